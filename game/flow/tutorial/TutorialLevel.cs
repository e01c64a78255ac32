/*
 * Sets out a one-runner track with the same RaceStage steps as a real race, and plays it until the
 * runner finishes or the player skips. PostLoad draws the environment, builds the track, spawns
 * the runner and only then hands itself to TutorialBehaviour. ExecuteTask starts the run and
 * awaits that behaviour's answer, on which the finish effects and banner depend. The environment
 * is a separate scene that PreUnload removes.
 */
using fennorak.modules.sound;

/// <summary>A short run for the human alone, in which hints hand over the controls one by one.</summary>
public sealed class TutorialLevel : SceneBehaviourScreen<TutorialBehaviour>
{
    private const float SecondsAfterFinish = 2;

    public Level tutoLevel = null!;
    public PlayerCharacterBehaviour playerSetup = null!;
    public Player tutoPlayer = new();
    public Sound? endTutoSound;
    public ShaderWarmUp? shaders;

    private RaceFinishScreen finishScreen = null!;
    private List<StartPosition> startPositions = [];
    private FinishLine finishLine = null!;
    private Scene? envScene;

    public Player TutoPlayer => tutoPlayer;

    protected override async Task PostLoad()
    {
        // The banner stays loaded after the level: the first race takes it over.
        finishScreen = Screens.Get<RaceFinishScreen>();
        await finishScreen.LoadAsync();
        shaders?.WarmUp();
        IngameCamera.Instance.Disable();

        envScene = await RaceStage.LoadEnvironment(tutoLevel);
        await SceneLoader.ChangeActiveScene(envScene);
        // The track is built from the Elo authored on the tutorial runner, not from the profile's.
        var graph = RaceStage.BuildTrack(tutoLevel, screenBehaviour.Owner, tutoPlayer.elo);
        await Wait.NextFrame;

        startPositions = LoadedScene.FindObjectsOfType<StartPosition>();
        finishLine = RaceStage.FindFinishLine(LoadedScene);
        await Wait.NextFrame;

        tutoPlayer.Initialize();
        // Has to follow BuildTrack, which destroys the runners it finds.
        RaceStage.Spawn(tutoPlayer, playerSetup, screenBehaviour.Owner, startPositions[0], graph);
        tutoPlayer.gameState.ToggleCam(true);
        tutoPlayer.gameState.ToggleControls(TutorialBehaviour.SteeringOnly);
        tutoPlayer.race = new Race([tutoPlayer], startPosition: null, finishLine);
        // With no opponents to rank against, the place is fixed in advance.
        tutoPlayer.racePosition = 1;
        // Done last, because TutorialBehaviour reaches the runner's game state through this model.
        screenBehaviour.SetModel(this);
    }

    protected override async Task ExecuteTask()
    {
        IngameCamera.Instance.Enable();
        tutoPlayer.SetRaceStarted();
        var ambience = tutoLevel.CurrentEnv?.environmentSound;
        ambience?.Play();
        // False means the player skipped, and the level then ends without effects, banner or
        // pause.
        if (await screenBehaviour.Execute())
            await Celebrate();
        ambience?.Stop();
    }

    protected override Task PreUnload() => SceneLoader.UnloadAsync(envScene);

    private async Task Celebrate()
    {
        finishLine.TriggerFinishEffects();
        RaceStage.FilmFinish(finishLine, tutoPlayer);

        endTutoSound?.Play();
        await finishScreen.ExecuteAsync();
        // Holds the finish shot a little longer before the ambience stops and the level ends.
        await Wait.Seconds(SecondsAfterFinish);
    }
}
