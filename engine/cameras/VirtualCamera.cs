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
        clearDistance = float.MaxValue;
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

        var direction = away / length;
        var allowed = length;
        if (
            Physics.SphereCastAll(pivot, ObstacleMargin, direction, nearest, length, Obstacles, TriggerPolicy.Ignore)
            > 0
        )
            allowed = MathF.Max(NearestDistance, nearest[0].Distance);
        clearDistance =
            allowed < clearDistance ? allowed
            : ReturnSeconds > 0 ? MathF.Min(allowed, clearDistance + length * Clock.Delta / ReturnSeconds)
            : allowed;
        pulledIn = MathF.Min(1, clearDistance / length);
        return pivot + direction * MathF.Min(length, clearDistance);
    }

    protected override void WhenDisabled() => live.Remove(this);

    private protected virtual Vector3 NextOffset(SceneObject followed) => FollowOffset;
}
