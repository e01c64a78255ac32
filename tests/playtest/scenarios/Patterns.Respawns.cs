using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>
/// Brings a runner back at every respawn point of a stretch and runs it at the next hole on W, as two players just put
/// back would: one who presses Space at the lip, from the spot of its area nearest the hole, and one who taps Space
/// every little while from the moment it is back, from the near edge, the middle and the far edge of the area, and
/// gets a second try wherever the race puts it back after a fall.
/// </summary>
public static class RespawnJumps
{
    private const float Sample = 0.1f;

    // Ground this far under the deck no longer carries a runner on: a hole, or the floor of a trench.
    private const float Drop = 0.8f;

    // Holes further ahead than this are another respawn point's.
    private const float LookAhead = 24;

    // Space goes down as the runner's middle comes this near the lip, which puts its toes on it.
    private const float PressAhead = 0.3f;
    private const float RunSeconds = 5;

    // How often a hasty player taps Space, and how many times it may fall in before it is over.
    private const float TapSeconds = 0.45f;
    private const int Tries = 2;

    // A rise steeper than this over one sample is a face to be jumped first.
    private const float Face = 0.3f;
    private const float SteerAhead = 2;
    private const float SteerSlack = 0.3f;

    /// <summary>
    /// Where a runner came back, how long W alone took it to the lip, whether a press at the lip carried it over, and
    /// how many tries the tapping player needed from each spot of the area (none where it never got over).
    /// </summary>
    public sealed record Return(
        string Stretch,
        string Runner,
        float Z,
        float Lip,
        float Gap,
        float SecondsToLip,
        bool Cleared,
        Vector3 Ended,
        IReadOnlyList<Tapped> Taps
    );

    /// <summary>The tapping player from one spot of the area: the tries it took, or null, and where the last one ended.</summary>
    public sealed record Tapped(float Z, int? Tries, Vector3 Ended);

    public static List<Return> Try(Playtest play, LevelPattern stretch, Character character)
    {
        using var race = StandingJumps.OnKeys(play, stretch, character, StandingJumps.World(play));
        var runner = race.Followed.gameState;
        var respawn = Scenes.FindComponents<CharacterRespawn>().Single();
        var start = TrackEnds.StartLength;
        var end = start + stretch.patterns[0].length;
        List<Return> returns = [];
        var points = race
            .Track.GetAllInChildren<LevelPoint>()
            .Where(point => point.IsRespawnPoint && point.Position.Z > start - LookAhead && point.Position.Z < end)
            .ToList();

        // Put back on that spot from a standstill, as the race would after a fall, with the point's own spot drawn first
        // by standing there, so that it does not overrule this one later.
        void BackAt(Vector3 spot)
        {
            while (!runner.isAlive)
                play.Step();
            runner.Warp(spot + Vector3.Up * 0.2f, Quaternion.Identity);
            runner.StopMotion();
            play.Step(10);
            respawn.respawnPoint = spot;
            runner.Kill();
            play.WaitUntil(() => runner.isAlive, what: "the runner back");
            play.Check(
                Vector2.Distance(runner.Position.ToVector2XZ(), spot.ToVector2XZ()) < 0.05f
                    && runner.motionState.Speed < 0.05f,
                $"the runner back at rest at {spot}, not {runner.Position}"
            );
        }

        foreach (var point in points)
        {
            // The spot of the area nearest the lip: the one that leaves the least run-up.
            var spot = point.Position + Vector3.Forward * point.Radius;
            foreach (var (lip, far, way) in HolesAhead(point, spot))
            {
                bool Past() => runner is { isAlive: true, IsGrounded: true } && runner.Position.Z > far + 0.3f;
                BackAt(spot);
                play.Shot($"{stretch.name} {point.Position.Z - start:0} {character.name} back");
                var back = Clock.Time;
                float? toLip = null;
                var jumped = false;
                Run(
                    play,
                    runner,
                    way,
                    Past,
                    () =>
                    {
                        if (toLip == null && runner.Position.Z >= lip)
                            toLip = Clock.Time - back;
                        if (!jumped && runner.Position.Z >= lip - PressAhead)
                        {
                            play.Shot($"{stretch.name} {point.Position.Z - start:0} {character.name}");
                            jumped = true;
                            return true;
                        }
                        return false;
                    }
                );
                var cleared = Past();
                var ended = runner.Position;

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
                        ended,
                        taps
                    )
                );
            }
        }
        return returns;
    }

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
    private static float? Ground(Vector3 point) =>
        Physics.RayCast(
            point + Vector3.Up * 2,
            Vector3.Down,
            out var hit,
            2 + Drop,
            LayerMask.Of(Layers.Ground),
            TriggerPolicy.Ignore
        )
            ? hit.Point.Y
            : null;
}
