using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>
/// Brings a runner back at every respawn point of a stretch and runs it at the next hole on W, as players just put back
/// would: one who presses Space once, from the spot of its area nearest the hole, at each of many moments from well
/// before the runner reaches the lip to well after, and one who taps Space every 0.45 s from the moment it is back,
/// from the near edge, the middle and the far edge of the area, and gets a second try wherever the race puts it back
/// after a fall. Every other hole, beyond a step or a hurdle from the respawn point before it or 24 m or more on from
/// it, is run at with the one press from rest on the deck before it, which is how a gap too long for any respawn area
/// before it still meets the window; one that a raft comes to is named instead.
/// </summary>
public static class RespawnJumps
{
    /// <summary>
    /// The single press that every hole must forgive, from the frame in which the runner comes to the lip, its toes on
    /// it: from 0.30 s early to 0.16 s late, each end taken to the first frame that is at least as far out.
    /// </summary>
    public const float EarliestPress = -0.30f;
    public const float LatestPress = 0.16f;

    // Across the promised window, a press this often, the lip's own frame among them, and both ends.
    private const float SweepSeconds = 0.1f;

    // Beyond its ends, as far as this, to find where the window ends for this hole.
    private const float FurthestEarly = -0.5f;
    private const float FurthestLate = 0.33f;

    // The runner's toes are on the lip as its middle comes this near it.
    private const float ToesAhead = 0.3f;

    private const float Sample = 0.1f;

    // Ground this far under the deck no longer carries a runner on: a hole, or the floor of a trench.
    private const float Drop = 0.8f;

    // Holes further ahead than this are another respawn point's.
    private const float LookAhead = 24;

    private const float RunSeconds = 5;

    // How long the runner waits to be put back where the harness sends it: it comes back at rest, however long.
    private const float BackSeconds = 0.1f;

    // How often a hasty player taps Space, and how many times it may fall in before it is over.
    private const float TapSeconds = 0.45f;
    private const int Tries = 2;

    // A rise steeper than this over one sample is a face to be jumped first.
    private const float Face = 0.3f;
    private const float SteerAhead = 2;
    private const float SteerSlack = 0.3f;

    // From rest this far before a lip, as near as a respawn area comes to one: a run-up gives a runner no more speed at
    // the lip than being put back does.
    private const float RunUp = 8.8f;

    /// <summary>How the runner came to a hole: put back at a respawn point, from rest on the deck before it, or not at all.</summary>
    public enum Approach
    {
        PutBack,
        RunUp,

        /// <summary>A raft or other moving ground comes to the lip: a run from rest on it is another run each time.</summary>
        OffMovingGround,

        /// <summary>A step or another hole comes less than a run-up before the lip.</summary>
        NoRunUp,
    }

    /// <summary>
    /// Where a runner came back or started its run-up, how long W alone took it to the lip, the presses that carried it
    /// over (in frames from the lip) and those that did not, and how many tries the tapping player needed from each spot
    /// of a respawn area (none where it never got over).
    /// </summary>
    public sealed record Return(
        string Stretch,
        string Runner,
        float Z,
        float Lip,
        float Gap,
        float SecondsToLip,
        IReadOnlyList<int> Cleared,
        IReadOnlyList<int> Missed,
        IReadOnlyList<Tapped> Taps,
        float FrameSeconds,
        Approach Came = Approach.PutBack
    )
    {
        /// <summary>Whether a press that many frames from the lip lies within the promised window.</summary>
        public bool IsPromised(int frame) =>
            frame >= Frames(EarliestPress, FrameSeconds) && frame <= Frames(LatestPress, FrameSeconds);

        /// <summary>Every press of the promised window carried the runner over.</summary>
        public bool ClearedWindow => !Missed.Any(IsPromised);

        /// <summary>
        /// The presses tried about the lip that all carried the runner over, as the first and the last frame, or
        /// nothing where a press in the very frame of the lip did not.
        /// </summary>
        public (int Earliest, int Latest)? Window
        {
            get
            {
                var tried = Cleared.Concat(Missed).Order().ToList();
                var (earliest, latest) = (tried.IndexOf(0), tried.IndexOf(0));
                if (earliest < 0 || !Cleared.Contains(0))
                    return null;
                while (earliest > 0 && Cleared.Contains(tried[earliest - 1]))
                    earliest--;
                while (latest < tried.Count - 1 && Cleared.Contains(tried[latest + 1]))
                    latest++;
                return (tried[earliest], tried[latest]);
            }
        }
    }

