namespace Zephlings.Engine;

/// <summary>Moves its object, which carries a real camera on or under it, to the leading virtual camera, blending at each change.</summary>
[ExecutionOrder(FrameOrder.Cameras)]
public sealed class CameraDirector : Component
{
    public int Channel;
    public float BlendSeconds = 0.8f;
    public Ease BlendEase = Ease.InOutSine;

    /// <summary>Degrees added to the view, for an animation to widen it.</summary>
    public float FieldOfViewOffset;

    private Camera? camera;
    private View from;
    private View shown;
    private float blend = 1;

    public VirtualCamera? Leading { get; private set; }
    public bool IsBlending => blend < 1;

    protected override void WhenEnabled() =>
        (camera, Leading) = (Owner.GetInChildren<Camera>(includeInactive: true), null);

    protected override void AfterFrame()
    {
        if (VirtualCamera.Leading(Channel) is not { } next)
            return;
        if (next != Leading)
            (from, blend, Leading) = (shown, Leading is null ? 1 : 0, next);

        next.Aim();
        float seconds = next.BlendSeconds ?? BlendSeconds;
        blend = seconds > 0 ? MathF.Min(1, blend + Clock.Delta / seconds) : 1;
        var goal = new View(next.Owner.Position, next.Owner.Rotation, next.FieldOfView);
        shown = IsBlending ? from.Towards(goal, BlendEase.Evaluate(blend)) : goal;

        Owner.SetPose(shown.Position + ImpulseSource.ShakeAt(shown.Position), shown.Rotation);
        if (camera.Exists())
            (camera.FieldOfView, camera.FarClip, camera.Subject) = (
                shown.FieldOfView + FieldOfViewOffset,
                next.FarClip ?? camera.FarClip,
                next.Subject
            );
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public View Towards(View goal, float t)
        {
            // Pitch and yaw blend apart, so that the horizon stays level on the way.
            var (a, b) = (Rotation.EulerAngles, goal.Rotation.EulerAngles);
            return new(
                Vector3.Lerp(Position, goal.Position, t),
                Quaternion.Euler(
                    Maths.LerpAngle(a.X, b.X, t),
                    Maths.LerpAngle(a.Y, b.Y, t),
                    Maths.LerpAngle(a.Z, b.Z, t)
                ),
                Maths.Lerp(FieldOfView, goal.FieldOfView, t)
            );
        }
    }
}
