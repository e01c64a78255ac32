/// <summary>Homes in on the power-up's target, and flies straight on once it has passed it.</summary>
public class SeekerProjectile : ModelBehaviour<PowerUp>
{
    public float speed;
    public float upSpeed;

    /// <summary>The share of the wanted turn taken in each physics step.</summary>
    public float steering = 0.8f;

    /// <summary>The share of <see cref="upSpeed"/> used, against the share of the distance left.</summary>
    public KeyedCurve upCurve = new();
    public bool alignToVelocity = true;

    private Vector3 vel = Vector3.Forward;
    private Player? target;
    private float initialDistance;
    private Vector3 launchPosition;

    protected override void OnModelSet()
    {
        var launcher = model.Caster?.gameState.center ?? Owner;
        target = model.CurrentTarget;
        launchPosition = launcher.Position;
        vel = launcher.Forward * speed;
        if (target is not null)
            initialDistance = Vector3.Distance(Owner.Position, target.gameState.center.Position);
    }

    protected override void EachPhysicsStep()
    {
        if (!model.Exists())
            return;
        Owner.RememberStepPose();
        vel = Vector3.Slerp(vel, WantedVelocity(), steering);
        if (alignToVelocity)
            Owner.Rotation = Quaternion.LookRotation(vel);
        Owner.Position += vel * Clock.PhysicsStep;
    }

    private Vector3 WantedVelocity()
    {
        if (target is null)
            return vel;
        var goal = target.gameState.center.Position;
        var toGoal = goal - Owner.Position;
        if (Vector3.Dot(goal - launchPosition, toGoal) < 0)
        {
            target = null;
            return vel;
        }
        var distanceLeft = initialDistance > 0 ? toGoal.Length() / initialDistance : 0;
        return toGoal.Normalized * speed + Vector3.Up * (upSpeed * upCurve.Evaluate(distanceLeft));
    }
}
