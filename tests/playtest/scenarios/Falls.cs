using Zephlings.Content;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>
/// The player's runner, on the keys and under its own camera, runs into every kind of hole and off every kind of edge
/// in each world, and the picture is checked through each fall until the runner is back.
/// </summary>
public sealed class Falls : Scenario
{
    // Longer than this from the fall to the same spot again, and a fall costs more than a few seconds.
    private const float MostSecondsLost = 6;
    private const float GiveUpSeconds = 12;

    // Space goes down this far before the lip, as the runner's toes reach it.
    private const float JumpAhead = 0.3f;

    // How far in from the edge of the deck a runner starts to run off it.
    private const float FromEdge = 1.5f;

    // Floating, at least this much of the runner is in the picture, and this much of it shows, into a hole as off the
    // side: neither a wall nor a lip stands in front of it.
    private const float InPicture = 0.9f;
    private const float LeastShownFloating = 0.9f;

    private enum Way
    {
        Ahead,
        Left,
        Right,
    }

    private static readonly (string World, Func<Level.RaceEnvironment> Setting, string Stretch, Way Way)[] Trials =
    [
        ("meadow", () => Environments.Meadow, "Hilltop leap", Way.Ahead),
        ("meadow", () => Environments.Meadow, "Hilltop leap", Way.Left),
        ("canyon", () => Environments.Canyon, "Broken causeway", Way.Ahead),
        ("canyon", () => Environments.Canyon, "Broken causeway", Way.Right),
        ("jungle", () => Environments.Jungle, "Broken bridge", Way.Ahead),
        ("jungle", () => Environments.Jungle, "Rope walk", Way.Left),
        ("snowfield", () => Environments.Snowfield, "Shuttle run", Way.Ahead),
        ("snowfield", () => Environments.Snowfield, "Sky steps", Way.Right),
    ];

    public override string Name => "falls";
    public override string Summary =>
        "The player's runner falls on purpose into each kind of hole and off each kind of edge, in every world, while "
        + "the picture is checked on what the window drew (--window).";

    /// <summary>
    /// One fall: where, how long it took to get back to the same place, how many frames lost the runner, and how many
    /// pictures of it floating there were, and of those how many cut it or hid part of it.
    /// </summary>
    private sealed record Fall(
        string World,
        string Stretch,
        Way Way,
        float Z,
        float SecondsLost,
        int UnseenFrames,
        Floating Floating
    );

    /// <summary>The pictures of the runner floating, and the first faults seen in them.</summary>
    private sealed class Floating
    {
        public int Pictures { get; set; }
        public int Cut { get; set; }
        public int Hidden { get; set; }
        public float LeastShown { get; set; } = 1;
        public float LeastInPicture { get; set; } = 1;
        public List<string> Notes { get; } = [];
    }

