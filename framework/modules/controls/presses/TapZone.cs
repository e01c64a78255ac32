/*
 * Feeds one pointer at a time into a tap control. A press claims the pointer's id, points the
 * model at it and begins the tap; drags move the point and the matching release ends it. Between
 * those events, Step holds the model while it reports a press. Wiring keeps the zone enabled or
 * disabled along with the model.
 */
namespace fennorak.modules.controls;

/// <summary>Presses a tap control with the first pointer that goes down on it.</summary>
public class TapZone : ResettingZone<TapControl>, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public TapControl? control;
    public bool autoDestroyOnFirstTap;

    private int? touchId;

    protected override TapControl? AuthoredControl => control;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (model is null || touchId is not null)
            return;

        touchId = pointer.Id;
        Follow(pointer, pointer.Camera);
        model.Begin();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // With no press held, touchId is null and equals no id, so stray drags and second fingers
        // are ignored.
        if (pointer.Id == touchId)
            Follow(pointer, pointer.PressCamera);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != touchId)
            return;

        touchId = null;
        Follow(pointer, pointer.PressCamera);
        // A release the model turns down leaves the owner in place for another try.
        if (model.Release(pointer.Dragging) && autoDestroyOnFirstTap)
            Destroy(Owner);
    }

    protected override void OnModelSet() => Mirror(model.Enabled);

    protected override void OnWireModel() => model.OnToggleEnabled += Mirror;

    protected override void OnUnwireModel() => model.OnToggleEnabled -= Mirror;

    protected override void ResetGesture()
    {
        // A zone hidden while pressed never hears the release.
        touchId = null;
        base.ResetGesture();
    }

    protected override void Step()
    {
        if (model.Press)
            model.Hold();
    }

    private void Mirror(bool isEnabled) => Enabled = isEnabled;

    private void Follow(PointerEvent pointer, Camera? camera) =>
        model.PointAt(pointer.Position, RayThrough(pointer.Position, camera));
}
