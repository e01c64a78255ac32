public partial class KinematicMotionBehaviour
{
    /// <summary>
    /// How far SimulateGrounding lets the motor look for ground from the simulated position.
    /// </summary>
    private const float SimulatedProbeDistance = 0.5f;

    /// <summary>
    /// Height at which gravity has used up the launch speed: a jumpSpeed of 20 under a gravity of
    /// 40 gives 400 / 80 = 5. Jump effects are not counted, as only DoJump applies them.
    /// </summary>
    public float JumpHeight => MathF.Pow(model.JumpParameters.jumpSpeed, 2) / (2 * gravity);

    /// <summary>The length of a jump that lands this much higher; not a number when that is out of reach.</summary>
    public float GetJumpDistance(float targetHeightDifference)
    {
        var jumpSpeed = model.JumpParameters.jumpSpeed;
        // Upward speed lost over the climb. With a jumpSpeed of 20, a gravity of 40 and a landing
        // 3.2 higher, it is the root of 400 - 256, so 12. The flight then lasts (20 + 12) / 40 =
        // 0.8, which at an air speed of 8 covers 6.4.
        var landingSpeed = MathF.Sqrt(jumpSpeed * jumpSpeed - 2 * gravity * targetHeightDifference);
        return model.AirSpeed.maxSpeed / gravity * (jumpSpeed + landingSpeed);
    }

    /// <summary>Notes a new jump request, and tells whether the pending one is granted in this step.</summary>
    public bool HandleJumpInput(CharacterMotionState state, CharacterInput input)
    {
        if (input.isJumpRequest)
        {
            input.isJumpRequest = false;
            input.jumpRequestTime = state.time;
        }
        if (input.jumpRequestTime <= 0)
            return false;

        // On the ground the age of the request counts, in the air the time since the ground was
        // left. With a grace of 0.5, a jump asked for at 10.0 is granted on landing at 10.3 but
        // not at 10.6.
        var isGranted = state.isGrounded
            ? state.time - input.jumpRequestTime < beforeGroundingJumpGrace
            : state.time - state.lastGroundedTime < afterUngroundJumpGrace;
        // Ground settles the request either way. One refused in the air stays pending, so that
        // landing soon enough can still grant it.
        if (isGranted || state.isGrounded)
            input.jumpRequestTime = float.NegativeInfinity;
        return isGranted;
    }

    public void Jump()
    {
        Fennologger.Debug(LOG, $"{model.player.DebugName} : Jumping");
        motor.ForceUnground(UngroundTime);
        model.OnJump();
        DoJump(State, model.Input);
    }

    /// <summary>
    /// Changes only the state it is given, so the live jump and the simulation share it; the
    /// effects come from the live runner in both cases.
    /// </summary>
    public void DoJump(CharacterMotionState state, CharacterInput input)
    {
        var jump = model.JumpParameters;
        foreach (var effect in model.GetAppliedEffects<JumpEffect>())
        {
            jump.jumpSpeed *= effect.jumpUpMultiplier;
            jump.jumpForwardSpeed *= effect.jumpForwardMultiplier;
        }
        RandomizeJumpImplusion? randomizer = null;
        foreach (var effect in model.GetAppliedEffects<RandomizeJumpImplusion>())
            randomizer = effect;

        // Closes the grace after leaving the ground; otherwise a second request in the air would
        // be granted at once.
        state.lastGroundedTime = float.NegativeInfinity;
        state.isGrounded = false;
        // Replaces the vertical velocity, so a late jump made while already falling still gets its
        // full height.
        state.VerticalVel = motor.Up * jump.jumpSpeed;
        if (randomizer is not null || input.isMoveInput)
            state.MotorVel += (randomizer?.RandomDirection ?? input.moveDirection) * jump.jumpForwardSpeed;
    }

    /// <summary>Runs a detached state ahead for a while, and returns its positions by time.</summary>
    public Vector3Curve Simulate(
        CharacterMotionState state,
        Func<CharacterInput> inputMethod,
        float simDuration,
        float simStep
    )
    {
        var endTime = state.time + simDuration;
        return Simulate(state, inputMethod, () => state.time >= endTime, simStep);
    }

    /// <summary>
    /// Advances the given state itself. The start position is recorded before the condition is
    /// tested, so the curve has at least one point, and its times count from zero rather than from
    /// state.time. Only endCondition ends the loop.
    /// </summary>
    public Vector3Curve Simulate(
        CharacterMotionState state,
        Func<CharacterInput> inputMethod,
        Func<bool> endCondition,
        float simStep
    )
    {
        var curve = new Vector3Curve();
        for (var time = 0f; ; time += simStep)
        {
            curve.AddPoint(time, state.position);
            if (endCondition())
                return curve;
            SimulateFrame(state, inputMethod(), simStep);
        }
    }

    /// <summary>One step without ground, pushes or collisions. The live runner's grounding picks the parameters.</summary>
    public void SimulateFrame(CharacterMotionState state, CharacterInput input, float deltaTime)
    {
        var (speed, adherence) = CurrentParameters();
        Move(state, input, speed, adherence, deltaTime);
        // DoJump instead of Jump, which would unground the live motor and notify the model.
        if (HandleJumpInput(state, input))
            DoJump(state, input);
        state.UpdateState(deltaTime);
        state.position += state.Velocity * deltaTime;
    }

    public void SimulateGrounding(CharacterMotionState state)
    {
        var position = state.position;
        var ground = new GroundingReport();
        motor.ProbeGround(ref position, SimulatedProbeDistance, ref ground);
        // The state's own flag stands in for the previous report, so isGrounding turns true only
        // on the step from air to ground. The probe moves a local position, not the state's.
        UpdateMotionStateGrounding(state, ground, new GroundingReport { IsStableOnGround = state.isGrounded });
    }
}