    public override void Run(Playtest play)
    {
        play.Check(play.Window is not null, "a window, whose pictures are counted");
        play.Install();
        play.FramesPerPicture = 1;
        var slowest = ComputerDrives.Slowest;
        List<Fall> falls = [];
        List<string> notes = [];
        foreach (var (world, setting, name, way) in Trials)
        {
            var stretch = Stretches.All.Single(stretch => stretch.name == name);
            using var race = StandingJumps.OnKeys(play, stretch, slowest, (world, setting));
            // Before a hole to run into, or off the side at every respawn point of the stretch.
            var length = stretch.patterns[0].length;
            var respawns = race.Track.GetAllInChildren<LevelPoint>().Where(point => point.IsRespawnPoint).ToList();
            var points =
                way == Way.Ahead
                    ? respawns
                        .Where(point =>
                            RespawnJumps.HolesAhead(point, point.Position).Any(hole => hole.Lip > TrackEnds.StartLength)
                        )
                        .Take(1)
                    : respawns.Where(point =>
                        point.Position.Z > TrackEnds.StartLength && point.Position.Z < TrackEnds.StartLength + length
                    );
            foreach (var point in points.ToList())
                falls.Add(FallFrom(play, race, (world, name, way), point));
            notes.AddRange(race.View!.Notes.Select(note => $"{world} {name} {way}: {note}"));
        }
        foreach (var fall in falls)
            Console.WriteLine(
                $"{fall.World, -10} {fall.Stretch, -16} {fall.Way, -6} at {fall.Z, 5:0.0} m: {(fall.Way == Way.Ahead ? "across it" : "back")} in {fall.SecondsLost:0.0} s, runner unseen {fall.UnseenFrames} frames, floating {fall.Floating.Pictures} pictures, {fall.Floating.Cut} cut, {fall.Floating.Hidden} hidden"
            );
        notes.ForEach(Console.WriteLine);
        falls.SelectMany(fall => fall.Floating.Notes).Take(12).ToList().ForEach(Console.WriteLine);
        play.Figures["falls"] = falls.Count;
        play.Figures["runnerOutOfViewFrames"] = falls.Sum(fall => fall.UnseenFrames);
        play.Figures["mostSecondsLost"] = MathF.Round(falls.Max(fall => fall.SecondsLost), 2);
        play.Figures["floatingPictures"] = falls.Sum(fall => fall.Floating.Pictures);
        play.Figures["floatingCut"] = falls.Sum(fall => fall.Floating.Cut);
        play.Figures["floatingHidden"] = falls.Sum(fall => fall.Floating.Hidden);
        play.Figures["leastInPictureFloating"] = MathF.Round(falls.Min(fall => fall.Floating.LeastInPicture), 3);
        play.Figures["leastShownFloating"] = MathF.Round(falls.Min(fall => fall.Floating.LeastShown), 3);
        play.Check(falls.All(fall => float.IsFinite(fall.SecondsLost)), "every runner to fall and come back");
        play.Check(falls.All(fall => fall.UnseenFrames == 0), "the runner in the picture through every fall");
        play.Check(falls.All(fall => fall.SecondsLost <= MostSecondsLost), "a fall to cost only a few seconds");
        play.Check(falls.All(fall => fall.Floating.Pictures > 0), "every runner to float in the picture for a while");
        play.Check(
            falls.All(fall => fall.Floating is { Cut: 0, Hidden: 0 }),
            "a floating runner whole in the picture, and nothing drawn in front of it or through it"
        );
    }