    /// <summary>The tapping player from one spot of the area: the tries it took, or null, and where the last one ended.</summary>
    public sealed record Tapped(float Z, int? Tries, Vector3 Ended);

    public static List<Return> Try(Playtest play, LevelPattern stretch, Character character)
    {
        using var race = StandingJumps.OnKeys(play, stretch, character, StandingJumps.World(play));
        var runner = race.Followed.gameState;
        var respawn = Scenes.FindComponents<CharacterRespawn>().Single();
        var respawnTime = respawn.respawnTime;

        // While one press is tried at moment after moment, a fall is followed by being put back at once.
        var sweeping = false;
        var frameSeconds = play.Host.FrameSeconds;
        var start = TrackEnds.StartLength;
        var end = start + stretch.patterns[0].length;
        List<Return> returns = [];
        var waypoints = race
            .Track.GetAllInChildren<LevelPoint>()
            .Where(point => point.Position.Z > start - LookAhead && point.Position.Z < end)
            .ToList();
        var points = waypoints.Where(point => point.IsRespawnPoint).ToList();

        // Put back on that spot from a standstill, as the race would after a fall, with the point's own spot drawn first
        // by standing there, so that it does not overrule this one later. Being put back there time after time is no
        // loop of deaths, which would move it on to the next point.
        void BackAt(Vector3 spot)
        {
            while (!runner.isAlive)
                play.Step();
            runner.Warp(spot + Vector3.Up * 0.2f, Quaternion.Identity);
            runner.StopMotion();
            play.Step(10);
            respawn.respawnPoint = spot;
            (respawn.respawnNextPointIfDeathLoop, respawn.respawnTime) = (false, BackSeconds);

            // In the frame of a physics step, so that every run from the spot steps alike and comes to its lip in the
            // same frame.
            while (Clock.StepFraction > 0.01f)
                play.Step();
            runner.Kill();
            play.WaitUntil(() => runner.isAlive, what: "the runner back");
            (respawn.respawnNextPointIfDeathLoop, respawn.respawnTime) = (true, sweeping ? BackSeconds : respawnTime);
            play.Check(
                Vector2.Distance(runner.Position.ToVector2XZ(), spot.ToVector2XZ()) < 0.05f
                    && runner.motionState.Speed < 0.05f,
                $"the runner back at rest at {spot}, not {runner.Position}"
            );
        }

        // From rest on that spot, on W alone, to the frame in which the runner comes to the lip, and on until its
        // middle is over it; then one press at moment after moment about that frame. Every run from the spot is the
        // same up to its press, and each press is timed from that frame.
        (float? ToLip, List<int> Cleared, List<int> Missed) PressesFrom(
            Vector3 spot,
            (float Lip, float Far, List<Vector3> Way) hole,
            (string AtRest, string AtLip) shots
        )
        {
            var (lip, far, way) = hole;
            bool Past() => runner is { isAlive: true, IsGrounded: true } && runner.Position.Z > far + 0.3f;
            BackAt(spot);
            play.Shot(shots.AtRest);
            var (back, frames) = (Clock.Time, 0);
            float? toLip = null;
            Run(
                play,
                runner,
                way,
                () => toLip != null,
                () =>
                {
                    if (runner.Position.Z < lip - ToesAhead)
                        frames++;
                    if (runner.Position.Z >= lip)
                        toLip = Clock.Time - back;
                    return false;
                }
            );

            // One press, that many frames from the lip; whether it carried the runner over.
            bool PressedAt(int offset)
            {
                BackAt(spot);
                var (frame, atLip) = (0, (int?)null);
                Run(
                    play,
                    runner,
                    way,
                    Past,
                    () =>
                    {
                        if (atLip == null && runner.Position.Z >= lip - ToesAhead)
                            atLip = frame;
                        var now = frame++ == frames + offset;
                        if (now && offset == 0)
                            play.Shot(shots.AtLip);
                        return now;
                    }
                );
                play.Check(
                    offset < 0 || atLip == frames,
                    $"every run from {spot} to reach the lip in the same frame, {frames}, not {atLip}"
                );
                return Past();
            }
            List<int> cleared = [];
            List<int> missed = [];
            sweeping = true;
            var (earliest, latest) = (Frames(EarliestPress, frameSeconds), Frames(LatestPress, frameSeconds));
            IEnumerable<int> Sweep()
            {
                for (var offset = earliest; offset < latest; offset += Frames(SweepSeconds, frameSeconds))
                    yield return offset;
                yield return latest;
            }
            foreach (var offset in Sweep())
                (PressedAt(offset) ? cleared : missed).Add(offset);

            // Beyond each end of the promised window that held, to where this hole's own window ends: out in growing
            // strides until a press fails, then halving the stride back to the frame.
            foreach (
                var (edge, furthest) in new[]
                {
                    (earliest, Frames(FurthestEarly, frameSeconds)),
                    (latest, Frames(FurthestLate, frameSeconds)),
                }
            )
            {
                if (missed.Contains(edge))
                    continue;
                var (held, failed, stride) = (edge, (int?)null, 1);
                while (failed == null && held != furthest)
                {
                    var offset = edge < 0 ? Math.Max(furthest, held - stride) : Math.Min(furthest, held + stride);
                    if (PressedAt(offset))
                        (held, stride) = (offset, 2 * stride);
                    else
                        failed = offset;
                    (offset == held ? cleared : missed).Add(offset);
                }
                while (failed is { } beyond && Math.Abs(beyond - held) > 1)
                {
                    var offset = (held + beyond) / 2;
                    if (PressedAt(offset))
                        held = offset;
                    else
                        failed = offset;
                    (offset == held ? cleared : missed).Add(offset);
                }
            }
            (sweeping, respawn.respawnTime) = (false, respawnTime);
            return (toLip, cleared, missed);
        }

        List<(float Lip, float Far, List<Vector3> Way)> met = [];
        foreach (var point in points)
        {
            // The spot of the area nearest the lip: the one that leaves the least run-up.
            var spot = point.Position + Vector3.Forward * point.Radius;
            foreach (var hole in HolesAhead(point, spot))
            {
                var (lip, far, way) = hole;
                bool Past() => runner is { isAlive: true, IsGrounded: true } && runner.Position.Z > far + 0.3f;
                met.Add(hole);
                var shot = $"{stretch.name} {point.Position.Z - start:0} {character.name}";
                var (toLip, cleared, missed) = PressesFrom(spot, hole, ($"{shot} back", shot));
                List<Tapped> taps = [];
                foreach (var across in new[] { 1, 0, -1 })
                {
                    var from = point.Position + Vector3.Forward * (across * point.Radius);
                    BackAt(from);
                    int? tries = null;
                    for (var attempt = 1; attempt <= Tries && tries == null; attempt++)
                    {
                        // After a fall the race puts it back where it will, and the player starts tapping again.
                        if (attempt > 1)
                            play.WaitUntil(() => runner.isAlive, what: "the runner back");
                        var nextTap = Clock.Time;
                        Run(
                            play,
                            runner,
                            way,
                            Past,
                            () =>
                            {
                                if (Clock.Time < nextTap)
                                    return false;
                                nextTap += TapSeconds;
                                return true;
                            }
                        );
                        if (Past())
                            tries = attempt;
                    }
                    taps.Add(new Tapped(from.Z - start, tries, runner.Position));
                }
                returns.Add(
                    new Return(
                        stretch.name,
                        character.name,
                        spot.Z - start,
                        lip - start,
                        far - lip,
                        toLip ?? float.PositiveInfinity,
                        cleared,
                        missed,
                        taps,
                        frameSeconds
                    )
                );
            }
        }

        // The holes that no respawn point has met first, from rest on the deck a run-up before each.
        foreach (var hole in Holes(waypoints).Where(hole => !met.Exists(known => IsSame(known, hole))))
        {
            var (lip, far, way) = hole;
            var (spot, offMovingGround) = RunUpTo(way, lip);
            var (toLip, cleared, missed) = spot is { } from
                ? PressesFrom(
                    from,
                    hole,
                    (
                        $"{stretch.name} {lip - start:0} {character.name} run-up",
                        $"{stretch.name} {lip - start:0} {character.name} from rest"
                    )
                )
                : (null, [], []);
            returns.Add(
                new Return(
                    stretch.name,
                    character.name,
                    (spot?.Z ?? lip) - start,
                    lip - start,
                    far - lip,
                    toLip ?? float.PositiveInfinity,
                    cleared,
                    missed,
                    [],
                    frameSeconds,
                    spot is not null ? Approach.RunUp
                        : offMovingGround ? Approach.OffMovingGround
                        : Approach.NoRunUp
                )
            );
        }
        return returns;
    }

