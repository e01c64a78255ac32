using Zephlings.Content;

namespace Zephlings.Playtests;

public sealed class Fences : Scenario
{
    // Held this long against a rail or at a lip, and the runner has stopped dead.
    private const float StillSeconds = 0.5f;

    // Less than this in that time is standing still.
    private const float StillMetres = 0.25f;

    // How hard the stick is held into the fence, off the way along it.
    private const float IntoFence = 35;

    // From the deck's edge to the runner's middle at the start of a run.
    private const float EdgeGap = 0.6f;

    // Near enough to a rail to be held by it.
    private const float Touching = 1.2f;

    // How long one stop is watched, to say how long it lasts.
    private const float LongestStop = 3;
    private const int MostFalls = 4;

    public override string Name => "fences";
    public override string Summary =>
        "The slowest runner, its stick held into the fence, runs along each side of every stretch with rails, or NAME, "
        + "both ways, and must never stand still for more than half a second against a rail or at a lip.";

    /// <summary>Where a run stood still against a rail or at a lip, and for how long.</summary>
    private sealed record Stop(string Stretch, string Run, float Z, float X, float Seconds);

    public override void Run(Playtest play)
    {
        play.Install();
        play.FramesPerPicture = 60;
        var stretches = StandingJumps.Chosen(play);
        List<Stop> stops = [];
        var runs = 0;
        foreach (var stretch in stretches)
        {
            using var race = StandingJumps.OnKeys(play, stretch, ComputerDrives.Slowest, StandingJumps.World(play));
            var rails = race
                .Track.GetAllInChildren<LevelPatternBehaviour>()
                .Single(built => built.Owner.name.StartsWith(stretch.name))
                .Owner.GetAllInChildren<BoxCollider>()
                .Where(box => box.Owner.name == "Rail")
                .Select(box => (Middle: box.Owner.Position, Along: box.Owner.Forward * (box.Size.Z / 2)))
                .ToList();
            if (rails.Count == 0)
                continue;
            Scenes.FindComponents<CharacterControls>(includeInactive: true).Single().Enabled = false;
            foreach (var side in new[] { -1, 1 })
            {
                foreach (var way in new[] { 1, -1 })
                {
                    var run = $"{(side < 0 ? "left" : "right")} {(way > 0 ? "forward" : "back")}";
                    var found = Along(play, race, stretch, rails, side, way, run);
                    stops.AddRange(found.Select(stop => new Stop(stretch.name, run, stop.Z, stop.X, stop.Seconds)));
                    runs++;
                }
            }
        }
        foreach (var stop in stops)
            Console.WriteLine(
                $"{stop.Stretch, -16} {stop.Run, -14} STOPPED at {stop.Z, 5:0.0} m, {stop.X, 4:0.0} across, for {stop.Seconds:0.00} s"
            );
        play.Figures["runs"] = runs;
        play.Figures["stops"] = stops.Count(stop => stop.Seconds > StillSeconds);
        play.Figures["longestStop"] = stops.Count > 0 ? MathF.Round(stops.Max(stop => stop.Seconds), 2) : 0;
        play.Check(runs > 0, "stretches with rails to run along");
        play.Check(
            stops.All(stop => stop.Seconds <= StillSeconds),
            "no runner held into a fence standing still for more than half a second against a rail or at a lip"
        );
    }

