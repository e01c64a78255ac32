/// <summary>A runner's pose and velocity: a part it steers, a vertical part, and the pushes it receives.</summary>
public class CharacterMotionState : Model
{
    /// <summary>
    /// At or above this speed the runner counts as moving, and IdleTime returns to 0.
    /// </summary>
    private const float IdleSpeed = 0.01f;

    /// <summary>The state's own clock, so that a detached copy can run ahead of the game.</summary>
    public float time;
    public KinematicMotionBehaviour motionBehaviour = null!;
    public Vector3 position;
    public Quaternion rotation;
    public Quaternion yRotation;
    public bool isGrounded;

    /// <summary>Landed in this very step.</summary>
    public bool isGrounding;
    public bool isOnMovingPlatform;
    public float lastGroundedTime;
    public Vector3 groundNormal;
    public string? groundTag;
    public float speedFactor = 1;

    internal readonly List<MotionForce> forces = [];

    private float idleTime;
    private Vector3 velocity;
    private float speed;
    private Vector3 direction;
    private Vector3 motorVel;
    private float motorSpeed;
    private Vector3 motorDirection;
    private float normalizedMotorSpeed;
    /// <summary>
    /// Set it through MaxMotorSpeed before reading any normalised speed: they divide by it, and 0
    /// gives NaN or infinity.
    /// </summary>
    private float maxMotorSpeed;
    private Vector3 boostVel;
    private float boostSpeed;
    private Vector3 boostDirection;
    private float normalizedBoostSpeed;
    private Vector3 forcesVel;
    private float forceSpeed;
    private Vector3 forceDirection;

    public float IdleTime => idleTime;
    public Vector3 Velocity => velocity;
    public float Speed => speed;
    public Vector3 Direction => direction;
    /// <summary>
    /// Measures the total velocity, so falls and pushes count too. With a top speed of 10, a motor
    /// speed of 8 and a fall of 6 the total is 10, which gives 1, while NormalizedMotorSpeed stays
    /// at 0.8.
    /// </summary>
    public float NormalizedSpeed => speed / maxMotorSpeed;

    /// <summary>The top speed of the last step, after effects and <see cref="speedFactor"/>.</summary>
    public float LastComputedMaxSpeed { get; set; }

    public float MaxMotorSpeed
    {
        get => maxMotorSpeed;
        // Raising the top speed from 10 to 20 at a motor speed of 5 takes the ratio from 0.5 to
        // 0.25 without touching the velocity. The boost ratio is worked out when BoostVel is
        // assigned.
        set
        {
            maxMotorSpeed = value;
            normalizedMotorSpeed = motorSpeed / value;
        }
    }

    public Vector3 MotorVel
    {
        get => motorVel;
        // Length, direction and ratio are cached here, so change the motor velocity through this
        // setter or update all four fields together.
        set
        {
            motorVel = value;
            motorSpeed = value.Length();
            motorDirection = value.Normalized;
            normalizedMotorSpeed = motorSpeed / maxMotorSpeed;
        }
    }

    public float MotorSpeed => motorSpeed;
    public Vector3 MotorDirection => motorDirection;
    public float NormalizedMotorSpeed => normalizedMotorSpeed;

    /// <summary>Only shows in the animation: it is no part of <see cref="Velocity"/>.</summary>
    public Vector3 BoostVel
    {
        get => boostVel;
        set
        {
            boostVel = value;
            boostSpeed = value.Length();
            boostDirection = value.Normalized;
            normalizedBoostSpeed = boostSpeed / maxMotorSpeed;
        }
    }

    public float BoostSpeed => boostSpeed;
    public Vector3 BoostDirection => boostDirection;
    public float NormalizedBoostSpeed => normalizedBoostSpeed;

    public Vector3 VerticalVel { get; set; }
    /// <summary>
    /// Signed along Y, unlike the other speeds, which are lengths and never negative.
    /// </summary>
    public float VerticalSpeed => VerticalVel.Y;

    public IReadOnlyList<MotionForce> Forces => forces;

    public Vector3 ForcesVel
    {
        get => forcesVel;
        // Takes the combined velocity of the pushes; this class does not add up the forces list
        // itself.
        set
        {
            forcesVel = value;
            forceSpeed = value.Length();
            forceDirection = value.Normalized;
        }
    }

    public float ForceSpeed => forceSpeed;
    public Vector3 ForceDirection => forceDirection;

    /// <summary>Adds a push, in place of any that its source is still giving.</summary>
    public void ApplyMotionForce(MotionForce force)
    {
        // A bump uses the other runner's transform as source, so repeated contact with the same
        // runner renews the push instead of piling up. Pushes without a source are only added, and
        // so can stack.
        if (force.source.Exists())
            forces.RemoveAll(other => other.source == force.source);
        forces.Add(force);
    }

    /// <summary>
    /// Call it once the motor, vertical and push velocities of the step are assigned, since it only
    /// sums them. Expired pushes leave the list here, but ForcesVel keeps the value it was last
    /// given.
    /// </summary>
    public void UpdateState(float deltaTime)
    {
        time += deltaTime;
        forces.RemoveAll(static force => force.isExpired);
        SetVelocity(motorVel + VerticalVel + forcesVel);
        // Judged on the new total speed, so a runner who is falling or being pushed is not idle
        // even when nobody steers.
        idleTime = speed < IdleSpeed ? idleTime + deltaTime : 0;
    }

    /// <summary>Stops the runner dead; its clock, pose and grounding stay.</summary>
    public void Reset()
    {
        forces.Clear();
        SetVelocity(Vector3.Zero);
        // The fields are written directly because the MotorVel setter would divide 0 by the top
        // speed, giving NaN in a state where that is still 0. The top speed itself is kept.
        motorVel = motorDirection = boostVel = VerticalVel = Vector3.Zero;
        motorSpeed = normalizedMotorSpeed = boostSpeed = normalizedBoostSpeed = 0;
        speedFactor = 1;
    }

    /// <summary>A detached copy for predictions, without pushes or speed factor.</summary>
    public CharacterMotionState Clone() =>
        new()
        {
            time = time,
            idleTime = idleTime,
            motionBehaviour = motionBehaviour,
            position = position,
            rotation = rotation,
            yRotation = yRotation,
            groundNormal = groundNormal,
            isGrounded = isGrounded,
            lastGroundedTime = lastGroundedTime,
            velocity = velocity,
            speed = speed,
            direction = direction,
            maxMotorSpeed = maxMotorSpeed,
            motorVel = motorVel,
            motorDirection = motorDirection,
            motorSpeed = motorSpeed,
            normalizedMotorSpeed = normalizedMotorSpeed,
            VerticalVel = VerticalVel,
        };

    public override string ToString() =>
        "[CharacterMotionState]\n"
        + $"\tposition: {position},  yRotation: {yRotation}\n"
        + $"\tisGrounded: {isGrounded}\n"
        + $"\tvelocity: {velocity}, speed: {speed}\n"
        + $"\tmotorVel: {motorVel}, verticalVel: {VerticalVel},  forcesVel: {forcesVel}";

    /// <summary>
    /// The only writer of these three besides Clone, which keeps speed and direction in step with
    /// the velocity.
    /// </summary>
    private void SetVelocity(Vector3 total)
    {
        velocity = total;
        speed = total.Length();
        direction = total.Normalized;
    }
}
