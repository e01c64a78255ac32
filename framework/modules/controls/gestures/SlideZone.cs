/*
 * Converts a drag into progress, where 1 means the slide is complete. OnBeginDrag fixes the
 * distance to cover, OnDrag adds each movement as a fraction of it, and the slide ends either by
 * reaching 1 or by cancellation in OnEndDrag. Step covers the frames in which no handler ran.
 */
namespace fennorak.modules.controls;

/// <summary>Measures a drag along its control's direction.</summary>
public class SlideZone : ControlZone<SlideControl>, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public SlideControl? control;

    /// <summary>
    /// Set by the handlers and consumed by Step, so that a frame with an event keeps its delta and
    /// progress.
    /// </summary>
    private bool eventTriggered;
    private float targetDistance;

    protected override SlideControl? AuthoredControl => control;

    private bool IsBackwards =>
        model.slideDirection is SlideControl.SlideDirection.Left or SlideControl.SlideDirection.Down;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (model is null)
            return;

        eventTriggered = model.slideBegin = model.slideInProgress = true;
        model.slideProgress = 0;
        // Sliding right from 0.3 of the width with padding 0.1 leaves 0.6. Sliding left from there
        // leaves 0.2, which a minimum of 0.5 raises to 0.5.
        var room = (IsBackwards ? 0 : 1) - Along(pointer.Position) - model.distancePadding;
        targetDistance = MathF.Min(MathF.Max(room, model.minimumDistance), model.maximumDistance);
        model.TriggerBeginSlide();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (model is not { slideInProgress: true })
            return;

        eventTriggered = true;
        model.slideDelta = Along(pointer.Delta) / targetDistance;
        model.slideProgress += model.slideDelta;
        if (model.slideProgress >= 1)
        {
            model.slideComplete = true;
            model.TriggerSlideComplete();
            // With this cleared, further drags and the drag's end are ignored, so a completed
            // slide is not cancelled afterwards.
            model.slideInProgress = false;
        }

        model.TriggerSlideProgress();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (model is not { slideInProgress: true })
            return;

        model.slideDelta = 0;
        model.slideInProgress = false;
        eventTriggered = model.slideCanceled = true;
        model.TriggerSlideCanceled();
    }

    protected override void OnModelSet() => model.Reset();

    protected override void WhenEnabled() => model?.Reset();

    protected override void WhenDisabled() => model?.Reset();

    protected override void BeforeUpdate() => model.slideBegin = model.slideComplete = model.slideCanceled = false;

    protected override void Step()
    {
        if (!eventTriggered)
        {
            model.slideDelta = 0;
            // A resting finger keeps its progress and reports it with delta 0; after the slide has
            // ended, progress returns to 0.
            if (model.slideInProgress)
                model.TriggerSlideProgress();
            else
                model.slideProgress = 0;
        }

        eventTriggered = false;
    }

    /// <summary>
    /// Serves positions and movements alike. Left and Down flip the sign, so moving the set way
    /// counts as positive.
    /// </summary>
    private float Along(Vector2 pixels)
    {
        var isVertical = model.slideDirection is SlideControl.SlideDirection.Up or SlideControl.SlideDirection.Down;
        var share = isVertical ? pixels.Y / Display.Height : pixels.X / Display.Width;
        return IsBackwards ? -share : share;
    }
}
