/// <summary>A runner's pose and velocity: a part it steers, a vertical part, and the pushes it receives.</summary>
public class CharacterMotionState : Model
{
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

    private float maxMotorSpeed;
    private Vector3 motorVel;
    private Vector3 boostVel;
    private Vector3 forcesVel;

    public float IdleTime { get; private set; }
    public Vector3 Velocity { get; private set; }
    public float Speed { get; private set; }
    public Vector3 Direction { get; private set; }
    public float NormalizedSpeed => Speed / maxMotorSpeed;

    /// <summary>The top speed of the last step, after effects and <see cref="speedFactor"/>.</summary>
    public float LastComputedMaxSpeed { get; set; }

    public float MaxMotorSpeed
    {
        get => maxMotorSpeed;
        set
        {
            maxMotorSpeed = value;
            NormalizedMotorSpeed = MotorSpeed / value;
        }
    }

    public Vector3 MotorVel
    {
        get => motorVel;
        set
        {
            motorVel = value;
            MotorSpeed = value.Length();
            MotorDirection = value.Normalized;
            NormalizedMotorSpeed = MotorSpeed / maxMotorSpeed;
        }
    }

    public float MotorSpeed { get; private set; }
    public Vector3 MotorDirection { get; private set; }
    public float NormalizedMotorSpeed { get; private set; }

    /// <summary>Only shows in the animation: it is no part of <see cref="Velocity"/>.</summary>
    public Vector3 BoostVel
    {
        get => boostVel;
        set
        {
            boostVel = value;
            BoostSpeed = value.Length();
            BoostDirection = value.Normalized;
            NormalizedBoostSpeed = BoostSpeed / maxMotorSpeed;
        }
    }

    public float BoostSpeed { get; private set; }
    public Vector3 BoostDirection { get; private set; }
    public float NormalizedBoostSpeed { get; private set; }

    public Vector3 VerticalVel { get; set; }
    public float VerticalSpeed => VerticalVel.Y;

    public IReadOnlyList<MotionForce> Forces => forces;

    public Vector3 ForcesVel
    {
        get => forcesVel;
        set
        {
            forcesVel = value;
            ForceSpeed = value.Length();
            ForceDirection = value.Normalized;
        }
    }

    public float ForceSpeed { get; private set; }
    public Vector3 ForceDirection { get; private set; }

    /// <summary>Adds a push, in place of any that its source is still giving.</summary>
    public void ApplyMotionForce(MotionForce force)
    {
        if (force.source.Exists())
            forces.RemoveAll(other => other.source == force.source);
        forces.Add(force);
    }

    public void UpdateState(float deltaTime)
    {
        time += deltaTime;
        forces.RemoveAll(static force => force.isExpired);
        SetVelocity(motorVel + VerticalVel + forcesVel);
        IdleTime = Speed < IdleSpeed ? IdleTime + deltaTime : 0;
    }

    /// <summary>Stops the runner dead; its clock, pose and grounding stay.</summary>
    public void Reset()
    {
        forces.Clear();
        SetVelocity(Vector3.Zero);
        motorVel = MotorDirection = boostVel = VerticalVel = Vector3.Zero;
        MotorSpeed = NormalizedMotorSpeed = BoostSpeed = NormalizedBoostSpeed = 0;
        speedFactor = 1;
    }

    /// <summary>A detached copy for predictions, without pushes or speed factor.</summary>
    public CharacterMotionState Clone() =>
        new()
        {
            time = time,
            IdleTime = IdleTime,
            motionBehaviour = motionBehaviour,
            position = position,
            rotation = rotation,
            yRotation = yRotation,
            groundNormal = groundNormal,
            isGrounded = isGrounded,
            lastGroundedTime = lastGroundedTime,
            Velocity = Velocity,
            Speed = Speed,
            Direction = Direction,
            maxMotorSpeed = maxMotorSpeed,
            motorVel = motorVel,
            MotorDirection = MotorDirection,
            MotorSpeed = MotorSpeed,
            NormalizedMotorSpeed = NormalizedMotorSpeed,
            VerticalVel = VerticalVel,
        };

    public override string ToString() =>
        "[CharacterMotionState]\n"
        + $"\tposition: {position},  yRotation: {yRotation}\n"
        + $"\tisGrounded: {isGrounded}\n"
        + $"\tvelocity: {Velocity}, speed: {Speed}\n"
        + $"\tmotorVel: {motorVel}, verticalVel: {VerticalVel},  forcesVel: {forcesVel}";

    private void SetVelocity(Vector3 velocity)
    {
        Velocity = velocity;
        Speed = velocity.Length();
        Direction = velocity.Normalized;
    }
}
