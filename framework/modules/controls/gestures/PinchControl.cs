/*
 * Keeps two touch slots and the pinch between them, and offers them in several views. The
 * single-input properties describe touches outside a pinch, while the input and position
 * properties cover both cases. These views are computed on access from the internal fields, so a
 * writer must finish updating the fields before calling a Trigger method. Some triggers test their
 * property first; the pinch ones raise their events unconditionally.
 */
namespace fennorak.modules.controls;

/// <summary>Up to two touches and the pinch between them. Its distances are in screen heights.</summary>
public class PinchControl : Control
{
    public bool emulatePinchWithMouseScroll;

    /// <summary>
    /// None marks a free slot; zero would not do, as it is a valid touch id.
    /// </summary>
    internal int firstTouchId = PinchTouch.None;
    internal bool firstTouchPresent;
    internal bool firstTouchBegin;
    internal Vector2 firstTouchStartPos;
    internal bool firstTouchEnd;
    internal Vector2 firstTouchPos;
    internal Vector2 firstTouchDelta;

    internal int secondTouchId = PinchTouch.None;
    internal bool secondTouchPresent;
    internal bool secondTouchBegin;
    internal Vector2 secondTouchStartPos;
    internal bool secondTouchEnd;
    internal Vector2 secondTouchPos;
    internal Vector2 secondTouchDelta;

    /// <summary>The longest pinch, in seconds, that can still be a gesture.</summary>
    public float gestureMaxDuration = 0.7f;

    /// <summary>Only the wheel reaches the default; author a fraction for fingers.</summary>
    public float pinchGestureDistanceThreshold = 100;

    internal bool pinchPresent;
    internal float pinchDuration;
    internal bool pinchBegin;
    internal bool pinchEnd;
    internal Vector2 pinchPosition;
    internal Vector2 pinchPositionDelta;
    internal Vector2 pinchCumulatedPositionDelta;
    internal float pinch;
    internal float pinchDelta;
    internal float pinchCumulatedDelta;
    internal float pinchAngle;
    internal float pinchAngleDelta;
    internal float pinchCumulatedAngleDelta;
    internal bool pinchInGesture;
    internal bool pinchOutGesture;

    public event Action? OnSingleInputBegin;
    public event Action? OnSingleInputEnd;
    public event Action? OnInputBegin;
    public event Action? OnInputEnd;
    public event Action? OnPinchBegin;
    public event Action? OnPinchEnd;

    /// <summary>Pinching "in" zooms in: the fingers spread.</summary>
    public event Action? OnPinchInGesture;
    public event Action? OnPinchOutGesture;

    /// <summary>Raised with true for a pinch-in gesture.</summary>
    public event Action<bool>? OnPinchGesture;

    public Vector2 FirstTouchPos => firstTouchPos;
    public Vector2 FirstTouchDelta => firstTouchDelta;
    public Vector2 SecondTouchPos => secondTouchPos;
    public Vector2 SecondTouchDelta => secondTouchDelta;
    public bool PinchPresent => pinchPresent;
    public float PinchDuration => pinchDuration;
    public bool PinchBegin => pinchBegin;
    public bool PinchEnd => pinchEnd;
    public Vector2 PinchPosition => pinchPosition;
    public Vector2 PinchPositionDelta => pinchPositionDelta;
    public Vector2 PinchCumulatedPositionDelta => pinchCumulatedPositionDelta;
    public float Pinch => pinch;
    public float PinchDelta => pinchDelta;
    public float PinchCumulatedDelta => pinchCumulatedDelta;
    public float PinchAngle => pinchAngle;
    public float PinchAngleDelta => pinchAngleDelta;
    public float PinchCumulatedAngleDelta => pinchCumulatedAngleDelta;
    public bool PinchInGesture => pinchInGesture;
    public bool PinchOutGesture => pinchOutGesture;
    public bool PinchGesture => pinchInGesture || pinchOutGesture;

