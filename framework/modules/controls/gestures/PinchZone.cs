/*
 * Turns up to two pointers, or the mouse wheel, into the pinch state and events of a PinchControl.
 * Pointer handlers fill the two finger slots, First and Second, between updates. Step then settles
 * both slots and picks one path: fingers if both are present, else the wheel, else the end of the
 * pinch. The last path also decides whether the finished pinch was a gesture. Flags that last one
 * frame are cleared in BeforeUpdate, so whatever a handler or Step sets stays readable until then.
 */
namespace fennorak.modules.controls;

/// <summary>Follows two pointers, or the mouse wheel in their place, as a pinch.</summary>
public class PinchZone
    : ControlZone<PinchControl>,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    public const int SIMULATED_TOUCH_ID = -9999;

    private const float PinchPerWheelNotch = 50;

    public PinchControl? pinchControl;

    /// <summary>In an editor, mirror the pointer about its starting point as a second finger.</summary>
    public bool simulateSecondTouchEditorOnly;
    public MouseButton simulateButton;

    private bool firstTouchUpdated;
    private bool secondTouchUpdated;
    /// <summary>
    /// True while the second slot holds the mirror image of the first finger instead of a pointer
    /// of its own.
    /// </summary>
    private bool simulatedSecondTouch;

    protected override PinchControl? AuthoredControl => pinchControl;

    /// <summary>
    /// Built anew on each use, but its fields are refs into the model and this zone, so writes
    /// through it persist. The model must not be null here, which is why the handlers test it
    /// first.
    /// </summary>
    private PinchTouch First =>
        new(
            ref model.firstTouchId,
            ref model.firstTouchPresent,
            ref model.firstTouchBegin,
            ref model.firstTouchStartPos,
            ref model.firstTouchEnd,
            ref model.firstTouchPos,
            ref model.firstTouchDelta,
            ref firstTouchUpdated
        );

    private PinchTouch Second =>
        new(
            ref model.secondTouchId,
            ref model.secondTouchPresent,
            ref model.secondTouchBegin,
            ref model.secondTouchStartPos,
            ref model.secondTouchEnd,
            ref model.secondTouchPos,
            ref model.secondTouchDelta,
            ref secondTouchUpdated
        );

    public void OnPointerDown(PointerEvent pointer)
    {
        if (model is null)
            return;

        if (First.Present && !First.Is(pointer))
        {
            // A third pointer finds both slots taken and is ignored.
            if (!Second.Present || Second.Is(pointer))
                Second.Register(pointer.Id, pointer);
            return;
        }

        var isSimulateButton = simulateButton == MouseButton.Any || (int)simulateButton == pointer.Id;
        if (Platform.IsEditor && simulateSecondTouchEditorOnly && isSimulateButton)
        {
            Second.Register(SIMULATED_TOUCH_ID, pointer);
            simulatedSecondTouch = true;
        }

        // A drag's beginning also lands here through OnBeginDrag, so the same pointer is
        // registered again and its start position moves to where the drag began.
        First.Register(pointer.Id, pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (model is null)
            return;

        if (First.Is(pointer))
        {
            First.Move(pointer.Position, pointer.Delta);
            // The mirror is a point reflection about the start: from (100, 100), a pointer at
            // (130, 100) puts the second finger at (70, 100), with the opposite delta.
            if (simulatedSecondTouch)
                Second.Move(2 * First.StartPos - pointer.Position, -pointer.Delta);
        }
        else if (Second.Is(pointer))
        {
            Second.Move(pointer.Position, pointer.Delta);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (model is null)
            return;

        if (First.Is(pointer) && Second.Present && !simulatedSecondTouch)
        {
            // The remaining finger moves into the first slot, so a new pointer can fill the second
            // and resume pinching. The copy must precede Forget, which wipes the second slot.
            First.TakeOver(Second);
            Forget(Second);
        }
        else if (First.Is(pointer))
        {
            Forget(First);
        }

        if (Second.Is(pointer) || simulatedSecondTouch)
        {
            Forget(Second);
            simulatedSecondTouch = false;
        }
    }

    /// <summary>
    /// If the release was already handled, the pointer no longer matches a slot and this does
    /// nothing.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnModelSet()
    {
        model.Reset();
        firstTouchUpdated = secondTouchUpdated = false;
    }

    protected override void BeforeUpdate() =>
        model.pinchInGesture =
            model.pinchOutGesture =
            model.pinchEnd =
            model.firstTouchEnd =
            model.secondTouchEnd =
                false;

    protected override void Step()
    {
        // Register marks a finger as updated, so its Begin flag survives this call in the first
        // frame and is dropped in the next one without an event.
        First.Settle();
        Second.Settle();
        if (First.Present && Second.Present)
            PinchWithFingers();
        else if (model.emulatePinchWithMouseScroll && MouseWheelControl.IsWheelTurning)
            PinchWithWheel();
        else
            EndPinch();
    }

    /// <summary>
    /// The struct is passed by value, yet its refs still reach the model. Clear leaves End alone,
    /// so it is raised separately.
    /// </summary>
    private void Forget(PinchTouch touch)
    {
        touch.Clear();
        touch.End = true;
        model.TriggerSingleInputEnd();
        model.TriggerInputEnd();
    }

    private void PinchWithFingers()
    {
        model.pinchBegin = model.TouchBegan;
        if (model.pinchBegin)
        {
            model.TriggerInputBegin();
            model.TriggerPinchBegin();
        }

        var span = First.Pos - Second.Pos;
        var distance = span.Length() / Display.Height;
        // The sign of Y extends the unsigned angle to a full turn: a span of (0, 500) gives 90,
        // and (0, -500) gives -90.
        var angle = Vector2.Angle(Vector2.UnitX, span) * (span.Y >= 0 ? 1 : -1);
        // Both deltas need the previous frame's values, so they come before the overwrite, and
        // before ContinuePinchAt sets pinchPresent. In a pinch's first frame they are 0.
        model.pinchDelta = model.pinchPresent ? distance - model.pinch : 0;
        model.pinchAngleDelta = model.pinchPresent ? angle - model.pinchAngle : 0;
        (model.pinch, model.pinchAngle) = (distance, angle);
        ContinuePinchAt((First.Pos + Second.Pos) / 2);
        model.pinchCumulatedPositionDelta += model.pinchPositionDelta;
        model.pinchCumulatedAngleDelta += model.pinchAngleDelta;
        model.pinchDuration += Clock.UnscaledDelta;
    }

    /// <summary>
    /// Leaves pinchDuration alone, so a pinch made by the wheel only ends with a duration of 0.
    /// </summary>
    private void PinchWithWheel()
    {
        model.pinchAngle = model.pinchAngleDelta = 0;
        model.pinchDelta = Input.Wheel.Y * PinchPerWheelNotch;
        ContinuePinchAt(Input.MousePosition);
    }

    /// <summary>
    /// Callers set pinchDelta first, since it is added to the running total here.
    /// </summary>
    private void ContinuePinchAt(Vector2 midpoint)
    {
        model.pinchPositionDelta = model.pinchPresent ? midpoint - model.pinchPosition : Vector2.Zero;
        model.pinchPosition = midpoint;
        model.pinchPresent = true;
        model.pinchCumulatedDelta += model.pinchDelta;
    }

    /// <summary>
    /// Also runs in idle frames, where pinchPresent keeps the events from being raised again. The
    /// gesture must be judged before the totals are zeroed below.
    /// </summary>
    private void EndPinch()
    {
        if (model.pinchPresent)
        {
            model.pinchEnd = true;
            model.TriggerPinchEnd();
            model.TriggerInputEnd();
            RecogniseGesture();
        }

        model.pinchPresent = model.pinchBegin = false;
        model.pinchPosition = model.pinchPositionDelta = model.pinchCumulatedPositionDelta = Vector2.Zero;
        model.pinch = model.pinchDelta = model.pinchCumulatedDelta = model.pinchDuration = 0;
        model.pinchAngleDelta = model.pinchCumulatedAngleDelta = 0;
    }

    /// <summary>
    /// A distance that grows from 0.2 to 0.5 totals 0.3 and, if quick and large enough, sets
    /// pinchInGesture; a shrinking one sets pinchOutGesture.
    /// </summary>
    private void RecogniseGesture()
    {
        var total = model.pinchCumulatedDelta;
        if (model.pinchDuration > model.gestureMaxDuration || MathF.Abs(total) < model.pinchGestureDistanceThreshold)
            return;

        (model.pinchInGesture, model.pinchOutGesture) = (total > 0, total <= 0);
        model.TriggerPinchGesture(model.pinchInGesture);
    }
}