    /// <summary>So many seconds from the lip as frames, rounded away from it.</summary>
    public static int Frames(float seconds, float frameSeconds) =>
        Math.Sign(seconds) * Maths.CeilToInt(MathF.Abs(seconds) / frameSeconds - 1e-3f);

    /// <summary>
    /// Holds W, steering along the way, and presses Space whenever asked, until the runner is over, down or out of time.
    /// </summary>
    private static void Run(
        Playtest play,
        CharacterGameState runner,
        List<Vector3> way,
        Func<bool> past,
        Func<bool> press
    )
    {
        var end = Clock.Time + RunSeconds;
        var release = 0;
        Input.FeedKey(Key.W, down: true);
        try
        {
            while (Clock.Time < end && runner.isAlive && !past())
            {
                Steer(way, runner.Position);
                if (press())
                {
                    Input.FeedKey(Key.Space, down: true);
                    release = 2;
                }
                play.Step();
                if (release > 0 && --release == 0)
                    Input.FeedKey(Key.Space, down: false);
            }
        }
        finally
        {
            foreach (var key in new[] { Key.W, Key.A, Key.D, Key.Space })
                Input.FeedKey(key, down: false);
        }
    }

    /// <summary>
    /// The first hole along each way on from a point, as its lip and its far edge. The route's waypoints lead the way, so
    /// each branch of a fork is tried. A drop to lower ground is no hole, as nothing is to be jumped, and a hole beyond a
    /// step or a hurdle is the standing jumps' business.
    /// </summary>
    internal static IEnumerable<(float Lip, float Far, List<Vector3> Way)> HolesAhead(LevelPoint from, Vector3 spot)
    {
        Dictionary<(float Lip, float Far), List<Vector3>> holes = [];
        foreach (var way in Ways(from, [spot]))
        {
            var deck = spot.Y;
            float? lip = null;
            for (var z = spot.Z; z < way[^1].Z; z += Sample)
            {
                var top = Ground(Along(way, z) with { Y = deck });
                if (top is { } under && lip is { } edge)
                {
                    if (edge <= spot.Z + LookAhead)
                        holes.TryAdd((edge, z), way);
                    break;
                }
                if (top > deck + Face)
                    break;
                if (top is { } ground)
                    deck = ground;
                else
                    lip ??= z - Sample;
            }
        }
        return holes.OrderBy(hole => hole.Key.Lip).Select(hole => (hole.Key.Lip, hole.Key.Far, hole.Value));
    }

