/// <summary>A zone that pushes runners one way, given in its own space.</summary>
public class DirectionalForce : CharacterEffector
{
    public MotionForce motionForce = new();

    public override void ApplyEffect(CharacterGameState? ms, OrientedPosition position)
    {
        // The direction is turned into world space on the copy, since motionForce must stay in the
        // zone's own space; turned in place, it would be turned again on the next call.
        var push = motionForce.Copy;
        push.direction = Owner.TransformDirection(push.direction);
        ms?.motionState.ApplyMotionForce(push);
    }

    public override void DrawGizmos()
    {
        GizmosExtensions.PushColor(HtmlColors.blue);
        GizmosExtensions.DrawVector(Owner.Position, Owner.TransformDirection(motionForce.direction).Normalized * 3);
        GizmosExtensions.PopColor();
    }
}
