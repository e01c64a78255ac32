/// <summary>Drives a runner's motor: turns its input, stats, status effects and pushes into a velocity each step.</summary>
public partial class KinematicMotionBehaviour : ModelBehaviour<CharacterGameState>, IMotorController
{
    public const string LOG = "MOTION BEHAVIOUR";

    private const float UngroundTime = 0.1f;

    public class SpeedParameters
    {
        public float acceleration = 20;
        public float maxSpeed = 8;

        /// <summary>
        /// The fields are plain numbers, so a shallow copy is independent. TweakSpeedAndAdherence
        /// multiplies into the record it gets, so values that must survive it need a copy.
        /// </summary>
        public SpeedParameters Clone() => (SpeedParameters)MemberwiseClone();
    }

    /// <summary>
    /// Motricity does not scale turn and stop by the step length, so another physics rate changes
    /// how a runner handles. At 1, turning and stopping take a single step.
    /// </summary>
    public class AdherenceParameters
    {
        /// <summary>Multiplies the acceleration.</summary>
        public float acceleration = 1;

        /// <summary>The share of a turn made in one physics step.</summary>
        public float turn = 1;

        /// <summary>The share of the speed lost in one physics step without input.</summary>
        public float stop = 1;

        public AdherenceParameters Clone() => (AdherenceParameters)MemberwiseClone();
    }

    public class JumpParameters
    {
        public float jumpSpeed;
        public float jumpForwardSpeed;

        public JumpParameters Clone() => (JumpParameters)MemberwiseClone();
    }

    /// <summary>Left out, it is the motor on this object.</summary>
    public CharacterMotor motor = null!;
    /// <summary>
    /// A positive number, applied against the motor's up; maxFallSpeed is positive too and negated
    /// where it is used.
    /// </summary>
    public float gravity = 40;
    public float maxFallSpeed = 20;
    public float maxUpSpeed = 60;

    /// <summary>How long before landing a jump may be asked for.</summary>
    public float beforeGroundingJumpGrace = 0.5f;

    /// <summary>How long after running off an edge a jump is still allowed.</summary>
    public float afterUngroundJumpGrace = 0.5f;
    public int deathLayer;
    public int waterLayer;

    public float MaxSlopeAngle => motor.MaxStableSlopeAngle;

    private CharacterMotionState State => model.motionState;

    public void Setup()
    {
        motor ??= Owner.Require<CharacterMotor>();
        motor.Controller = this;
    }

    /// <summary>
    /// The motor is moved first, so that Warped runs with the new pose in place.
    /// </summary>
    public void Warp(Vector3 position, Quaternion rotation)
    {
        motor.SetPose(position, rotation);
        model.Warped();
    }

    public void Stop() => State.Reset();

    public void BeforeUpdate(float deltaTime) { }

