/*
 * Splits the work in two: pointer handlers only record the press or release in the model, and Step
 * raises the events and advances the timer. BeforeUpdate clears the brief flags, and the progress
 * once the press is over.
 */
namespace fennorak.modules.controls;

/// <summary>Times the press of one pointer. Starting to drag ends it as a release does.</summary>
public class LongPressZone : ControlZone<LongPressControl>, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler
{
    public LongPressControl? control;

    private int? currentTouch;
    /// <summary>
    /// Remembers that a progress above 0 was cleared, so that Step reports the return to 0 once.
    /// </summary>
    private bool progressReset;

    protected override LongPressControl? AuthoredControl => control;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (model is null || currentTouch is not null)
            return;

        currentTouch = pointer.Id;
        model.isLongPress = model.onUp = model.isUp = false;
        model.onDown = model.isDown = true;
        model.progress = model.duration = 0;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // After a drag has ended the press, currentTouch is null and the later release is ignored.
        if (pointer.Id != currentTouch)
            return;

        currentTouch = null;
        model.isDown = false;
        model.onUp = model.isUp = true;
    }

    public void OnBeginDrag(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void BeforeUpdate()
    {
        model.onDown = model.onUp = model.onLongPress = false;
        // A release leaves progress and duration readable until the next pass through here.
        if (model.isDown)
            return;

        progressReset |= model.progress > 0;
        model.isLongPress = false;
        model.progress = model.duration = 0;
    }

    protected override void Step()
    {
        if (model.onDown)
            model.TriggerDown();
        if (model.onUp)
            model.TriggerUp();
        if (progressReset)
            model.TriggerProgress();
        progressReset = false;
        if (model.isDown)
            Hold();
    }

    private void Hold()
    {
        model.duration += Clock.UnscaledDelta;
        // With a trigger time of 0.5, holding for 0.25 s gives 0.5. The clamp makes the exact
        // comparison with 1 below dependable.
        model.progress = Maths.Clamp01(model.duration / model.longPressTriggerDuration);
        // Once complete, the duration keeps growing but no more progress is raised.
        if (model.isLongPress)
            return;

        model.onLongPress = model.progress == 1;
        model.TriggerProgress();
        if (!model.onLongPress)
            return;

        model.TriggerLongPress();
        // Set after the event, so its listeners still see IsLongPress as false.
        model.isLongPress = true;
    }
}