    // Runs off from that point until the runner is out, back, and (into a hole) across it.
    private static Fall FallFrom(
        Playtest play,
        ComputerRace race,
        (string World, string Stretch, Way Way) trial,
        LevelPoint point
    )
    {
        var (world, name, way) = trial;
        var runner = race.Followed.gameState;
        var view = race.View!;
        var hole = RespawnJumps
            .HolesAhead(point, point.Position)
            .FirstOrDefault(hole => hole.Lip > TrackEnds.StartLength);
        var (from, keys) = way switch
        {
            Way.Ahead => (point.Position, new[] { Key.W }),
            Way.Left => (Edge(point.Position, Vector3.Left), new[] { Key.A }),
            _ => (Edge(point.Position, Vector3.Right), new[] { Key.D }),
        };
        var before = view.RunnerOutOfViewFrames;
        var floating = new Floating();
        var camera = IngameCamera.Instance.Camera;
        var isOf = RunnerTallies.PartsOf(runner.transform);
        PixelTally[] tallies =
        [
            RunnerTallies.Whole(camera, runner.transform),
            new(camera, isOf),
            new(camera, isOf) { Hides = item => !isOf(item) },
        ];
        var (around, inPicture, seen) = (tallies[0], tallies[1], tallies[2]);
        var (pictures, height) = (around.Pictures, float.NaN);
        runner.Warp(from + Vector3.Up * 0.2f, Quaternion.Identity);
        play.Step(30);
        var (fellAt, start, deadAt) = (Vector3.Zero, Clock.Time, 0f);
        float? off = null;
        float? lost = null;
        var (shots, jumped) = (0, false);
        foreach (var key in keys)
            Input.FeedKey(key, down: true);
        try
        {
            // Off it, down, back, and on again to where it went over.
            while (Clock.Time < start + GiveUpSeconds && lost == null)
            {
                play.Step();
                var unseen = view.RunnerOutOfViewFrames;
                view.Check(IngameCamera.Instance.Camera, race.Followed);
                if (unseen == before && view.RunnerOutOfViewFrames > unseen)
                    play.Shot($"{world} {name} {way} lost");
                if (off == null && !runner.IsGrounded)
                    off = Clock.Time;
                if (fellAt == Vector3.Zero && !runner.isAlive)
                {
                    // Counted from the fall on, as each tally draws the runner again, and one the scene.
                    (fellAt, deadAt) = (runner.Position, Clock.Time);
                    foreach (var tally in tallies)
                        play.Window!.Count(tally);
                }
                if (fellAt != Vector3.Zero && shots < 2 && Clock.Time > deadAt + shots * 0.7f)
                    play.Shot($"{world} {name} {way} {shots++}");
                // Out, and come to rest on the water.
                if (!runner.isAlive && MathF.Abs(runner.Position.Y - height) < 0.01f && around.Pictures > pictures)
                    Judge(floating, (around, inPicture, seen), $"{world} {name} {way} at {runner.Position:0.0}");
                (pictures, height) = (around.Pictures, runner.Position.Y);
                var isBack = fellAt != Vector3.Zero && runner is { isAlive: true, IsGrounded: true };

                // Into a hole, the cost is the time from going over the lip to being across it with one jump.
                if (isBack && way == Way.Ahead && !jumped && runner.Position.Z >= hole.Lip - JumpAhead)
                {
                    play.Press(Key.Space);
                    jumped = true;
                }
                if (isBack && (way != Way.Ahead || runner.Position.Z > hole.Far + 0.3f))
                {
                    foreach (var key in keys)
                        Input.FeedKey(key, down: false);
                    lost = Clock.Time - (off ?? start);
                }
            }
        }
        finally
        {
            foreach (var key in keys)
                Input.FeedKey(key, down: false);
            foreach (var tally in tallies)
                play.Window!.StopCounting(tally);
        }
        return new Fall(
            world,
            name,
            way,
            fellAt.Z - TrackEnds.StartLength,
            lost ?? float.PositiveInfinity,
            view.RunnerOutOfViewFrames - before,
            floating
        );
    }

    // One picture of the runner floating: its pixels in the picture, and those that nothing else hid, of all of it.
    private static void Judge(
        Floating floating,
        (PixelTally Around, PixelTally InPicture, PixelTally Seen) counts,
        string where
    )
    {
        var whole = counts.Around.Covered;
        var inPicture = whole == 0 ? 0 : (float)counts.InPicture.Covered / whole;
        var shown = whole == 0 ? 0 : (float)counts.Seen.Shown / whole;
        floating.Pictures++;
        floating.LeastInPicture = MathF.Min(floating.LeastInPicture, inPicture);
        floating.LeastShown = MathF.Min(floating.LeastShown, shown);
        if (inPicture < InPicture && floating.Cut++ < 2)
            floating.Notes.Add($"{where}: floating, {inPicture:P0} of the runner in the picture");
        if (shown < LeastShownFloating && floating.Hidden++ < 2)
            floating.Notes.Add($"{where}: floating, {shown:P0} of the runner shows");
    }

    // The deck's edge on that side of a point, by the ground under it.
    private static Vector3 Edge(Vector3 point, Vector3 side)
    {
        var reach = 0f;
        while (
            reach < 20
            && Physics.RayCast(
                point + side * (reach + 0.25f) + Vector3.Up * 2,
                Vector3.Down,
                out _,
                3,
                LayerMask.Of(Layers.Ground),
                TriggerPolicy.Ignore
            )
        )
            reach += 0.25f;
        return point + side * MathF.Max(0, reach - FromEdge);
    }
}
