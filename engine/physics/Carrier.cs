namespace Zephlings.Engine;

/// <summary>
/// Something that moves the colliders on and under its object: a body, a moving platform or a motor. A contact is
/// reported only when one of its two colliders has a carrier.
/// </summary>
public abstract class Carrier : Component
{
    internal List<Collider> Colliders { get; } = [];
    internal bool IsSimulated { get; private set; }
    internal abstract Vector3 LinearVelocity { get; }

    private protected PhysicsWorld World { get; private set; } = null!;

    internal void Hold(Collider collider)
    {
        Colliders.Add(collider);
        World.Movers.Add(collider);
    }

    internal void Release(Collider collider)
    {
        Colliders.Remove(collider);
        World.Movers.Remove(collider);
    }

    protected override void WhenEnabled()
    {
        World = PhysicsWorld.Current;
        SetSimulated(true);
    }

    protected override void WhenDisabled()
    {
        SetSimulated(false);
        Owner.ForgetStepPose();
    }

    private void SetSimulated(bool simulated)
    {
        IsSimulated = simulated;
        foreach (var collider in Owner.GetAllInChildren<Collider>(includeInactive: true))
            collider.FindCarrier();
    }
}
