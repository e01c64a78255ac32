using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>A race among computer drivers on a real level, without the screens around it.</summary>
public sealed class ComputerRace : IDisposable
{
    private const string SceneName = "Computer race";
    private const float BottomOfTheWorld = -80;

    /// <summary>While the watched runner is off the ground, a picture every this many frames.</summary>
    private const int FramesPerPictureInTheAir = 10;

    private readonly Playtest play;
    private readonly Scene environment;
    private readonly Scene scene;
    private readonly SceneObject camera;
    private readonly RaceUI? overlay;
    private float startTime;

    /// <param name="oneToEachLane">Otherwise each runner takes the lane of its slot on the grid.</param>
    /// <param name="watched">
    /// The first runner stands for the player, as with <paramref name="standIn"/>, under the race's overlay and its
    /// controls, and <see cref="View"/> checks what each frame shows.
    /// </param>
    /// <param name="standIn">
    /// The first runner stands for the player: the player's runner, which the race's own camera follows and the others
    /// pace themselves by. Its driver is still the computer's.
    /// </param>
    public ComputerRace(
        Playtest play,
        Level level,
        float elo,
        IReadOnlyList<Player> players,
        bool oneToEachLane = false,
        bool watched = false,
        bool standIn = false
    )
    {
        this.play = play;
        Scenes.Register(SceneName, _ => { });
        scene = play.Host.Run(Scenes.LoadAsync(SceneName));
        environment = play.Host.Run(RaceStage.LoadEnvironment(level));
        Scenes.Active = environment;
        camera = scene.Add("Camera");
        camera.Add(new Camera { FieldOfView = 60, FarClip = level.CurrentEnv!.highFogDistance });

        Track = scene.Add("Track");
        var graph = RaceStage.BuildTrack(level, Track, elo);
        var slots = Track.GetAllInChildren<StartPosition>();
        foreach (var (index, player) in players.Index())
        {
            player.Initialize();
            player.AIProfile.StartLaneIndex = oneToEachLane
                ? index
                : Maths.RoundToInt(slots[index].lanePosition * Settings.Get<AISettings>().laneCount - 1);
            if ((watched || standIn) && index == 0)
                SpawnWatched(player, slots[index], graph, level);
            else
                RaceStage.Spawn(player, RunnerTemplates.Opponent, Track, slots[index], graph);
            var entrant = new Entrant(player);
            player.gameState.onDeath += () => entrant.Falls.Add(player.gameState.Position);
            Entrants.Add(entrant);
        }
        Race = new Race(players, slots[0].Owner, RaceStage.FindFinishLine(scene)) { Graph = graph };
        if (watched)
            overlay = ShowOverlay();
        if (play.Options.Gizmos)
            ShowProbes(Track.GetInChildren<CharacterAI>()!);
    }

    public SceneObject Track { get; }
    public Race Race { get; }
    public List<Entrant> Entrants { get; } = [];
    public float Seconds => Clock.Time - startTime;

    /// <summary>The runner that the camera follows.</summary>
    public Player Followed => Entrants[0].Player;

    /// <summary>What a watched race has shown so far.</summary>
    public RaceView? View { get; private set; }

    /// <summary>Runs until everyone has finished, or the time or the grace after the winner is up.</summary>
    public void Run(float maxSeconds, float graceSeconds, Action? eachFrame = null)
    {
        startTime = Clock.Time;
        Entrants.ForEach(entrant => entrant.Player.SetRaceStarted());
        var framesPerPicture = play.FramesPerPicture;
        while (Race.Players.Count > 0 && Seconds < maxSeconds)
        {
            if (overlay is null)
                AimCamera();
            // Falls and jumps are where the runner is likeliest to be lost from view, so they are drawn more often.
            if (View is not null)
                play.FramesPerPicture = Followed.gameState is { IsGrounded: true, isAlive: true }
                    ? framesPerPicture
                    : Math.Min(framesPerPicture, FramesPerPictureInTheAir);
            play.Step();
            View?.Check(IngameCamera.Instance.Camera, Followed);
            var arrivals = Race.UpdateRaceProgressions();
            for (var i = 0; i < arrivals.Count; i++)
            {
                Arrive(arrivals[i]);
                maxSeconds = Math.Min(maxSeconds, Seconds + graceSeconds);
            }
            foreach (var entrant in Entrants)
                play.Check(
                    entrant.Player.gameState.Position.Y > BottomOfTheWorld,
                    "no runner to fall out of the world"
                );
            eachFrame?.Invoke();
        }
        play.FramesPerPicture = framesPerPicture;
    }

    public void Dispose()
    {
        View?.Dispose();
        if (overlay is not null)
            play.Host.Run(overlay.UnloadAsync());
        play.Host.Run(Task.WhenAll(Scenes.UnloadAsync(scene), Scenes.UnloadAsync(environment)));
    }

    // The player's runner, with its camera and controls, and the computer's driver in place of the keys.
    private void SpawnWatched(Player player, StartPosition slot, LevelGraph graph, Level level)
    {
        camera.Require<Camera>().Enabled = false;
        var rig = EngineObject.Instantiate(Screens.Get<RaceUI>().testCamTemplate, scene.Add("Race camera"));
        rig.Camera.FarClip = level.CurrentEnv!.highFogDistance;

        var runner = EngineObject.Instantiate(RunnerTemplates.Human, Track, keepWorldPose: true).Owner;
        var body = runner.Find("Body")!;
        body.Add(new CharacterAI { execute = true });
        body.Add<CharacterStuckDetection>();
        player.isAi = false;
        runner.SetModel(player, isRecursive: true);
        player.Spawn(slot.Owner.Position, slot.Owner.Rotation);
        player.gameState.graph = graph;
        player.gameState.ToggleCam(true);
        player.gameState.ToggleControls(CharacterGameState.Controls.All);
        runner.GetInChildren<CharacterControls>(includeInactive: true)!.Enabled = false;
    }

    private RaceUI ShowOverlay()
    {
        var screen = Screens.Get<RaceUI>();
        screen.Setup(Race);
        play.Host.Run(screen.LoadAsync());
        screen.ShowPanels(RaceUI.Panels.All);
        var hud = Scenes.FindComponents<RaceUIController>().Single();
        View = new RaceView(play, hud.playerNamesPanel.Get<RaceUIPlayerNames>()!)
        {
            Scenery = LayerMask.Of(Layers.Default, Layers.Ground, Layers.Obstacle, Layers.Decor),
        };
        return screen;
    }

    private static void ShowProbes(CharacterAI driver) =>
        driver.debugGlobalPath =
            driver.debugLocalPath =
            driver.debugTerrain =
            driver.debugObstacles =
            driver.debugSimulations =
                true;

    private void Arrive(Player player)
    {
        Entrants.Single(entrant => entrant.Player == player).FinishSeconds = Seconds;
        Race.FinishLine.TriggerFinishEffects();
        player.gameState.EndRaceRoutine().FireAndForget();
    }

    private void AimCamera()
    {
        var target = Followed.gameState.Position;
        target.Y = Math.Max(target.Y, 0);
        camera.Position = target + new Vector3(0, 5, -8.5f);
        camera.LookAt(target + new Vector3(0, 1.5f, 2));
        camera.Require<Camera>().Subject = Followed.gameState.motionState.motionBehaviour?.Owner;
    }

    public sealed record Entrant(Player Player)
    {
        public float? FinishSeconds { get; set; }
        public List<Vector3> Falls { get; } = [];
    }
}
