/*
 * Follows one pointer from press to the end of its drag and decides whether it was a swipe.
 * OnPointerDown claims the pointer, OnBeginDrag makes it a candidate, and OnDrag and Step drop the
 * candidate when it is too long, too slow or still. OnEndDrag makes the final test of distance and
 * raises the event.
 */
namespace fennorak.modules.controls;

/// <summary>Recognises a flick of one pointer.</summary>
public class SwipeZone
    : ControlZone<SwipeControl>,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    /// <summary>
    /// OnDrag zeroes the count, so the fourth Step in a row without a drag event cancels.
    /// </summary>
    private const int MostStillFrames = 3;
    private const float ShorterSide = Display.Height;

    public SwipeControl? control;

    private int? touchId;
    /// <summary>
    /// Used twice: as time since the press, then, restarted by OnBeginDrag, as time since the drag
    /// began.
    /// </summary>
    private float swipeDuration;
    private int inactiveFrames;

    protected override SwipeControl? AuthoredControl => control;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (model is not null && touchId is null)
            (touchId, swipeDuration, model.swipeInProgress) = (pointer.Id, 0, true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // After a drag, the end of the drag is still to come and needs the pointer.
        if (pointer.Id == touchId && !pointer.Dragging)
            Release();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (model is null)
            return;

        if (swipeDuration > model.maxInitiateSwipeDuration)
            Report("TOO LONG TO INITIATE");
        else
            (model.potentialSwipe, swipeDuration) = (true, 0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id != touchId || !model.potentialSwipe)
            return;

        inactiveFrames = 0;
        if (swipeDuration > model.maxSwipeDuration)
            Cancel("TOO LONG");
        // Speed is in shorter sides per second: a move of 0.02 sides in a 0.01 s frame is 2.
        if (model.minSwipeSpeed > pointer.Delta.Length() / ShorterSide / Clock.Delta)
            Cancel("TOO SLOW");
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Id != touchId)
            return;

        // Comes before the tests so that the next press is accepted even if this one was no swipe.
        Release();
        if (!model.potentialSwipe)
            return;

        var travel = pointer.Position - pointer.PressPosition;
        if (model.minSwipeDistance > travel.Length() / ShorterSide)
        {
            Cancel("TOO SHORT");
            return;
        }

        var heading = travel.Normalized;
        model.potentialSwipe = false;
        model.swipe = true;
        // A heading of (0.8, 0.6) becomes (0.8, 0). On a tie the vertical axis wins.
        model.direction = MathF.Abs(heading.X) > MathF.Abs(heading.Y) ? heading with { Y = 0 } : heading with { X = 0 };
        (model.swipeUp, model.swipeDown) = (model.direction.Y > 0, model.direction.Y < 0);
        (model.swipeRight, model.swipeLeft) = (model.direction.X > 0, model.direction.X < 0);
        model.TriggerSwipe();
    }

    /// <summary>
    /// Leaves potentialSwipe alone, because a candidate lives across frames.
    /// </summary>
    protected override void BeforeUpdate()
    {
        (model.swipe, model.direction) = (false, Vector2.Zero);
        model.swipeUp = model.swipeDown = model.swipeRight = model.swipeLeft = false;
    }

    protected override void Step()
    {
        swipeDuration += Clock.UnscaledDelta;
        if (model.potentialSwipe && ++inactiveFrames > MostStillFrames)
            Cancel("NO MOVEMENT ON TOO MUCH FRAMES");
    }

    private static void Report(string reason) => Fennologger.Debug(LOG.TOUCH_CONTROLS, "SWIPE CANCELED, " + reason);

    private void Release() => (touchId, model.swipeInProgress) = (null, false);

    /// <summary>
    /// Keeps touchId, so no other pointer is taken up until this one ends.
    /// </summary>
    private void Cancel(string reason)
    {
        Report(reason);
        model.potentialSwipe = false;
    }
}