    /// <summary>
    /// Goes false as soon as a pinch is present, even though fingers are still down.
    /// </summary>
    public bool SingleInputPresent => !pinchPresent && IsTouched;
    /// <summary>
    /// A touch that begins in the same frame as a pinch counts as the start of the pinch and not as
    /// single input.
    /// </summary>
    public bool SingleInputBegin => !pinchBegin && TouchBegan;
    public bool SingleInputEnd => !pinchEnd && TouchEnded;
    /// <summary>
    /// The first slot has priority, and the second takes over when the first finger lifts. With
    /// neither present this is whatever the second slot last held, so check SingleInputPresent
    /// before using it.
    /// </summary>
    public Vector2 SingleInputPosition => firstTouchPresent ? firstTouchPos : secondTouchPos;
    /// <summary>
    /// Makes the same choice as the position, so both describe the same finger.
    /// </summary>
    public Vector2 SingleInputDelta => firstTouchPresent ? firstTouchDelta : secondTouchDelta;
    public bool InputPresent => pinchPresent || IsTouched;
    /// <summary>
    /// A second finger sets this again, not just the first one to land.
    /// </summary>
    public bool InputBegin => pinchBegin || TouchBegan;
    public bool InputEnd => pinchEnd || TouchEnded;
    /// <summary>
    /// The source changes when a pinch starts or stops, so the value can jump between frames;
    /// PositionDelta switches on the same condition.
    /// </summary>
    public Vector2 Position => pinchPresent ? pinchPosition : SingleInputPosition;
    public Vector2 PositionDelta => pinchPresent ? pinchPositionDelta : SingleInputDelta;

    internal bool TouchBegan => firstTouchBegin || secondTouchBegin;

    private bool IsTouched => firstTouchPresent || secondTouchPresent;
    /// <summary>
    /// Outside a pinch, lifting one of two fingers is no end, because the other still touches;
    /// lifting the last one is. During a pinch, either finger lifting counts.
    /// </summary>
    private bool TouchEnded => (firstTouchEnd || secondTouchEnd) && (pinchPresent || !IsTouched);

    /// <summary>
    /// Can be called every frame, since nothing is raised unless the property holds.
    /// </summary>
    public void TriggerSingleInputBegin() => RaiseIf(SingleInputBegin, OnSingleInputBegin);

    public void TriggerSingleInputEnd() => RaiseIf(SingleInputEnd, OnSingleInputEnd);

    public void TriggerInputBegin() => RaiseIf(InputBegin, OnInputBegin);

    public void TriggerInputEnd() => RaiseIf(InputEnd, OnInputEnd);

    /// <summary>
    /// Raised without a test, so the caller decides when a pinch has begun.
    /// </summary>
    public void TriggerPinchBegin() => OnPinchBegin?.Invoke();

    public void TriggerPinchEnd() => OnPinchEnd?.Invoke();

    /// <summary>
    /// The specific event comes before the general one: true raises OnPinchInGesture, then
    /// OnPinchGesture with true.
    /// </summary>
    public void TriggerPinchGesture(bool isIn)
    {
        (isIn ? OnPinchInGesture : OnPinchOutGesture)?.Invoke();
        OnPinchGesture?.Invoke(isIn);
    }

    /// <summary>
    /// Frees both slots and drops the current pinch without raising an event, so listeners are not
    /// told that a pinch under way has ended.
    /// </summary>
    public override void Reset()
    {
        (firstTouchId, firstTouchPresent, firstTouchPos, firstTouchDelta) = (PinchTouch.None, false, default, default);
        (secondTouchId, secondTouchPresent, secondTouchPos, secondTouchDelta) = (
            PinchTouch.None,
            false,
            default,
            default
        );
        pinchPresent = false;
        pinchPosition = pinchPositionDelta = Vector2.Zero;
        pinch = pinchDelta = pinchAngle = pinchAngleDelta = 0;
    }

    private static void RaiseIf(bool condition, Action? handlers)
    {
        if (condition)
            handlers?.Invoke();
    }
}
