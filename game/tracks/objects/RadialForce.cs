/// <summary>A sphere that pulls runners towards its centre, or with a negative force pushes them out.</summary>
public class RadialForce : CharacterEffector
{
    public MotionForce motionForce = new();
    public float radius = 3;
    public ForceProfile profile;

    /// <summary>How the force falls off towards the rim.</summary>
    public enum ForceProfile
    {
        Constant,
        Linear,
        Sine,
        Squared,
    }

    public override void ApplyEffect(CharacterGameState? ms, OrientedPosition position)
    {
        if (ms == null)
            return;
        var push = motionForce.Copy;
        push.direction = Owner.Position - ms.transform.Position;

        // Not clamped: a runner touching the rim from outside is pushed a little the other way.
        var x = push.direction.Length() / radius;
        push.force *= profile switch
        {
            ForceProfile.Linear => 1 - x,
            ForceProfile.Sine => MathF.Cos(x * MathF.PI / 2),
            ForceProfile.Squared => 1 - x * x * x,
            _ => 1,
        };
        ms.motionState.ApplyMotionForce(push);
    }

    public override void DrawGizmos()
    {
        GizmosExtensions.PushColor(HtmlColors.blue);
        Gizmos.WireSphere(Owner.Position, radius);
        GizmosExtensions.PopColor();
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (myCollider is SphereCollider sphere)
            sphere.Radius = radius;
    }
}
