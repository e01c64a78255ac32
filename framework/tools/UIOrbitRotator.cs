using System.Collections;

namespace fennorak.tools;

/// <summary>Turns a preview towards a far point that dragging moves, and lets it glide back afterwards.</summary>
public class UIOrbitRotator : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float LookDistance = 200;
    private const float RestDistance = 0.01f;

    public float smooth = 0.3f;
    public float radius = 5;

    /// <summary>World units for each pixel of drag.</summary>
    public float sensivity = 1;

    /// <summary>How much of an outward drag is lost, by distance from the rest point in radii.</summary>
    public KeyedCurve circularFriction = new();

    private Vector3 lookTarget;
    private Vector3 lookPosition;
    private Vector3 lookCenter;

    public void OnBeginDrag(PointerEvent pointer) => SwitchTo(FollowDrag());

    public void OnDrag(PointerEvent pointer)
    {
        if (!Enabled)
            return;

        // The target moves against the finger, so a drag that opposes the offset pushes it further out.
        var drag = new Vector3(pointer.Delta * sensivity, 0);
        var offset = lookTarget - lookCenter;
        var radial = Vector3.Project(drag, offset);
        var friction =
            Vector3.Dot(offset, radial) < 0 ? circularFriction.Evaluate((offset + radial).Length() / radius) : 0;
        lookTarget -= drag - radial + radial * Maths.Clamp01(1 - friction);
    }

    public void OnEndDrag(PointerEvent pointer) => SwitchTo(GlideBack());

    public override void DrawGizmosSelected()
    {
        Gizmos.Color = Color.Red;
        Gizmos.Line(lookCenter, lookTarget);
    }

    protected override void WhenCreated() =>
        lookPosition = lookTarget = lookCenter = Owner.Position + Vector3.Forward * LookDistance;

    protected override void WhenDisabled()
    {
        StopAllRoutines();
        Owner.LookAt(lookCenter);
    }

    private void SwitchTo(IEnumerator routine)
    {
        if (!Enabled)
            return;

        StopAllRoutines();
        StartRoutine(routine);
    }

    private IEnumerator FollowDrag()
    {
        var velocity = Vector3.Zero;
        while (true)
        {
            LookTowards(lookTarget, ref velocity);
            yield return null;
        }
    }

    private IEnumerator GlideBack()
    {
        Vector3 velocity = Vector3.Zero,
            targetVelocity = Vector3.Zero;
        do
        {
            lookTarget = Vector3.SmoothDamp(lookTarget, lookCenter, ref targetVelocity, smooth * 0.5f);
            LookTowards(lookCenter, ref velocity);
            yield return null;
        } while (Vector3.Distance(lookPosition, lookCenter) >= RestDistance);
    }

    private void LookTowards(Vector3 goal, ref Vector3 velocity)
    {
        lookPosition = Vector3.SmoothDamp(lookPosition, goal, ref velocity, smooth);
        Owner.LookAt(lookPosition);
    }
}
