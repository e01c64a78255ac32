namespace Zephlings.Engine;

/// <summary>A point of view that a <see cref="CameraDirector"/> can take. With nothing to follow or look at, it is its object's pose.</summary>
public class VirtualCamera : Component
{
    public SceneObject? Follow;

    /// <summary>In world axes.</summary>
    public Vector3 FollowOffset;
    public SceneObject? LookAt;

    /// <summary>In world axes.</summary>
    public Vector3 LookOffset;
    public float FieldOfView = 60;

    /// <summary>Left unset, the real camera keeps its own.</summary>
    public float? FarClip;

    /// <summary>Handed to the real camera: what this view is about, never to be faded.</summary>
    public SceneObject? Subject;

    /// <summary>The highest wins, and among equals the one enabled last.</summary>
    public int Priority;

    /// <summary>Only a director on the same channel sees this camera.</summary>
    public int Channel;

    /// <summary>Seconds to blend in over, in place of the director's.</summary>
    public float? BlendSeconds;

    /// <summary>
    /// What the camera may not look through at its <see cref="Subject"/>, or else at what it looks at: it comes in
    /// front of it at once, and backs away again over <see cref="ReturnSeconds"/> once the way is clear. None by default.
    /// </summary>
    public LayerMask Obstacles;

    /// <summary>How far above its subject's origin the camera keeps its line of sight to it.</summary>
    public float SightHeight = 0.8f;

    /// <summary>How far the camera keeps from what it comes in front of.</summary>
    public float ObstacleMargin = 0.4f;
    public float ReturnSeconds = 0.6f;

    /// <summary>Nearer than this the camera never comes, whatever is in the way.</summary>
    public float NearestDistance = 1.5f;

    private static readonly List<VirtualCamera> live = [];
    private static readonly CastHit[] nearest = new CastHit[1];
    private float clearDistance = float.MaxValue;

    // How many steps towards overhead the camera has had to go to see its subject, of Raises.
    private const int Raises = 3;
    private const float WholeShare = 0.95f;

    // Short of overhead, where looking down would leave the camera no way to keep the horizon level.
    private const float HighestRaise = 0.8f;
    private int raise;

    // Brought in close, the camera looks at its subject rather than over it, which would leave it below the picture.
    private float pulledIn = 1;
    private Vector3 sightPoint;

    static VirtualCamera() => Statics.OnReset(live.Clear);

    internal static VirtualCamera? Leading(int channel)
    {
        VirtualCamera? best = null;
        foreach (var camera in live)
        {
            if (camera.Channel == channel && (best is null || camera.Priority >= best.Priority))
                best = camera;
        }
        return best;
    }

    /// <summary>Moves this camera's object to where it wants to be in this frame.</summary>
    internal void Aim()
    {
        if (Follow.Exists())
            Owner.Position = KeepInSight(Follow.DrawPosition + NextOffset(Follow));
        if (LookAt.Exists())
            Owner.LookAt(Vector3.Lerp(sightPoint, LookAt.DrawPosition + LookOffset, pulledIn));
    }

    protected override void WhenEnabled()
    {
        live.Add(this);
        (clearDistance, raise) = (float.MaxValue, 0);
    }

    private Vector3 KeepInSight(Vector3 wanted)
    {
        pulledIn = 1;
        if (Obstacles.Value == 0 || !LookAt.Exists())
            return wanted;
        var pivot = sightPoint = Subject.Exists()
            ? Subject.DrawPosition + Vector3.Up * SightHeight
            : LookAt.DrawPosition + LookOffset;
        var away = wanted - pivot;
        var length = away.Length();
        if (length <= NearestDistance)
            return wanted;

        // The wanted way first; when it is blocked, ways raised towards overhead, which see down into a gap that the
        // wanted one would only see the edge of. The way taken is kept while it stays clear, so the view does not hop.
        var wantedWay = away / length;
        var wantedClear = ClearAlong(pivot, wantedWay, length);
        var (way, clear) = (0, wantedClear);
        if (wantedClear < length * WholeShare)
        {
            var kept = raise > 0 ? ClearAlong(pivot, Raised(wantedWay, raise), length) : 0;
            if (kept >= length * WholeShare)
                (way, clear) = (raise, kept);
            else
            {
                for (var step = 1; step <= Raises; step++)
                {
                    var along = ClearAlong(pivot, Raised(wantedWay, step), length);
                    if (along > clear + 0.01f)
                        (way, clear) = (step, along);
                }
            }
        }
        if (way != raise)
            (raise, clearDistance) = (way, clear);

        clearDistance =
            clear < clearDistance ? clear
            : ReturnSeconds > 0 ? MathF.Min(clear, clearDistance + length * Clock.Delta / ReturnSeconds)
            : clear;
        pulledIn = raise == 0 ? MathF.Min(1, clearDistance / length) : 0;
        return pivot + Raised(wantedWay, raise) * MathF.Min(length, clearDistance);
    }

    private float ClearAlong(Vector3 from, Vector3 way, float length) =>
        Physics.SphereCastAll(from, ObstacleMargin, way, nearest, length, Obstacles, TriggerPolicy.Ignore) > 0
            ? MathF.Max(NearestDistance, nearest[0].Distance)
            : length;

    private static Vector3 Raised(Vector3 way, int step) =>
        step == 0 ? way : Vector3.Lerp(way, Vector3.Up, HighestRaise * step / Raises).Normalized;

    protected override void WhenDisabled() => live.Remove(this);

    private protected virtual Vector3 NextOffset(SceneObject followed) => FollowOffset;
}
