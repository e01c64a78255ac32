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

    // The height of a rail's top over its foot.
    private const float RailTop = 1;

    // How far apart the pictures of a jumping run are, along the way.
    private const float ShotSpacing = 12;

    // Deck this far above or below where a runner left the ground still carries the way on: a step up or down.
    private const float StepReach = 3.5f;

    public override string Name => "fences";
    public override string Summary =>
        "The slowest runner, its stick held into the fence, runs along each side of every stretch with rails, or NAME, "
        + "both ways, once on the ground and once jumping whenever it can; it must never stand still for more than "
        + "half a second against a rail or at a lip, fall off the side of a deck or a bridge, or be carried over a rail.";

    /// <summary>One rail: its middle at its foot, and half of it from there to one end.</summary>
    private sealed record Rail(Vector3 Middle, Vector3 Along)
    {
        public float HalfLength => Along.Length();

        /// <summary>How far along from the middle a point lies, and how far to the left of the rail's line.</summary>
        public (float Along, float Aside) Where(Vector3 point)
        {
            var at = point - Middle;
            var along = Vector3.Dot(at, Along) / HalfLength;
            var aside = at - Along / HalfLength * along;
            var left = Vector3.Cross(Along, aside).Y < 0 ? 1 : -1;
            return (along, left * MathF.Sqrt(aside.X * aside.X + aside.Z * aside.Z));
        }

        public float TopAt(float along) => Middle.Y + Along.Y / HalfLength * along + RailTop;
    }

    /// <summary>Where a run stood still against a rail or at a lip, and for how long.</summary>
    private sealed record Stop(string Stretch, string Run, float Z, float X, float Seconds);

    /// <summary>Where a run fell off the side, was carried over a rail or ended short of the end, and which.</summary>
    private sealed record Fault(string Stretch, string Run, string What, float Z, float X);

    public override void Run(Playtest play)
    {
        play.Install();
        play.FramesPerPicture = 60;
        var stretches = StandingJumps.Chosen(play);
        List<Stop> stops = [];
        List<Fault> faults = [];
        var (runs, railsMet, railsJumped) = (0, 0, 0);
        foreach (var stretch in stretches)
        {
            using var race = StandingJumps.OnKeys(play, stretch, ComputerDrives.Slowest, StandingJumps.World(play));
            var rails = race
                .Track.GetAllInChildren<LevelPatternBehaviour>()
                .Single(built => built.Owner.name.StartsWith(stretch.name))
                .Owner.GetAllInChildren<BoxCollider>()
                .Where(box => box.Owner.name == "Rail")
                .Select(box => new Rail(box.Owner.Position, box.Owner.Forward * (box.Size.Z / 2)))
                .ToList();
            if (rails.Count == 0)
                continue;
            Scenes.FindComponents<CharacterControls>(includeInactive: true).Single().Enabled = false;

            // Each rail with the side that the deck is on, and whether a jump has yet passed beside it above its top.
            var inside = rails.ToDictionary(rail => rail, rail => Inside(race.Race.Graph!, rail));
            HashSet<Rail> jumpedBeside = [];
            foreach (var jumping in new[] { false, true })
            {
                foreach (var side in new[] { -1, 1 })
                {
                    foreach (var way in new[] { 1, -1 })
                    {
                        var run =
                            $"{(side < 0 ? "left" : "right")} {(way > 0 ? "forward" : "back")}{(jumping ? " jumping" : "")}";
                        var (found, fell) = Along(play, race, stretch, inside, (side, way, run), jumping, jumpedBeside);
                        stops.AddRange(found.Select(stop => new Stop(stretch.name, run, stop.Z, stop.X, stop.Seconds)));
                        faults.AddRange(
                            fell.Select(fault => new Fault(stretch.name, run, fault.What, fault.Z, fault.X))
                        );
                        runs++;
                    }
                }
            }
            railsMet += rails.Count;
            railsJumped += jumpedBeside.Count;
            foreach (var rail in rails.Where(rail => !jumpedBeside.Contains(rail)))
                Console.WriteLine(
                    $"{stretch.name, -16} no jump passed above the rail at {rail.Middle.Z - TrackEnds.StartLength:0.0} m, {rail.Middle.X:0.0} across"
                );
        }
        foreach (var stop in stops)
            Console.WriteLine(
                $"{stop.Stretch, -16} {stop.Run, -22} STOPPED at {stop.Z, 5:0.0} m, {stop.X, 4:0.0} across, for {stop.Seconds:0.00} s"
            );
        foreach (var fault in faults)
            Console.WriteLine(
                $"{fault.Stretch, -16} {fault.Run, -22} {fault.What} at {fault.Z, 5:0.0} m, {fault.X, 4:0.0} across"
            );
        play.Figures["runs"] = runs;
        play.Figures["stops"] = stops.Count(stop => stop.Seconds > StillSeconds);
        play.Figures["longestStop"] = stops.Count > 0 ? MathF.Round(stops.Max(stop => stop.Seconds), 2) : 0;
        play.Figures["fallsOffTheSide"] = faults.Count(fault => fault.What == FellOff);
        play.Figures["carriedOver"] = faults.Count(fault => fault.What == CarriedOver);
        play.Figures["rails"] = railsMet;
        play.Figures["railsJumpedBeside"] = railsJumped;
        play.Check(runs > 0, "stretches with rails to run along");
        play.Check(
            faults.All(fault => fault.What != FellOff),
            "no runner held into a fence to fall off the side of a deck or a bridge"
        );
        play.Check(
            stops.All(stop => stop.Seconds <= StillSeconds),
            "no runner held into a fence standing still for more than half a second against a rail or at a lip"
        );
        play.Check(
            faults.All(fault => fault.What != CarriedOver),
            "no runner held into a fence to be carried over a rail by a jump"
        );
        play.Check(railsJumped == railsMet, "a jump pressed into every rail to pass beside it above its top");
        play.Check(faults.All(fault => fault.What != Unfinished), "every run along a stretch to get to its end");
    }

    private const string FellOff = "FELL off the side";
    private const string CarriedOver = "CARRIED OVER a rail";
    private const string Unfinished = "ENDED short of the end";

    /// <summary>The side of the rail's line that the deck is on: 1 to the left, -1 to the right.</summary>
    private static int Inside(LevelGraph graph, Rail rail)
    {
        var middle = graph.Project(rail.Middle).position with { Y = rail.Middle.Y };
        return rail.Where(middle).Aside > 0 ? 1 : -1;
    }

    /// <summary>
    /// One run along one side, the stick held into the fence. It jumps what stands across the deck, as a player would,
    /// or, if <paramref name="jumping"/>, whenever it is on the ground, and starts again beyond a hole it fell into; it
    /// notes every stop against a rail or at a lip, every fall off the side where the deck goes on, and every time it
    /// is carried over a rail.
    /// </summary>
    private static (List<(float Z, float X, float Seconds)> Stops, List<(string What, float Z, float X)> Faults) Along(
        Playtest play,
        ComputerRace race,
        LevelPattern stretch,
        Dictionary<Rail, int> rails,
        (int Side, int Way, string Name) line,
        bool jumping,
        HashSet<Rail> jumpedBeside
    )
    {
        var (side, way, run) = line;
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
        List<(string What, float Z, float X)> faults = [];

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
            rails.Keys.Any(rail =>
            {
                if (across && MathF.Abs(rail.Along.X) < 0.1f * rail.HalfLength)
                    return false;
                var (along, aside) = rail.Where(runner.Position);
                var beyond = MathF.Max(0, MathF.Abs(along) - rail.HalfLength);
                return MathF.Sqrt(aside * aside + beyond * beyond) < Touching;
            });

        // Beside a rail and above its top on the deck's side of it, or gone from there to the other side over it.
        void WatchRails(Vector3 before)
        {
            foreach (var (rail, inside) in rails)
            {
                var (along, aside) = rail.Where(runner.Position);
                if (MathF.Abs(along) > rail.HalfLength || MathF.Abs(aside) > Touching)
                    continue;
                if (jumping && runner.Position.Y > rail.TopAt(along) && MathF.Sign(aside) == inside)
                    jumpedBeside.Add(rail);
                var (alongBefore, asideBefore) = rail.Where(before);
                if (
                    MathF.Sign(aside) == -inside
                    && MathF.Sign(asideBefore) == inside
                    && MathF.Abs(alongBefore) <= rail.HalfLength
                    && runner.Position.Y > rail.TopAt(along) - RailTop
                )
                {
                    faults.Add((CarriedOver, runner.Position.Z - start, runner.Position.X));
                    play.Shot($"{stretch.name} {runner.Position.Z - start:0} CARRIED OVER");
                }
            }
        }

        // Fixed deck under the middle of the way all along between two points, no lower or higher than a step: no
        // hole, raft or turntable.
        bool DeckGoesOn(Vector3 from, Vector3 to)
        {
            for (var z = Math.Min(from.Z, to.Z); z <= Math.Max(from.Z, to.Z); z += 0.25f)
            {
                var middle = graph.Project(new Vector3(0, 0, z)).position with { Z = z, Y = from.Y };
                if (
                    !Physics.RayCast(
                        middle + Vector3.Up * StepReach,
                        Vector3.Down,
                        out var hit,
                        2 * StepReach,
                        LayerMask.Of(Layers.Ground),
                        TriggerPolicy.Ignore
                    )
                    || hit.Collider.Owner.name != "Slab"
                )
                    return false;
            }
            return true;
        }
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
        var (wasRising, lastShot) = (false, float.NegativeInfinity);
        var until = Clock.Time + stretch.patterns[0].length / 3 + 10;
        List<(float Time, Vector3 At)> trail = [];
        var lastGrounded = runner.Position;
        while (!Done() && Clock.Time < until)
        {
            if (!runner.isAlive)
            {
                // A fall where the deck goes on, all the way from where it left the ground to where it fell, went off
                // the side.
                var fell = runner.Position;
                if (DeckGoesOn(lastGrounded, fell))
                {
                    faults.Add((FellOff, fell.Z - start, fell.X));
                    play.Shot($"{stretch.name} {fell.Z - start:0} FELL");
                }

                // Start again beyond where it fell.
                if (++falls > MostFalls)
                    break;
                play.WaitUntil(() => runner.isAlive, what: "the runner back");
                PutAt(fell.Z + way * 5);
                trail.Clear();
                lastGrounded = runner.Position;
                continue;
            }
            if (runner.IsGrounded)
                lastGrounded = runner.Position;
            if (jumping && runner.IsGrounded)
                input.isJumpRequest = true;
            runner.UpdateInput(input);
            var before = runner.Position;
            play.Step();
            WatchRails(before);
            if (jumping)
            {
                // Up and down all along: it does not stand still long enough to be a stop. A picture at the top of a
                // jump beside a rail, every so often.
                var rising = runner.motionState.VerticalSpeed > 0;
                if (wasRising && !rising && NearRail() && MathF.Abs(runner.Position.Z - lastShot) > ShotSpacing)
                {
                    play.Shot($"{stretch.name} {run} {runner.Position.Z - start:0}");
                    lastShot = runner.Position.Z;
                }
                wasRising = rising;
                continue;
            }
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
        if (!Done() && falls <= MostFalls)
            faults.Add((Unfinished, runner.Position.Z - start, runner.Position.X));
        return (stops, faults);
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
