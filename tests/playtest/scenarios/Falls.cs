using Zephlings.Content;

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

    /// <summary>One fall: where, how long it took to get back to the same place, and how many frames lost the runner.</summary>
    private sealed record Fall(string World, string Stretch, Way Way, float Z, float SecondsLost, int UnseenFrames);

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
                $"{fall.World, -10} {fall.Stretch, -16} {fall.Way, -6} at {fall.Z, 5:0.0} m: {(fall.Way == Way.Ahead ? "across it" : "back")} in {fall.SecondsLost:0.0} s, runner unseen {fall.UnseenFrames} frames"
            );
        notes.ForEach(Console.WriteLine);
        play.Figures["falls"] = falls.Count;
        play.Figures["runnerOutOfViewFrames"] = falls.Sum(fall => fall.UnseenFrames);
        play.Figures["mostSecondsLost"] = MathF.Round(falls.Max(fall => fall.SecondsLost), 2);
        play.Check(falls.All(fall => float.IsFinite(fall.SecondsLost)), "every runner to fall and come back");
        play.Check(falls.All(fall => fall.UnseenFrames == 0), "the runner in the picture through every fall");
        play.Check(falls.All(fall => fall.SecondsLost <= MostSecondsLost), "a fall to cost only a few seconds");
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
                    (fellAt, deadAt) = (runner.Position, Clock.Time);
                if (fellAt != Vector3.Zero && shots < 2 && Clock.Time > deadAt + shots * 0.7f)
                    play.Shot($"{world} {name} {way} {shots++}");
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
        }
        return new Fall(
            world,
            name,
            way,
            fellAt.Z - TrackEnds.StartLength,
            lost ?? float.PositiveInfinity,
            view.RunnerOutOfViewFrames - before
        );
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
