/*
 * Turns forces, torques, gravity and drag into linear and angular velocity, without moving the
 * object itself. AddForce and AddTorque change the velocities at once through Change, and
 * Accelerate applies gravity and then damping for one time step. While enabled, the body is listed
 * in the physics world's Bodies.
 */
namespace Zephlings.Engine;

public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}

/// <summary>Makes its object fall, bounce and roll, turning about its origin. A kinematic body is moved only by code.</summary>
public sealed class Body : Carrier
{
    public bool IsKinematic;
    public bool UseGravity = true;
    public bool FreezeRotation;
    public float Mass = 1;
    public float Drag;
    public float AngularDrag = 0.05f;
    public float Friction = 0.6f;
    public float Bounciness;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>
    /// A kinematic body reports no motion, though its stored Velocity is kept.
    /// </summary>
    internal override Vector3 LinearVelocity => IsKinematic ? Vector3.Zero : Velocity;

    /// <summary>That of a ball as large as the colliders, which is near enough for projectiles and debris.</summary>
    internal float Inertia
    {
        get
        {
            // The least radius, so that a body without colliders still has inertia for AddTorque
            // to divide by: 0.02 at mass 1.
            var radius = 0.2f;
            foreach (var collider in Colliders)
                radius = Math.Max(radius, collider.Bounds.Extents.Length() / MathF.Sqrt(3));
            return 0.5f * Mass * radius * radius;
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += Change(force, Mass, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AngularVelocity += Change(torque, Inertia, mode);

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Owner.Rotation * torque, mode);

    /// <summary>Pushes away from a point lowered by <paramref name="upwardLift"/>, fading to nothing at the radius.</summary>
    public void AddExplosionForce(
        float force,
        Vector3 center,
        float radius,
        float upwardLift = 0,
        ForceMode mode = ForceMode.Force
    )
    {
        var offset = Owner.Position - center;
        // With radius 4, a body 1 away gets 0.75 of the force. A radius of zero or less gives full
        // force at any distance.
        var strength = radius > 0 ? Maths.Clamp01(1 - offset.Length() / radius) : 1;
        AddForce((offset + Vector3.Up * upwardLift).Normalized * (force * strength), mode);
    }

    public void MovePosition(Vector3 position) => Owner.Position = position;

    public void MoveRotation(Quaternion rotation) => Owner.Rotation = rotation;

    internal void Accelerate(float deltaTime)
    {
        if (UseGravity)
            Velocity += World.Gravity * deltaTime;
        // Dividing slows the body without ever reversing it: a drag of 50 over 0.1 seconds leaves
        // a sixth of the speed, where multiplying by 1 - 5 would flip it.
        Velocity /= 1 + Drag * deltaTime;
        AngularVelocity = FreezeRotation ? Vector3.Zero : AngularVelocity / (1 + AngularDrag * deltaTime);
    }

    protected override void WhenEnabled()
    {
        // Must come first, because the base class sets World.
        base.WhenEnabled();
        World.Bodies.Add(this);
    }

    protected override void WhenDisabled()
    {
        World.Bodies.Remove(this);
        World.Solver.Forget(this);
        base.WhenDisabled();
    }

    /// <summary>
    /// Resistance is the mass or the inertia. With a step of 0.02, an amount of 10 against 2 adds
    /// 0.1 as Force but 5 as Impulse.
    /// </summary>
    private Vector3 Change(Vector3 amount, float resistance, ForceMode mode) =>
        IsKinematic
            ? Vector3.Zero
            : mode switch
            {
                ForceMode.Force => amount * (Clock.PhysicsStep / resistance),
                ForceMode.Acceleration => amount * Clock.PhysicsStep,
                ForceMode.Impulse => amount / resistance,
                _ => amount,
            };
}