    /// <summary>
    /// Every hole of the stretch on each of its ways, as the waypoints that stand on its deck find them ahead, each from
    /// the furthest back of them, so that its way reaches back over the deck before the lip.
    /// </summary>
    private static List<(float Lip, float Far, List<Vector3> Way)> Holes(List<LevelPoint> waypoints)
    {
        List<(float Lip, float Far, List<Vector3> Way)> holes = [];
        foreach (var point in waypoints.OrderBy(point => point.Position.Z))
        {
            if (Ground(point.Position) is not { } top || MathF.Abs(top - point.Position.Y) > 0.1f)
                continue;
            foreach (var hole in HolesAhead(point, point.Position))
            {
                if (!holes.Exists(known => IsSame(known, hole)))
                    holes.Add(hole);
            }
        }
        return holes;
    }

    // The same hole, found from another spot or along another way to it: the lip lies within a sample or two, and the
    // two branches of a fork lie further apart than this.
    private static bool IsSame(
        (float Lip, float Far, List<Vector3> Way) one,
        (float Lip, float Far, List<Vector3> Way) other
    ) =>
        MathF.Abs(one.Far - other.Far) < 0.5f
        && MathF.Abs(Along(one.Way, one.Lip).X - Along(other.Way, other.Lip).X) < 1;