    /// <summary>
    /// One run along one side, the stick held into the fence. It jumps what stands across the deck, as a player would,
    /// and starts again beyond a hole it fell into; it notes every stop against a rail or at a lip.
    /// </summary>
    private static List<(float Z, float X, float Seconds)> Along(
        Playtest play,
        ComputerRace race,
        LevelPattern stretch,
        List<(Vector3 Middle, Vector3 Along)> rails,
        int side,
        int way,
        string run
    )
    {
        var runner = race.Followed.gameState;
        var graph = race.Race.Graph!;
        var start = TrackEnds.StartLength;
        var end = start + stretch.patterns[0].length;
        var stick = Quaternion.AngleAxis(side * way * IntoFence, Vector3.Up) * (Vector3.Forward * way);
        var input = new CharacterInput
        {
            isMoveInput = true,
            moveDirection = stick,
            moveSpeed = 1,
        };
        List<(float Z, float X, float Seconds)> stops = [];

        void PutAt(float z)
        {
            while (!runner.isAlive)
                play.Step();
            var middle = graph.Project(new Vector3(0, 0, z)).position with { Z = z };
            if (Deck(middle) is { } top)
                middle.Y = top;
            var edge = middle + Vector3.Right * (side * (HalfWidth(middle, side) - EdgeGap));
            runner.Warp(edge + Vector3.Up * 0.5f, Quaternion.LookRotation(stick, Vector3.Up));
            runner.StopMotion();
            play.Step(3);
        }

        bool NearRail(bool across = false) =>
            rails.Any(rail =>
            {
                if (across && MathF.Abs(rail.Along.X) < 0.1f * rail.Along.Length())
                    return false;
                var at = runner.Position - rail.Middle;
                var length = rail.Along.Length();
                var along = Math.Clamp(Vector3.Dot(at, rail.Along) / length, -length, length);
                var aside = at - rail.Along / length * along;
                return MathF.Sqrt(aside.X * aside.X + aside.Z * aside.Z) < Touching;
            });
        bool AtLip() =>
            !Physics.RayCast(
                runner.Position + stick + Vector3.Up,
                Vector3.Down,
                out _,
                2.5f,
                LayerMask.Of(Layers.Ground, Layers.Obstacle),
                TriggerPolicy.Ignore
            );
        bool FaceAhead() =>
            Physics.RayCast(
                runner.Position + Vector3.Up * 0.4f,
                Vector3.Forward * way,
                out var hit,
                1,
                LayerMask.Of(Layers.Ground, Layers.Obstacle),
                TriggerPolicy.Ignore
            )
            && hit.Collider.Owner.name != "Rail";
        bool Done() => way > 0 ? runner.Position.Z > end : runner.Position.Z < start;

        PutAt(way > 0 ? start + 0.5f : end - 0.5f);
        var falls = 0;
        var shot = false;
        var until = Clock.Time + stretch.patterns[0].length / 3 + 10;
        List<(float Time, Vector3 At)> trail = [];
        while (!Done() && Clock.Time < until)
        {
            if (!runner.isAlive)
            {
                // Fallen in: start again beyond the hole.
                if (++falls > MostFalls)
                    break;
                var fell = runner.Position.Z;
                play.WaitUntil(() => runner.isAlive, what: "the runner back");
                PutAt(fell + way * 5);
                trail.Clear();
                continue;
            }
            runner.UpdateInput(input);
            play.Step();
            if (!shot && NearRail(across: true))
            {
                // Where the fence turns across the way, onto a bridge or off it.
                play.Shot($"{stretch.name} {run} {runner.Position.Z - start:0}");
                shot = true;
            }
            trail.Add((Clock.Time, runner.Position));
            trail.RemoveAll(point => point.Time < Clock.Time - StillSeconds);
            var moved = trail[0].At - runner.Position;
            var isStill =
                trail[0].Time <= Clock.Time - StillSeconds + 0.02f
                && MathF.Sqrt(moved.X * moved.X + moved.Z * moved.Z) < StillMetres;
            if (!isStill)
                continue;
            if (FaceAhead() || !NearRail() && !AtLip())
            {
                // Up against a step, a hurdle or a log wall: that is to be jumped.
                input.isJumpRequest = true;
                trail.Clear();
                continue;
            }

            // Held: watch how long, with the stick still held.
            var from = runner.Position;
            var held = StillSeconds;
            while (runner.isAlive && held < LongestStop)
            {
                var still = runner.Position - from;
                if (MathF.Sqrt(still.X * still.X + still.Z * still.Z) > StillMetres)
                    break;
                runner.UpdateInput(input);
                play.Step();
                held += Clock.Delta;
            }
            stops.Add((from.Z - start, from.X, held));
            if (held > StillSeconds)
                play.Shot($"{stretch.name} {run} {from.Z - start:0} STOPPED");
            if (held >= LongestStop)
                PutAt(from.Z + way * 3);
            trail.Clear();
        }
        play.Check(
            Done() || falls > MostFalls,
            $"the run along {stretch.name} to get to its end, not {runner.Position}"
        );
        return stops;
    }

    /// <summary>How far the deck reaches to that side of its middle, rails aside.</summary>
    private static float HalfWidth(Vector3 middle, int side)
    {
        var reach = 0f;
        while (
            reach < 12
            && Deck(middle + Vector3.Right * (side * (reach + 0.1f))) is { } top
            && MathF.Abs(top - middle.Y) < 0.5f
        )
            reach += 0.1f;
        return reach;
    }

    private static float? Deck(Vector3 point) =>
        Physics.RayCast(
            point + Vector3.Up * 3,
            Vector3.Down,
            out var hit,
            8,
            LayerMask.Of(Layers.Ground),
            TriggerPolicy.Ignore
        )
            ? hit.Point.Y
            : null;
}
