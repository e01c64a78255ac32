/// <summary>
/// Drives an opponent by writing the input that a player's controls would. Twice a second it probes the ground along its
/// lane and plans an instruction for each feature; every frame it lets those, and the obstacles around it, write the input.
/// </summary>
[ExecutionOrder(FrameOrder.InputSources)]
public partial class CharacterAI : ModelBehaviour<CharacterGameState>
{
    public const string LOG = "AI";
    public const int INFINITE_LOOP_BREAK = 100;
    public const int COLLISION_BUFFER = 16;

    // The per-frame budget is checked and cleared, but no driver ever adds to it, so it never holds one back: a driver
    // that skipped a frame would act on a stale path and miss its jumps, and six of them fit in a frame as it is.
    private static int AI_COMPUTING;

    public int pathSeed;
    public int instructionsSeed;

    /// <summary>Off, the runner stands still.</summary>
    public bool execute;

    private readonly Run run = new();
    private AISettings aiSettings = null!;
    private CharacterMotor motor = null!;
    private float lastComputationTime;
    private bool areComputationsExpired = true;
    private float nextPowerUpUse = float.NegativeInfinity;

    public int laneIndex { get; private set; }
    public float speedFactor { get; private set; }
    public KinematicMotionBehaviour motionBehaviour { get; private set; } = null!;
    public List<AIInstruction> activeInstructions { get; } = [];

    private CharacterMotionState State => model.motionState;

    /// <summary>Draws new seeds and plans from scratch, in the same lane.</summary>
    public void ForceChangePath()
    {
        pathSeed = Rng.Range(0, 1000);
        instructionsSeed = RandomUtils.Range(pathSeed, 0, 1000);
        ResetInstructions();
    }

    /// <summary>The lane follows from the path seed, so asking again gives the same lane until the path changes.</summary>
    public void ForceChangeLane()
    {
        laneIndex = RandomUtils.Range(pathSeed + 1, 0, aiSettings.laneCount);
        areComputationsExpired = true;
    }

    public void ResetInstructions()
    {
        areComputationsExpired = true;
        activeInstructions.Clear();
        terrainInstructions.Clear();
        obstacleInstuctions.Clear();
    }

    /// <summary>Asks for the held power-up from a random moment after it has become ready.</summary>
    public void UsePowerUp(CharacterInput input)
    {
        if (!model.powerUp.Exists() || !model.powerUp.IsActive)
            nextPowerUpUse = Clock.Time + Rng.Value * model.AIProfile.PowerUpUseDelay;
        else if (Clock.Time > nextPowerUpUse)
            input.isPowerUpRequest = true;
    }

    protected override void OnModelSet()
    {
        Fennologger.Info(LOG, $"{model.player.DebugName} : has {model.AIProfile.name} ai");
        aiSettings = Settings.Get<AISettings>();
        laneIndex = model.AIProfile.StartLaneIndex;
        motor = Owner.GetInChildren<CharacterMotor>()!;
        motionBehaviour = Owner.GetInChildren<KinematicMotionBehaviour>()!;
    }

    protected override void OnWireModel() => model.onWarped += ForceChangePath;

    protected override void OnUnwireModel() => model.onWarped -= ForceChangePath;

    protected override void EachFrame()
    {
        // After the finish the walk to the arrival spot writes the input.
        if (model is not { graph: not null, graphProjection: not null, isPlaying: true })
            return;
        if (model.isStun || !model.isAlive)
        {
            StandStill();
            return;
        }
        if (AI_COMPUTING >= aiSettings.maxAIComputationsPerFrame || !RefreshPaths())
            return;

        localProjection = localPath.ProjectOptimized(State.position);
        ComputeObstacles();
        if (areComputationsExpired && State.isGrounded)
        {
            ComputeTerrainInstructions();
            areComputationsExpired = false;
        }
        ComputeObstacleInstructions();
        HandleErrors();
        Execute();
    }

    protected override void AfterFrame() => AI_COMPUTING = 0;

    private void StandStill() => model.UpdateInput(CharacterInput.NullInput.Clone(), false);

    private void Execute()
    {
        if (!execute)
        {
            StandStill();
            return;
        }

        ChooseInstructions();
        ChooseErrors();
        if (model.player.race != null)
            State.speedFactor = model.AIProfile.SpeedFactorAt(model.player.raceDistanceToHumanPlayer);
        speedFactor = State.speedFactor;

        var input = new CharacterInput();
        foreach (var instruction in activeInstructions)
            instruction.ModifyInput(State, localProjection, localPath, ref input);
        foreach (var error in handledErrors)
            error.HandleError(State, localProjection, ref input);
        UsePowerUp(input);
        model.UpdateInput(input, false);
        model.UpdateInputEffects();
        EscalateErrors();
    }

    private void ChooseInstructions()
    {
        activeInstructions.Clear();
        foreach (var instruction in terrainInstructions)
            Consider(instruction);
        foreach (var instruction in obstacleInstuctions)
            Consider(instruction);
        InsertByPriority(run);
    }

    private void Consider(AIInstruction instruction)
    {
        if (instruction.IsComplete(State, localProjection, localPath))
            return;
        if (!instruction.isActive)
        {
            if (!instruction.SouldBeExecuted(State, localProjection, localPath))
                return;
            Trace("{0} | {1} is now active", instruction.name);
            instruction.isActive = true;
        }
        InsertByPriority(instruction);
    }

    private void InsertByPriority(AIInstruction instruction)
    {
        var index = activeInstructions.Count;
        while (index > 0 && activeInstructions[index - 1].Priority > instruction.Priority)
            index--;
        activeInstructions.Insert(index, instruction);
    }

    private void Trace(string format, string subject = "")
    {
        if (Fennologger.IsDebug)
            Fennologger.Debug(LOG, string.Format(format, model.player.DebugName, subject));
    }
}