    public void AfterGrounding(float deltaTime)
    {
        var ground = motor.Grounding;
        UpdateMotionStateGrounding(State, ground, motor.LastGrounding);
        // Updating the grounding leaves the vertical velocity alone, so OnGrounded still receives
        // the speed of the fall, which GroundedMovement wipes out.
        if (State.isGrounding)
            model.OnGrounded(State.VerticalSpeed);
        // Holds on every grounded step, not just on landing, so a special ground keeps applying
        // its effect while the runner stands on it.
        if (
            State.isGrounded
            && ground.GroundCollider?.Owner.Get<CharacterEffector>() is { IsSpecialGround: true } effector
        )
            effector.ApplyEffect(model, new OrientedPosition(ground.GroundPoint, ground.GroundNormal));
    }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        var input = model.Input;
        // A direction shorter than 0.00001 gives no usable heading, so the rotation is kept.
        if (input.isMoveInput && input.moveDirection.LengthSquared() >= 1e-10f)
            rotation = Quaternion.LookRotation(input.moveDirection, motor.Up);
    }

    /// <summary>
    /// Builds the velocity from the motion state and overwrites the incoming one unread. Jumping
    /// after Move keeps the launch out of this step's gravity and speed cap, and forces come last
    /// so that their lift is judged with the vertical speed already settled.
    /// </summary>
    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        var (state, input) = (State, model.Input);
        var (speed, adherence) = CurrentParameters();
        TweakSpeedAndAdherence(state, speed, adherence);
        Move(state, input, speed, adherence, deltaTime);
        if (HandleJumpInput(state, input))
            Jump();
        HandleForces(state, deltaTime);
        state.UpdateState(deltaTime);
        // The limit is maxUpSpeed both ways, wider than the default maxFallSpeed, so a downward
        // push can exceed the normal fall speed.
        velocity = state.Velocity.CopySetY(Math.Clamp(state.Velocity.Y, -maxUpSpeed, maxUpSpeed));
    }

    public void AfterUpdate(float deltaTime)
    {
        model.UpdatePhysicEffects(deltaTime);
        UpdateModel();
    }

    public void UpdateMotionStateGrounding(CharacterMotionState state, GroundingReport ground, GroundingReport previous)
    {
        state.isOnMovingPlatform = false;
        state.isGrounded = ground.IsStableOnGround;
        // True for the landing step alone; OnGrounded and pushes cancelled on landing depend on
        // that.
        state.isGrounding = state.isGrounded && !previous.IsStableOnGround;
        state.groundTag = ground.GroundCollider?.Owner.Tag;
        state.groundNormal = state.isGrounded ? ground.GroundNormal : motor.Up;
        if (state.isGrounded)
            state.lastGroundedTime = state.time;
    }

    /// <summary>Multiplies the runner's status effects into the two records.</summary>
    public void TweakSpeedAndAdherence(CharacterMotionState state, SpeedParameters speed, AdherenceParameters adherence)
    {
        foreach (var effect in model.GetAppliedEffects<SpeedEffect>())
        {
            // Factors stack by multiplying: two effects of 1.5 turn a maxSpeed of 8 into 18,
            // before the state's speedFactor.
            speed.acceleration *= effect.accelerationFactor;
            speed.maxSpeed *= effect.maxSpeedFactor;
        }
        speed.maxSpeed *= state.speedFactor;
        state.LastComputedMaxSpeed = speed.maxSpeed;

        foreach (var effect in model.GetAppliedEffects<AdherenceEffect>())
        {
            if (state.isGrounded ? !effect.applyOnGround : !effect.applyInAir)
                continue;
            adherence.acceleration *= effect.accelerationFactor;
            adherence.turn *= effect.turnFactor;
            adherence.stop *= effect.stopFactor;
        }
    }

    /// <summary>
    /// Returns at once in the air, as AirMovement does on the ground. Neither changes isGrounded,
    /// so Move can call both and just one acts.
    /// </summary>
    public void GroundedMovement(
        CharacterMotionState state,
        CharacterInput input,
        SpeedParameters speed,
        AdherenceParameters adherence,
        float deltaTime
    )
    {
        if (!state.isGrounded)
            return;
        var motorInput = motor.TangentToSurface(input.moveDirection, state.groundNormal) * input.moveSpeed;
        // The old velocity is turned onto the slope before Motricity blends it with an input lying
        // on the same slope.
        LayAlong(state, state.groundNormal);
        state.VerticalVel = Vector3.Zero;
        Motricity(state, input, motorInput, speed, adherence, deltaTime);
    }

    public void AirMovement(
        CharacterMotionState state,
        CharacterInput input,
        SpeedParameters speed,
        AdherenceParameters adherence,
        float deltaTime
    )
    {
        if (state.isGrounded)
            return;
        LayAlong(state, motor.Up);
        Motricity(state, input, input.moveDirection, speed, adherence, deltaTime);
    }

    public void Motricity(
        CharacterMotionState state,
        CharacterInput input,
        Vector3 motorInput,
        SpeedParameters speed,
        AdherenceParameters adherence,
        float deltaTime
    )
    {
        // Without input a share is lost each step: with a stop of 0.25, a speed of 8 falls to 6,
        // then 4.5.
        var velocity = state.MotorVel * (1 - adherence.stop);
        if (input.isMoveInput)
        {
            // The blend is not normalized again, so sharp turns cost speed: a right-angle turn at
            // 0.5 leaves a heading about 0.71 long, and 8 becomes about 5.7 before acceleration.
            var heading = Vector3.LerpClamped(state.MotorDirection, motorInput.Normalized, adherence.turn);
            velocity =
                heading * state.MotorSpeed + motorInput * (speed.acceleration * adherence.acceleration * deltaTime);
        }
        // The cap cuts any excess at once, including forward jump speed or motor pushes added
        // after the previous step's cap.
        state.MotorVel = velocity.ClampLength(speed.maxSpeed);
    }

    public void FallMovement(CharacterMotionState state, float deltaTime)
    {
        // With a gravity of 40 and steps of 0.02, each step in the air takes off 0.8, so a fall
        // from rest reaches the limit of 20 after 25 steps.
        var vertical = state.isGrounded ? Vector3.Zero : state.VerticalVel - motor.Up * (gravity * deltaTime);
        state.VerticalVel = vertical.Clamp(motor.Up, -maxFallSpeed, maxUpSpeed);
    }

    public void HandleForces(CharacterMotionState state, float deltaTime)
    {
        // Rebuilt from the pushes every step, so a push that is gone leaves nothing behind here.
        state.ForcesVel = Vector3.Zero;
        foreach (var push in state.forces)
            HandleForce(state, push, deltaTime);
        // A grounded runner is released only when the lift exceeds 1, so weak upward pushes do not
        // break ground contact.
        if (state.isGrounded && state.ForcesVel.Y + state.VerticalSpeed > 1)
            motor.ForceUnground(UngroundTime);
    }

    protected override void OnModelSet()
    {
        State.motionBehaviour = this;
        State.MaxMotorSpeed = model.Speed.maxSpeed;
        model.ExtendCollider(Owner.Require<Collider>());
        Setup();
    }

    protected override void OnModelUnset() => motor.Controller = null;

    protected override void OnWireModel()
    {
        model.onWarp += Warp;
        model.onStopMotion += Stop;
    }

    protected override void OnUnwireModel()
    {
        model.onWarp -= Warp;
        model.onStopMotion -= Stop;
    }

    private (SpeedParameters, AdherenceParameters) CurrentParameters() =>
        State.isGrounded ? (model.Speed, model.GroundAdherence) : (model.AirSpeed, model.AirAdherence);

    private void Move(
        CharacterMotionState state,
        CharacterInput input,
        SpeedParameters speed,
        AdherenceParameters adherence,
        float deltaTime
    )
    {
        GroundedMovement(state, input, speed, adherence, deltaTime);
        AirMovement(state, input, speed, adherence, deltaTime);
        FallMovement(state, deltaTime);
    }

    /// <summary>
    /// MotorSpeed is read before MotorVel is assigned, so the new direction keeps the old speed.
    /// </summary>
    private void LayAlong(CharacterMotionState state, Vector3 normal) =>
        state.MotorVel = motor.TangentToSurface(state.MotorVel, normal) * state.MotorSpeed;

    private void HandleForce(CharacterMotionState state, MotionForce push, float deltaTime)
    {
        // An external push decays both before and after it acts; the authored drags count on that.
        if (push.type != MotionForce.ForceType.Motor && !push.isFirstFrame)
            push.Decay(deltaTime);

        var force = push.Force;
        var planar = Vector3.ProjectOnPlane(force, state.isGrounded ? state.groundNormal : motor.Up);
        var vertical = Vector3.Project(force - planar, motor.Up);
        // Must come before the type test below: a spent ExternalThenMotor push turns into Motor
        // here, and its remainder goes into the runner's own velocity in this same step. At a
        // force of 10 and a step of 0.02, that adds 0.2.
        push.UpdateExpiry(state.isGrounding);

        if (push.overrideVelocity == MotionForce.Override.Override)
        {
            // Repeated on each step the push is handled, so a lasting push keeps suppressing the
            // runner's own movement, while ForcesVel stays untouched.
            state.MotorVel = state.VerticalVel = Vector3.Zero;
        }
        else if (push.overrideVelocity == MotionForce.Override.OverrideColinear)
        {
            state.MotorVel -= Vector3.Project(state.MotorVel, planar);
            state.VerticalVel -= Vector3.Project(state.VerticalVel, vertical);
        }

        if (push.type == MotionForce.ForceType.Motor)
        {
            state.MotorVel += planar * deltaTime;
            state.VerticalVel += vertical * deltaTime;
        }
        else
        {
            // The whole force counts, outside the cap on motor speed. With force 400, drag 1 and
            // steps of 0.02, the first step adds 8; two decays later the second adds about 7.7.
            state.ForcesVel += force * deltaTime;
            push.Decay(deltaTime);
        }
    }
}
