using Zephlings.Desktop;

namespace Zephlings.Playtests;

// The last second of the count to the start, as the player sees it from its slot.
public sealed partial class LineUp
{
    // Through it, at least this much of each runner is in the picture, and at most this much behind a control.
    private const float LeastInPicture = 0.5f;
    private const float MostBehindAControl = 0.25f;

    // And at least this much of the player's own runner shows, nothing of the race in front of it.
    private const float LeastOwnShown = 0.9f;

    // Two names stand at least this far apart on the logical screen, so that neither runs into the other.
    private const float NamesApart = 6;

    private sealed class CountFigures
    {
        public HashSet<int> Slots { get; } = [];
        public int Pictures { get; set; }
        public float LeastInPicture { get; set; } = 1;
        public float MostBehindAControl { get; set; }
        public float LeastOwnShown { get; set; } = 1;
        public int NamesCut { get; set; }
        public int NamesTogether { get; set; }
        public float LeastBetweenNames { get; set; } = float.PositiveInfinity;
        public List<string> Faults { get; } = [];
    }

    /// <summary>
    /// A runner's pixels: in the picture, in and around it, behind each of the stick and the buttons, and, for the
    /// player's own, those that nothing of the race hides.
    /// </summary>
    private sealed record Tallies(
        Player Player,
        PixelTally InPicture,
        PixelTally Around,
        List<PixelTally> Behind,
        PixelTally? Seen
    )
    {
        public IEnumerable<PixelTally> All => [InPicture, Around, .. Behind, .. Seen is { } seen ? new[] { seen } : []];
    }

    // A race of its own on the race screen, with the player in that slot, from the load to the start.
    private static void CountFrom(Playtest play, int slot, CountFigures count)
    {
        play.Host.Restart();
        play.Install();
        play.Host.Run(Scenes.LoadAsync(SceneLoader.EMPTY_SCENE, SceneLoadMode.Single));
        play.Host.Run(Services.InitAsync<ProfileService>());
        var human = Player.FromProfile(ProfileService.Profile);
        List<Player> players = [.. Settings.Get<Elo>().GetAIsFromElo(human)];
        players.Insert(slot, human);

        var screen = Screens.Get<RaceScreen>();
        screen.Setup(players, Settings.Get<Levels>().GetRandom(), null);
        play.Host.Run(screen.LoadAsync());
        play.Host.Run(screen.LigthsOn());
        screen.Execute();
        var intro = play.WaitFor<RaceStartupController>(settleSeconds: 0);
        play.WaitUntil(() => intro.director.IsPlaying);
        WatchCount(play, intro, screen.Race, slot, count);
        play.Host.Run(screen.CancelAsync());
        play.Host.Run(screen.UnloadAsync());
    }

