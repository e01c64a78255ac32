/*
 * Builds a race from a list of runners and a level, keeps it out of sight until it is wanted, and
 * takes it down again. Setup stores what PostLoad works from, so it has to come before the load.
 * PostLoad lays the track through RaceStage, loads the screens used during the race, spawns the
 * runners and ties them to the finish line in a Race. LigthsOn then turns on the camera and the
 * environment that PostLoad left off. PreUnload takes down the environment scene and the
 * sub-screens.
 */
using fennorak.modules.sound;

/// <summary>One race. Set it up, load it, call <see cref="LigthsOn"/>, execute it, then unload it.</summary>
public sealed partial class RaceScreen : SceneBehaviourScreen<RaceController>
{
    public const string LOG = "RACE";

    public EventRaceSetup? eventRaceSetup;
    public Level testLevel = null!;

    /// <summary>The runners of the next race, in spawning order. Authored ones serve the previews.</summary>
    public List<Player> players = [];
    public Sound raceMusic = null!;
    public Sound? endRaceSound;
    public PlayerCharacterBehaviour playerSetup = null!;
    public PlayerCharacterBehaviour aiSetup = null!;
    public ShaderWarmUp? raceShaders;

    private Level level = null!;
    private RaceStartupScreen raceStartup = null!;
    private RaceTimerScreen raceTimer = null!;
    private RaceFinishScreen raceFinish = null!;
    private RaceResultsScreen raceResults = null!;
    private List<StartPosition> startPositions = [];
    private FinishLine finishLine = null!;
    private RaceUI raceUI = null!;
    /// <summary>
    /// A scene apart from LoadedScene, so PreUnload has to unload it as well. Null until the first
    /// load.
    /// </summary>
    private Scene? envScene;

    /// <summary>The race made by the last load.</summary>
    public Race Race { get; private set; } = null!;

    public void Setup(List<Player> players, Level level, EventRaceSetup? eventRaceSetup)
    {
        this.eventRaceSetup = eventRaceSetup;
        // An event may swap both the runners and the level, so this comes before they are stored
        // and before the runners are initialized.
        if (eventRaceSetup is not null)
            (players, level) = eventRaceSetup.ModifyRaceData(players, level);

        this.players = players;
        foreach (var player in players)
            player.Initialize();
        this.level = level;
    }

    public void TestSetup() => Setup(players, testLevel, null);

    /// <summary>Shows the race, which is loaded with its camera off and its environment hidden.</summary>
    public async Task LigthsOn()
    {
        IngameCamera.Instance.Enable();
        await SceneLoader.ChangeActiveScene(envScene);

        var quality = ZephlingsPerformanceProfile.Active;
        var environment = level.CurrentEnv!;
        Lighting.Active.FogEnd = quality.FogHighMode ? environment.highFogDistance : environment.lowFogDistance;
        // The environment is still inactive here, so the search has to include inactive objects to
        // find the flare.
        envScene?.FindObjectOfType<LensFlare>(includeInactive: true)?.Enabled = quality.IsLensFlaresEnabled;
        envScene.SetActive(true);
    }

    [ScreenTest]
    public async Task Test()
    {
        // PostLoad reads the profile's Elo to build the track, so the profile has to be there
        // before the load.
        await Services.InitAsync<ProfileService>();
        var screen = Screens.Get<RaceScreen>();
        screen.Setup(screen.players, screen.testLevel, screen.eventRaceSetup);
        await screen.LoadAsync();
        await screen.LigthsOn();
        await screen.ExecuteAsync();
    }

    protected override async Task PostLoad()
    {
        IngameCamera.Instance.Disable();
        raceShaders?.WarmUp();

        envScene = await RaceStage.LoadEnvironment(level);
        envScene.SetActive(false);
        // BuildTrack destroys the runners it finds in the scenes, so spawning has to wait until
        // after it.
        var graph = RaceStage.BuildTrack(level, screenBehaviour.Owner, ProfileService.Profile.Elo);
        await Wait.NextFrame;

        await (raceStartup = Screens.Get<RaceStartupScreen>()).LoadAsync();
        await (raceTimer = Screens.Get<RaceTimerScreen>()).LoadAsync();
        await (raceFinish = Screens.Get<RaceFinishScreen>()).LoadAsync();
        await (raceResults = Screens.Get<RaceResultsScreen>()).LoadAsync();
        await Wait.NextFrame;

        // The track must hold at least one StartPosition: SpawnCharacter divides by their count
        // and the Race takes the first.
        startPositions = LoadedScene.FindObjectsOfType<StartPosition>();
        foreach (var (index, player) in players.Index())
            SpawnCharacter(index, player, graph);

        finishLine = RaceStage.FindFinishLine(LoadedScene);
        Race = new Race(players, startPositions[0].Owner, finishLine) { Graph = graph };
        Human.ToggleCam(true);
        Human.ToggleControls(CharacterGameState.Controls.None);

        raceUI = Screens.Get<RaceUI>();
        raceUI.Setup(Race);
        await raceUI.LoadAsync();
    }

    protected override Task PreUnload()
    {
        var environment = envScene is { IsLoaded: true } ? SceneLoader.UnloadAsync(envScene) : Task.CompletedTask;

        // A load that failed part of the way has not fetched them all.
        ScreenModel?[] subScreens = [raceUI, raceStartup, raceTimer, raceFinish, raceResults];
        // OfType drops the null entries, and the remaining unloads run side by side.
        return Task.WhenAll([environment, .. subScreens.OfType<ScreenModel>().Select(screen => screen.UnloadAsync())]);
    }

    private void SpawnCharacter(int index, Player player, LevelGraph graph)
    {
        // Runners beyond the last slot start again from the first: with 4 slots, index 5 gets slot
        // 1.
        var slot = startPositions[index % startPositions.Count];
        if (player.isAi)
        {
            // The multiplication comes first: a lanePosition of 0.6 with 5 lanes gives 0.6 * 5 - 1
            // = 2.
            var lane = slot.lanePosition * Settings.Get<AISettings>().laneCount - 1;
            player.AIProfile.StartLaneIndex = Maths.RoundToInt(lane);
        }
        RaceStage.Spawn(player, player.isAi ? aiSetup : playerSetup, screenBehaviour.Owner, slot, graph);
    }
}
