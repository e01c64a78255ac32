/// <summary>A jump from a set point at a set speed, checked by playing it through with the runner's own motion.</summary>
public class SimulatedJump(TerrainSegment segment, float anticipation = 0, float speed = 1)
    : TerrainInstruction(nameof(SimulatedJump), segment)
{
    /// <summary>
    /// Shared by all jumps. CastSimulation refills mask, duration, step and curve before each
    /// Execute, and reads the hit straight afterwards.
    /// </summary>
    private static readonly CurveCastTest Trajectory = new() { hitTriggers = TriggerPolicy.Collide };

    /// <summary>The take-off point, measured from the segment's start.</summary>
    public float jumpAnticipation = anticipation;

    /// <summary>The move speed held during the run-up and the jump.</summary>
    public float jumpSpeed = speed;
    public JumpError jumpError;
    public List<SimResult> jumpSims = [];
    /// <summary>
    /// Negative infinity lets the first validation past the expiry test, whatever the clock reads.
    /// </summary>
    public float lastSimTime = float.NegativeInfinity;

    public enum JumpError
    {
        none,
        hitDeath,
        unstableLanding,
        landingTooShort,
        cantReachJump,
        landOnWrongGo,
    }

    /// <summary>
    /// At 10 this writes after Run and the default-priority instructions, so its speed and jump
    /// request replace theirs.
    /// </summary>
    public override int Priority => 10;

#pragma warning disable IDE0060 // A jump is triggered by its own segment alone.
    /// <summary>
    /// A negative anticipation takes off before the segment: a start at 40 with -1.5 triggers at
    /// 38.5.
    /// </summary>
    public float GetJumpTrigger(AIPath onPath) => terrainSegment.Progression + jumpAnticipation;
#pragma warning restore IDE0060

    public override void ModifyInput(
        CharacterMotionState atState,
        AIPathPoint atProjection,
        AIPath onPath,
        ref CharacterInput input
    )
    {
        // The speed is held whenever this is called, but the jump is requested only past the
        // trigger and until the segment is passed. The direction is left as earlier instructions
        // set it.
        input.moveSpeed = jumpSpeed;
        input.isJumpRequest =
            atProjection.progression > GetJumpTrigger(onPath)
            && !terrainSegment.HasCharPassedSegment(atState, atProjection);
    }

    /// <summary>
    /// Activation comes a metre before the trigger, so that jumpSpeed already governs the last of
    /// the run-up: a trigger at 38.5 activates beyond 37.5. Once active it stays so, even if the
    /// runner slips back.
    /// </summary>
    public override bool SouldBeExecuted(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        isActive || atProjection.progression > GetJumpTrigger(onPath) - 1;

    /// <summary>
    /// Passing the segment in mid-air is not enough; the instruction holds on until the runner has
    /// landed.
    /// </summary>
    public override bool CheckCompletion(CharacterMotionState atState, AIPathPoint atProjection, AIPath onPath) =>
        base.CheckCompletion(atState, atProjection, onPath) && atState.isGrounded;

    public override bool? ValidateInstruction(CharacterMotionState atState, AIPathPoint fromPosition, AIPath onPath)
    {
        var settings = Settings.Get<AISettings>();
        // No answer is given in the air or while the last simulation is still fresh, which keeps
        // the current plan and spares the cost of simulating at each call.
        if (!atState.isGrounded || Clock.Time - lastSimTime < settings.simulationExpirationTime)
            return null;
        lastSimTime = Clock.Time;
        // A runner already well up to a rising step is accepted without a simulation. jumpError
        // then keeps its earlier value.
        if (
            terrainSegment is Step { Up: true }
            && fromPosition.progression > terrainSegment.Progression + settings.stepUpSimpleJumpAnticipation
        )
            return true;

        var (_, curve) = SimulateJump(atState, onPath, settings);
        jumpError = curve == null ? JumpError.cantReachJump : JudgeLanding(curve, atState, onPath, settings);
        // Failed run-ups are recorded too, with a null curve.
        jumpSims.Add(new SimResult(curve, jumpError, terrainSegment));
        return jumpError == JumpError.none;
    }

    /// <summary>Runs a copy of the runner up to the take-off point, and returns the jump from there.</summary>
    public (bool ok, Vector3Curve? curve) SimulateJump(CharacterMotionState state, AIPath path, AISettings aiSettings)
    {
        // Both simulations move this clone, so the real runner's state is left alone. The jump
        // continues from the state that the run-up leaves in it.
        var simState = state.Clone();
        var simInput = new CharacterInput();
        var run = new Run(jumpSpeed);
        var trigger = GetJumpTrigger(path);
        var projection = path.ProjectOptimized(simState.position);
        var iterations = 0;

        // The projection is refreshed here and shared with RunOn, which steers by it. The counter
        // ends a run-up that never reaches the trigger.
        bool HasRunUpEnded()
        {
            projection = path.ProjectOptimized(simState.position);
            return ++iterations > CharacterAI.INFINITE_LOOP_BREAK || projection.progression >= trigger;
        }

        CharacterInput RunOn()
        {
            run.ModifyInput(simState, projection, path, ref simInput);
            return simInput;
        }

        CharacterInput JumpOn()
        {
            // The jump simulation is given a duration instead of HasRunUpEnded, so the projection
            // has to be refreshed here or the steering would aim at the take-off point throughout.
            projection = path.ProjectOptimized(simState.position);
            simInput.isJumpRequest = true;
            return RunOn();
        }

        state.motionBehaviour.Simulate(simState, RunOn, HasRunUpEnded, aiSettings.simStep);
        // This catches a run-up stopped by the iteration limit, since the other way out requires
        // the trigger to be reached.
        if (projection.progression < trigger)
        {
            jumpError = JumpError.cantReachJump;
            return (false, null);
        }
        // A step can overshoot the trigger, and the run-up can end beside the path. Moving the
        // copy to the exact point makes the curve start where the jump is planned, with the rest
        // of its state kept from the run-up.
        simState.position = path.GetPosition(trigger);
        return (true, state.motionBehaviour.Simulate(simState, JumpOn, aiSettings.simDuration, aiSettings.simStep));
    }

    /// <summary>Where the jump comes down; none when it meets nothing, or a death volume first.</summary>
    public CastHit? CastSimulation(Vector3Curve jumpSim, AISettings aiSettings)
    {
        Trajectory.mask = aiSettings.jumpCastMask;
        Trajectory.tMax = aiSettings.simDuration;
        Trajectory.timeStep = aiSettings.simStep;
        Trajectory.curve = jumpSim;
        Trajectory.Execute();
        // A death volume gives the same null as an empty cast, which JudgeLanding reports as
        // hitDeath in both cases.
        return Trajectory.HasHit && Trajectory.Hit.Collider.Owner.Layer != aiSettings.deathLayer
            ? Trajectory.Hit
            : null;
    }

    private JumpError JudgeLanding(Vector3Curve curve, CharacterMotionState state, AIPath path, AISettings settings)
    {
        if (CastSimulation(curve, settings) is not { } hit)
            return JumpError.hitDeath;
        if (Vector3.Angle(Vector3.Up, hit.Normal) > state.motionBehaviour.MaxSlopeAngle)
            return JumpError.unstableLanding;

        // Coming down on the take-off object means the jump did not get across. Where start and
        // end are the same object this proves nothing, so only the distance test below decides.
        var takeOff = terrainSegment.startGO;
        if (terrainSegment is Hole or Step or Pit && hit.Collider.Owner == takeOff && takeOff != terrainSegment.endGO)
            return JumpError.landOnWrongGo;
        // With a segment ending at 44 and a margin of 0.5, a landing at 44.3 is too short and one
        // at 44.5 passes.
        return path.ProjectOptimized(hit.Point).progression < terrainSegment.EndProgression + settings.landingMargin
            ? JumpError.landingTooShort
            : JumpError.none;
    }

    /// <summary>One simulation. There is no curve when the run-up failed.</summary>
    public record SimResult(Vector3Curve? curve, JumpError error, TerrainSegment segment);
}
