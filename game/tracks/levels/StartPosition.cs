/// <summary>A slot on the starting grid.</summary>
public class StartPosition : Component
{
    /// <summary>The slot's lane, as a fraction of the number of lanes.</summary>
    public float lanePosition;

    public float LanePosition => lanePosition;

    public override void DrawGizmos()
    {
        GizmosExtensions.PushColor(HtmlColors.cyan);
        GizmosExtensions.DrawCircle(Owner.Position, 1, Owner.Up);
        GizmosExtensions.DrawVector(Owner.Position, Owner.Forward);

        // The "PlayButtonProfile" icon: a play sign above the slot.
        var above = Owner.Position + Owner.Up;
        Gizmos.Triangles([above + Owner.Up * 0.3f, above - Owner.Up * 0.3f, above + Owner.Forward * 0.5f], [0, 1, 2]);
        GizmosExtensions.PopColor();
    }
}
