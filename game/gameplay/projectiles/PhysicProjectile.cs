/// <summary>Throws a rigid body, with optional aim assist, spread and gravity of its own.</summary>
public class PhysicProjectile : ModelBehaviour<PowerUp>
{
    public const string SnapLabel = "PowerUp.SnapTarget";

    public Body? rgbd;

    /// <summary>In the frame of the aim. The caster's own velocity is not added.</summary>
    public Vector3 initialVel;
    public bool randomizeInitialForce;
    /// <summary>
    /// Range of the factor drawn for the launch speed: by default a speed of 20 becomes 6 to 12.
    /// </summary>
    public Vector2 forceMultiplier = new(0.3f, 0.6f);
    public bool randomizeInitialDirection;
    public Vector2 horizontalSpread = new(-45, 45);
    public Vector2 verticalSpread = new(-45, 45);
    public float initialTorque;
    public bool useGravity;
    public float gravity = 9.8f;

    /// <summary>Keep facing the way it was launched, however its flight bends.</summary>
    public bool alignForwardWithDirection;
    public bool aimAssist;

    /// <summary>From 0, where the caster faces, to 1, where the target will be.</summary>
    public float aimAssistPower = 1;
    public float aimAssistMaxAngle = 120;
    public bool snapOnGround;

    /// <summary>
    /// World-space launch velocity. It is not updated in flight, so the alignment in
    /// EachPhysicsStep keeps the launch direction.
    /// </summary>
    private Vector3 vel;
    private Collider? ownCollider;
    private Player? target;

    /// <summary>
    /// Heed the result before using the direction: when the angle is too wide this returns false,
    /// yet aimDirection already holds the blended aim.
    /// </summary>
    public bool ComputeAimAssist(out Vector3 aimDirection)
    {
        aimDirection = Vector3.Zero;
        if (!aimAssist || target is null || model.Caster is null)
            return false;
        var from = model.Caster.gameState.center;
        var toTarget = target.gameState.center.Position - from.Position;
        // Time to reach where the target is now, at launch speed. At 30 away and a speed of 15
        // that is 2 seconds, so a target moving at 5 is aimed at 10 ahead of its present place.
        var flightTime = toTarget.Length() / initialVel.Length();
        var lead = toTarget + flightTime * target.gameState.motionState.Velocity;
        aimDirection = Vector3.Slerp(from.Forward, lead.Normalized, aimAssistPower);
        // The limit applies to the blended aim, not to the target's own bearing: at a power of
        // 0.5, a lead 90 degrees off counts as 45.
        return Vector3.Angle(from.Forward, aimDirection) <= aimAssistMaxAngle;
    }

    public void ComputeInitialVel()
    {
        vel = (ComputeAimAssist(out var aim) ? Quaternion.LookRotation(aim) : Owner.Rotation) * initialVel;
        if (randomizeInitialDirection)
        {
            vel = Quaternion.AngleAxis(Draw(horizontalSpread), Vector3.Up) * vel;
            vel = Quaternion.AngleAxis(Draw(verticalSpread), Vector3.Right) * vel;
        }
        if (randomizeInitialForce)
            vel *= Draw(forceMultiplier);

        if (!rgbd.Exists())
            return;
        rgbd.AddTorque(rgbd.Owner.Rotation * Rng.OnUnitSphere * initialTorque, ForceMode.VelocityChange);
        // A velocity change ignores mass, so light and heavy bodies leave at the same speed.
        rgbd.AddForce(vel, ForceMode.VelocityChange);
    }

    public override void DrawGizmosSelected()
    {
        GizmosExtensions.PushColor(HtmlColors.magenta);
        for (var i = 0; i < 100; i++)
            GizmosExtensions.DrawLine(FlightPoint(i * 0.1f), FlightPoint((i + 1) * 0.1f));
        GizmosExtensions.PopColor();
    }

    protected override void OnModelSet()
    {
        rgbd ??= Owner.Get<Body>();
        // Must come before ComputeInitialVel, which reads the target for its aim, as the body
        // above must be found before it can be pushed.
        target = model.CurrentTarget;
        ComputeInitialVel();
        ownCollider = Owner.Get<Collider>();
        // Otherwise the projectile could strike its own caster as it leaves.
        if (ownCollider.Exists())
            model.Caster?.gameState.DisableCollisions(ownCollider);
    }

    protected override void EachPhysicsStep()
    {
        if (!rgbd.Exists())
            return;
        // Adds one step's worth of fall: gravity 9.8 over a step of 0.02 seconds gives 0.196. A
        // body made kinematic by snapping gets none.
        if (useGravity && !rgbd.IsKinematic)
            rgbd.AddForce(Vector3.Down * (gravity * Clock.PhysicsStep), ForceMode.VelocityChange);
        // A velocity of almost zero has no direction to look along, so the rotation is then left
        // alone.
        if (alignForwardWithDirection && vel.LengthSquared() >= 1e-10f)
            Owner.Rotation = Quaternion.LookRotation(vel);
    }

    protected override void WhenCollisionEnter(Collision collision)
    {
        if (!snapOnGround || !collision.Other.HasLabel(SnapLabel))
            return;
        // As a child, the projectile follows whatever it stuck to; being kinematic then keeps
        // physics from moving it off.
        Owner.SetParent(collision.Other);
        rgbd?.IsKinematic = true;
    }

    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);

    private Vector3 FlightPoint(float time) =>
        Owner.TransformPoint(initialVel * time + Vector3.Down * (useGravity ? gravity / 2 * time * time : 0));
}