    /// <summary>
    /// The spot a run-up before the lip, or further back where that lies in the wind or another zone that would not let
    /// a runner stand at rest, with deck that stays where it is on from there to the lip and no step or hole; none where
    /// there is not, and whether that is because moving ground comes to the lip.
    /// </summary>
    private static (Vector3? Spot, bool OffMovingGround) RunUpTo(List<Vector3> way, float lip)
    {
        var deck = Along(way, lip).Y;
        var zones = new Collider[1];
        for (var z = lip - Sample; z >= lip - LookAhead; z -= Sample)
        {
            var at = Along(way, z) with { Y = deck };
            if (GroundHit(at) is not { } hit || MathF.Abs(hit.Point.Y - deck) > Face)
                return (null, false);
            if (hit.Collider.Owner.Get<MovingBody>() is not null)
                return (null, true);
            deck = hit.Point.Y;
            var spot = at with { Y = deck };
            if (
                z <= lip - RunUp
                && Physics.OverlapSphere(spot + Vector3.Up, 1, zones, LayerMask.Of(Layers.Zone), TriggerPolicy.Collide)
                    == 0
            )
                return (spot, false);
        }
        return (null, false);
    }

    // A and D as a player would tap them, to keep to the way ahead where it bends.
    private static void Steer(List<Vector3> way, Vector3 at)
    {
        var aside = Along(way, Math.Min(at.Z + SteerAhead, way[^1].Z)).X - at.X;
        Input.FeedKey(Key.D, down: aside > SteerSlack);
        Input.FeedKey(Key.A, down: aside < -SteerSlack);
    }

    private static IEnumerable<List<Vector3>> Ways(LevelPoint point, List<Vector3> way)
    {
        var onward = point.NextPoints.Where(next => next.Position.Z > way[^1].Z).ToList();
        if (onward.Count == 0 || way[^1].Z > way[0].Z + LookAhead)
        {
            yield return way;
            yield break;
        }
        foreach (var next in onward)
        {
            foreach (var longer in Ways(next, [.. way, next.Position]))
                yield return longer;
        }
    }

    private static Vector3 Along(List<Vector3> way, float z)
    {
        var i = Math.Max(1, way.FindIndex(at => at.Z >= z));
        return Vector3.Lerp(way[i - 1], way[i], (z - way[i - 1].Z) / (way[i].Z - way[i - 1].Z));
    }

    // Ground that carries a runner on from that height: a slab, a raft or a disc, not far below it.
    private static float? Ground(Vector3 point) => GroundHit(point)?.Point.Y;

    // The ground under a point, from a little above it down past a drop.
    private static CastHit? GroundHit(Vector3 point) =>
        Physics.RayCast(
            point + Vector3.Up * 2,
            Vector3.Down,
            out var hit,
            2 + Drop,
            LayerMask.Of(Layers.Ground),
            TriggerPolicy.Ignore
        )
            ? hit
            : null;
}
