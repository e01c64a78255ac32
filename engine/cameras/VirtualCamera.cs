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

    private static readonly List<VirtualCamera> live = [];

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
            Owner.Position = Follow.DrawPosition + NextOffset(Follow);
        if (LookAt.Exists())
            Owner.LookAt(LookAt.DrawPosition + LookOffset);
    }

    protected override void WhenEnabled() => live.Add(this);

    protected override void WhenDisabled() => live.Remove(this);

    private protected virtual Vector3 NextOffset(SceneObject followed) => FollowOffset;
}
