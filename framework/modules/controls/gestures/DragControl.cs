/*
 * Holds one drag for readers who either poll the properties or subscribe to the events. The writer
 * sets the internal fields first and then calls the matching Trigger method, which changes no
 * state itself. Down, up, begin and end last a frame, while drag stays set until the pointer is
 * released.
 */
namespace fennorak.modules.controls;

/// <summary>The press, drag and release of a pointer. Normalised values are in screen heights.</summary>
public class DragControl : Control
{
    /// <summary>The time constant of <see cref="SmoothedDragDelta"/>, in seconds.</summary>
    public float smoothTime = 0.1f;

    internal bool down;
    internal bool up;
    internal bool beginDrag;
    internal Vector3 position;
    internal bool drag;
    internal bool endDrag;
    internal Vector2 dragDelta;
    internal Vector2 smoothedDragDelta;
    internal Ray ray;
    internal int pointerId;

    public event Action? OnDown;
    public event Action? OnUp;
    public event Action? OnBeginDrag;
    public event Action? OnEndDrag;

    /// <summary>Raised in every frame of a drag, with no movement when the pointer rests.</summary>
    public event Action<Vector2>? OnDrag;

    public bool Down => down;
    public bool Up => up;
    public bool BeginDrag => beginDrag;
    public bool Drag => drag;
    public bool EndDrag => endDrag;
    public Vector3 Position => position;
    public Vector2 DragDelta => dragDelta;
    public Vector2 SmoothedDragDelta => smoothedDragDelta;
    public Ray Ray => ray;
    public int PointerId => pointerId;
    /// <summary>
    /// Both axes are divided by the height, which keeps proportions: on a 1920 by 1080 display the
    /// right edge is about 1.78, not 1.
    /// </summary>
    public Vector3 NormalizedPosition => position / Display.Height;
    public Vector2 NormalizedDragDelta => dragDelta / Display.Height;
    public Vector2 SmoothedNormalizedDragDelta => smoothedDragDelta / Display.Height;

    public void TriggerDown() => OnDown?.Invoke();

    public void TriggerUp() => OnUp?.Invoke();

    public void TriggerBeginDrag() => OnBeginDrag?.Invoke();

    public void TriggerEndDrag() => OnEndDrag?.Invoke();

    public void TriggerDrag() => OnDrag?.Invoke(dragDelta);

    /// <summary>
    /// Leaves drag alone, since it has to outlast the frame.
    /// </summary>
    public override void FrameReset() => down = beginDrag = endDrag = up = false;

    public override void Reset()
    {
        beginDrag = drag = endDrag = false;
        position = Vector3.Zero;
        dragDelta = smoothedDragDelta = Vector2.Zero;
        // Stands for no pointer, because 0 is a valid touch id and mouse buttons use small
        // negative ids.
        pointerId = int.MinValue;
    }
}