    private static void WatchCount(Playtest play, RaceStartupController intro, Race race, int slot, CountFigures count)
    {
        var window = play.Window!;
        var go = intro.director.Signals.Single(signal => signal.Name == nameof(RaceStartupController.OnStartRace));
        var framesPerPicture = play.FramesPerPicture;
        play.FramesPerPicture = 1;
        play.WaitUntil(() => intro.director.Time >= go.Time - 1.05f);
        play.Step();

        // The controls as the window drew them, over the picture whose pixels are the runners'.
        var controls = Scenes
            .FindComponents<CharacterControls>()
            .Single(each => each.Model == race.HumanPlayer.gameState);
        var areas = new[] { controls.joystickUI, controls.jumpUI, controls.powerUpUI }
            .Select(control => window.Interface.DrawnAreaOf(control))
            .OfType<Rect>()
            .Select(area => new Rect(area.Min / Display.Size, area.Size / Display.Size))
            .ToList();
        play.Check(areas.Count == 3, "the stick and both buttons on show through the count");
        var camera = IngameCamera.Instance.Camera;
        var tallies = race
            .Players.Select(player => Tally(camera, player, areas, own: player == race.HumanPlayer))
            .ToList();
        tallies.SelectMany(each => each.All).ToList().ForEach(window.Count);
        var shot = go.Time - 0.5f;
        try
        {
            while (intro.director.Time < go.Time)
            {
                play.Step();
                count.Pictures++;
                foreach (var (player, inPicture, around, behind, seen) in tallies)
                {
                    var name = $"{player.userName} ({player.character.name})";
                    var share = around.Covered == 0 ? 0 : (float)inPicture.Covered / around.Covered;
                    var hidden = behind.Max(control =>
                        around.Covered == 0 ? 0 : (float)control.Covered / around.Covered
                    );
                    count.LeastInPicture = MathF.Min(count.LeastInPicture, share);
                    count.MostBehindAControl = MathF.Max(count.MostBehindAControl, hidden);
                    if (share < LeastInPicture)
                        count.Faults.Add(
                            $"from slot {slot}, {intro.director.Time:0.00} s: {name} {share:P0} in the picture"
                        );
                    if (hidden > MostBehindAControl)
                        count.Faults.Add(
                            $"from slot {slot}, {intro.director.Time:0.00} s: {name} {hidden:P0} behind a control"
                        );
                    if (seen is null)
                        continue;
                    var shown = around.Covered == 0 ? 0 : (float)seen.Shown / around.Covered;
                    count.LeastOwnShown = MathF.Min(count.LeastOwnShown, shown);
                    if (shown < LeastOwnShown)
                        count.Faults.Add(
                            $"from slot {slot}, {intro.director.Time:0.00} s: the player's own {name} shows {shown:P0} of itself"
                        );
                }
                var names = Scenes
                    .FindComponents<RaceUIPlayerName>()
                    .Select(tag => (Tag: tag, Box: window.Interface.DrawnAreaOf(tag.Owner, clipped: false)))
                    .Where(each => each.Box is not null)
                    .Select(each => (each.Tag, Box: each.Box!.Value))
                    .ToList();
                foreach (
                    var ((one, a), (other, b)) in names.SelectMany(
                        (first, index) => names.Skip(index + 1),
                        (first, second) => (first, second)
                    )
                )
                {
                    var apart = Between(a, b);
                    count.LeastBetweenNames = MathF.Min(count.LeastBetweenNames, apart);
                    if (apart >= NamesApart)
                        continue;
                    count.NamesTogether++;
                    count.Faults.Add(
                        $"from slot {slot}, {intro.director.Time:0.00} s: the names \"{one.playerName.Text}\" at {a} and \"{other.playerName.Text}\" at {b} {(apart < 0 ? "over one another" : $"only {apart:0} apart")}"
                    );
                }
                foreach (var (tag, box) in names)
                {
                    if (box.Min is { X: >= 0, Y: >= 0 } && box.Max.X <= Display.Width && box.Max.Y <= Display.Height)
                        continue;
                    count.NamesCut++;
                    count.Faults.Add(
                        $"from slot {slot}, {intro.director.Time:0.00} s: the name \"{tag.playerName.Text}\" drawn at {box}, cut by the edge"
                    );
                }
                if (intro.director.Time >= shot)
                {
                    play.Shot($"count from slot {slot}");
                    shot = float.PositiveInfinity;
                }
            }
        }
        finally
        {
            tallies.SelectMany(each => each.All).ToList().ForEach(window.StopCounting);
            play.FramesPerPicture = framesPerPicture;
        }
        count.Slots.Add(slot);
    }

    /// <summary>How far apart two boxes stand: the gap between them, or less than nothing by as much as they overlap.</summary>
    private static float Between(Rect a, Rect b)
    {
        var across = MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X);
        var up = MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y);
        return MathF.Max(across, up);
    }

    // Nothing hides a runner from these but the last: what they count is where it is, not what stands in front of it.
    private static Tallies Tally(Camera camera, Player player, List<Rect> controls, bool own)
    {
        var runner = player.gameState.transform;
        var isOf = RunnerTallies.PartsOf(runner);
        PixelTally Within(Rect part) => new(camera, isOf) { Hides = _ => false, Within = part };
        return new(
            player,
            new(camera, isOf),
            RunnerTallies.Whole(camera, runner),
            [.. controls.Select(Within)],
            own ? new(camera, isOf) { Hides = item => !isOf(item) } : null
        );
    }
}
