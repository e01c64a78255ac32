namespace Zephlings.Engine;

/// <summary>A ring around the followed object.</summary>
public readonly record struct OrbitRig(float Height, float Radius);

public sealed class OrbitAxis
{
    public float Value;
}

/// <summary>Drifts an axis home once it has been left alone for a while.</summary>
public sealed class Recentering
{
    public bool Enabled;
    public float WaitTime = 1;

    /// <summary>Roughly how long the way home takes, in seconds.</summary>
    public float Duration = 1;

    private float idleTime;
    private float lastValue;
    private float speed;

    internal float Next(float value, float home)
    {
        idleTime = value == lastValue ? idleTime + Clock.Delta : 0;
        if (Enabled && idleTime >= WaitTime)
            value = Maths.SmoothDamp(value, home, ref speed, Duration / 2);
        else
            speed = 0;
        return lastValue = value;
    }
}

/// <summary>A free-look camera on a surface through three rings.</summary>
public sealed class OrbitCamera : VirtualCamera
{
    public OrbitRig Top = new(9, 4);
    public OrbitRig Middle = new(4, 8);
    public OrbitRig Bottom = new(1, 6);

    /// <summary>The heading in degrees; at 0 the camera looks along +Z.</summary>
    public OrbitAxis XAxis = new();

    /// <summary>From 0 on the bottom ring to 1 on the top one.</summary>
    public OrbitAxis YAxis = new() { Value = 0.5f };

    /// <summary>Towards the followed object's heading.</summary>
    public Recentering XRecentering = new();

    /// <summary>Towards the middle ring.</summary>
    public Recentering YRecentering = new();

    /// <summary>Puts the camera there, and sets the axes to the nearest place on its rings.</summary>
    public void ForcePosition(Vector3 position, Quaternion rotation)
    {
        Owner.SetPose(position, rotation);
        if (!Follow.Exists())
            return;

        var offset = position - Follow.Position - FollowOffset;
        XAxis.Value = MathF.Atan2(-offset.X, -offset.Z) * Maths.RadToDeg;
        var wanted = new Vector2(offset.Y, offset.XZ.Length());
        YAxis.Value = Enumerable.Range(0, 21).Select(i => i / 20f).MinBy(y => Vector2.Distance(RingAt(y), wanted));
    }

    private protected override Vector3 NextOffset(SceneObject followed)
    {
        float heading = MathF.IEEERemainder(XAxis.Value, 360);
        XAxis.Value = XRecentering.Next(heading, heading + Maths.DeltaAngle(heading, followed.EulerAngles.Y));
        YAxis.Value = YRecentering.Next(Maths.Clamp01(YAxis.Value), 0.5f);

        var ring = RingAt(YAxis.Value);
        return FollowOffset + Quaternion.Euler(0, XAxis.Value, 0) * new Vector3(0, ring.X, -ring.Y);
    }

    /// <summary>Height and radius on the parabola through the three rings.</summary>
    private Vector2 RingAt(float y)
    {
        float side = 2 * y - 1;
        return new Vector2(Middle.Height, Middle.Radius) * (1 - side * side)
            + new Vector2(Top.Height, Top.Radius) * (side * (side + 1) / 2)
            + new Vector2(Bottom.Height, Bottom.Radius) * (side * (side - 1) / 2);
    }
}
