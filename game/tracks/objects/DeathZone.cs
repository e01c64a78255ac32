/// <summary>Shows a deadly box among the gizmos. It is the box's layer that kills.</summary>
public class DeathZone : Component
{
    public override void DrawGizmos()
    {
        if (!Owner.TryGet<BoxCollider>(out var box))
            return;
        GizmosExtensions.PushMatrix(Owner.LocalToWorld);
        GizmosExtensions.PushColor(HtmlColors.darkred.WithAlpha(0.3f));
        Gizmos.Cube(box.Center, box.Size);
        GizmosExtensions.PopColor();
        GizmosExtensions.PopMatrix();
    }
}
