using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>
/// Brings a runner back at every respawn point of a stretch, on the spot of its area nearest the next hole, and runs it
/// at the hole on W with one press of Space at the lip, as a player just put back would.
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

    // A rise steeper than this over one sample is a face to be jumped first.
    private const float Face = 0.3f;
    private const float SteerAhead = 2;
    private const float SteerSlack = 0.3f;

    /// <summary>Where a runner came back, how long W alone took it to the lip, and whether its jump carried it over.</summary>
    public sealed record Return(
        string Stretch,
        string Runner,
        float Z,
        float Lip,
        float Gap,
        float SecondsToLip,
        bool Cleared,
        Vector3 Ended
    );

    public static List<Return> Try(Playtest play, LevelPattern stretch, Character character)
    {
        using var race = StandingJumps.OnKeys(play, stretch, character);
        var runner = race.Followed.gameState;
        var respawn = Scenes.FindComponents<CharacterRespawn>().Single();
        var start = TrackEnds.StartLength;
        var end = start + stretch.patterns[0].length;
        List<Return> returns = [];
        var points = race
            .Track.GetAllInChildren<LevelPoint>()
            .Where(point => point.IsRespawnPoint && point.Position.Z > start - LookAhead && point.Position.Z < end)
            .ToList();
        foreach (var point in points)
        {
            // The spot of the area nearest the lip: the one that leaves the least run-up.
            var spot = point.Position + Vector3.Forward * point.Radius;
            foreach (var (lip, far, way) in HolesAhead(point, spot))
            {
                while (!runner.isAlive)
                    play.Step();

                // Standing there first, so that passing the waypoint has drawn its own spot before it is overruled.
                runner.Warp(spot + Vector3.Up * 0.2f, Quaternion.Identity);
                play.Step(3);
                respawn.respawnPoint = spot;
                runner.Kill();
                play.WaitUntil(() => runner.isAlive, what: "the runner back");
                var back = Clock.Time;
                float? toLip = null;
                var jumped = false;
                bool Past() => runner is { isAlive: true, IsGrounded: true } && runner.Position.Z > far + 0.3f;
                Input.FeedKey(Key.W, down: true);
                try
                {
                    while (Clock.Time < back + RunSeconds && runner.isAlive && !Past())
                    {
                        Steer(way, runner.Position);
                        play.Step();
                        if (toLip == null && runner.Position.Z >= lip)
                            toLip = Clock.Time - back;
                        if (!jumped && runner.Position.Z >= lip - PressAhead)
                        {
                            play.Shot($"{stretch.name} {point.Position.Z - start:0} {character.name}");
                            play.Press(Key.Space);
                            jumped = true;
                        }
                    }
                }
                finally
                {
                    foreach (var key in new[] { Key.W, Key.A, Key.D })
                        Input.FeedKey(key, down: false);
                }
                returns.Add(
                    new Return(
                        stretch.name,
                        character.name,
                        spot.Z - start,
                        lip - start,
                        far - lip,
                        toLip ?? float.PositiveInfinity,
                        Past(),
                        runner.Position
                    )
                );
            }
        }
        return returns;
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
