/*
 * Plays the human's part by feeding key presses into the game's input. At each step of the host,
 * Drive finds the runner, asks Heading for the way along the route and NeedsJump whether something
 * is ahead, and turns the answers into keys. The held set mirrors which keys are down, so that
 * only changes are fed and all can be let go. The furthest point reached and its time tell when
 * the runner is stuck.
 */
using Zephlings.Content;

namespace Zephlings.Playtests;

/// <summary>
/// Runs for the human by pressing the player's keys, from its creation until it is disposed. It follows the
/// waypoints, jumps at holes and at whatever is in the way, and fires what it picks up.
/// </summary>
public sealed class Autopilot : IDisposable
{
    private const float LookAhead = 3.5f;
    private const float EdgeDistance = 0.9f;
    private const float WallDistance = 2.2f;
    private const float StuckSeconds = 0.6f;

    /// <summary>Half of the angle between two of the eight directions that the keys give, as a sine.</summary>
    private const float KeyThreshold = 0.38f;

    /// <summary>
    /// Water and bumpers count as something to land on, so only a real gap makes the runner jump.
    /// </summary>
    private static readonly LayerMask Floors = LayerMask.Of(Layers.Ground, Layers.Bumper, Layers.Water);
    private static readonly LayerMask Walls = LayerMask.Of(Layers.Ground, Layers.Obstacle);

    private readonly Playtest play;
    private readonly HashSet<Key> held = [];
    private Player? human;
    private float furthest;
    private float furthestAt;

    public Autopilot(Playtest play)
    {
        this.play = play;
        play.Host.Stepped += Drive;
    }

    public void Dispose()
    {
        play.Host.Stepped -= Drive;
        ReleaseKeys();
    }

    private static Vector3 Heading(CharacterGameState runner, LevelGraph route)
    {
        var onRoute = route.Project(runner.Position);
        // Without a stretch of route around the runner, or with nothing beyond the next point, it
        // simply runs towards +Z.
        if (onRoute is not { previousPoint: { } from, nextPoint: { } to } || to.NextPoints.Count == 0)
            return Vector3.Forward;

        // What remains of the look-ahead after the next waypoint. With the waypoint 1 away, 2.5 is
        // left, and the goal lies 2.5 along the following stretch, but no further than its end.
        // This makes the runner cut into a bend before it reaches the corner.
        var left = LookAhead - Vector3.Distance(onRoute.position, to.Position);
        var goal =
            left > 0
                ? Vector3.MoveTowards(to.Position, to.NextPoints[0].Position, left)
                : onRoute.position + (to.Position - from.Position).Normalized * LookAhead;
        return Vector3.ProjectOnPlane(goal - runner.Position, Vector3.Up).Normalized;
    }

    private static bool NeedsJump(Vector3 feet, Vector3 heading)
    {
        // The ray starts 1 above the feet and reaches 5 down, so ground up to 4 below counts as
        // floor and anything deeper as a hole. The second ray looks for walls; a normal with Y of
        // 0.5 or more, a slope of up to 60 degrees, is run up and not jumped.
        var overEdge = feet + heading * EdgeDistance + Vector3.Up;
        return !Physics.RayCast(overEdge, Vector3.Down, out _, 5, Floors, TriggerPolicy.Ignore)
            || Physics.RayCast(
                feet + Vector3.Up * 0.4f,
                heading,
                out var wall,
                WallDistance,
                Walls,
                TriggerPolicy.Ignore
            )
                && wall.Normal.Y < 0.5f;
    }

    private void Drive()
    {
        // Looked up again whenever the runner is missing or its object is gone, as after a new
        // race has begun.
        if (human?.gameState.transform.Exists() != true)
            human = Scenes
                .FindComponents<PlayerCharacterBehaviour>()
                .Find(runner => runner.Model is { isAi: false })
                ?.Model;
        // Outside play and while dead, the progress is reset and the keys are let go, so waiting
        // does not count as being stuck.
        if (human?.gameState is not { isPlaying: true, isAlive: true, graph: { } route } runner)
        {
            (furthest, furthestAt) = (float.MinValue, Clock.Time);
            ReleaseKeys();
            return;
        }

        // Only a gain of more than 0.5 beyond the furthest point counts, so jostling on the spot
        // does not reset the time.
        if (runner.Position.Z > furthest + 0.5f)
            (furthest, furthestAt) = (runner.Position.Z, Clock.Time);
        var stuckFor = Clock.Time - furthestAt;
        var heading = Heading(runner, route);
        Tap(Key.Space, runner.IsGrounded && (stuckFor > StuckSeconds || NeedsJump(runner.Position, heading)));
        Tap(Key.E, runner.PowerUp is { IsActive: true });

        // What cannot be jumped is felt round, to one side and then to the other.
        var sidestep = stuckFor > 2 * StuckSeconds ? 65 * Maths.Sign(MathF.Sin(stuckFor * 2)) : 0;
        // The keys act relative to the camera, so its turn is taken off the heading: if the camera
        // looks the way to go, W alone is left. When stuck, the sine is positive from 1.2 to about
        // 1.57 seconds, which adds 65 degrees, and then negative until about 3.14, which takes
        // them off.
        Steer(Quaternion.Euler(0, sidestep - IngameCamera.Instance.Owner.EulerAngles.Y, 0) * heading);
    }

    private void Steer(Vector3 onScreen)
    {
        // A diagonal heading has about 0.71 on both axes and presses two keys; one 20 degrees off
        // an axis has 0.34 on the other and presses one.
        Hold(Key.W, onScreen.Z > KeyThreshold);
        Hold(Key.S, onScreen.Z < -KeyThreshold);
        Hold(Key.D, onScreen.X > KeyThreshold);
        Hold(Key.A, onScreen.X < -KeyThreshold);
    }

    /// <summary>
    /// Presses for one step and releases at the next, even if the key is still wanted. A lasting
    /// wish thus gives repeated fresh presses instead of one long hold.
    /// </summary>
    private void Tap(Key key, bool wanted) => Hold(key, wanted && !held.Contains(key));

    private void Hold(Key key, bool down)
    {
        // Add and Remove return false when nothing changes, so a key already in the wanted state
        // is not fed again.
        if (down ? held.Add(key) : held.Remove(key))
            Input.FeedKey(key, down);
    }

    private void ReleaseKeys()
    {
        foreach (var key in held)
            Input.FeedKey(key, down: false);
        held.Clear();
    }
}
