namespace Zephlings.Engine;

/// <summary>Slides its content behind a viewport, by dragging, by coasting after a drag, and by the wheel.</summary>
public sealed class ScrollView
    : Component,
        IPointerDownHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    private const float Friction = 3;
    private const float RestingSpeed = 5;
    private const float WheelSharpness = 18;

    /// <summary>A child of the viewport.</summary>
    public UiRect Content = null!;
    public bool Horizontal = true;
    public bool Vertical;

    /// <summary>How far one notch of the wheel moves the content.</summary>
    public float WheelStep = 220;

    private bool dragging;
    private Vector2 draggedThisFrame;
    private Vector2 wheelLeft;

    /// <summary>Raised with the horizontal and vertical position whenever the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public UiRect Viewport => (UiRect)Content.Parent!;
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the left end of the content and 1 the right.</summary>
    public float HorizontalPosition
    {
        get => PositionOn(0);
        set => JumpTo(0, value);
    }

    /// <summary>0 shows the bottom of the content and 1 the top.</summary>
    public float VerticalPosition
    {
        get => PositionOn(1);
        set => JumpTo(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much larger the content is than the viewport.</summary>
    private Vector2 Excess => Content.Rect.Size - Viewport.Rect.Size;

    /// <summary>How much of the content lies left of and below the viewport.</summary>
    private Vector2 Hidden => Viewport.Rect.Min - Content.LocalPosition.XY - Content.Rect.Min;

    public void Stop() => Velocity = wheelLeft = Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer) => Stop();

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragging |= pointer.IsPrimary;
        Stop();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging || !pointer.IsPrimary)
            return;
        draggedThisFrame += pointer.Delta;
        Move(pointer.Delta);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging &= !pointer.IsPrimary;

    public void OnScroll(PointerEvent pointer)
    {
        // Most mice have only the one wheel, so it also serves a list that runs sideways.
        var notches = pointer.Scroll;
        wheelLeft += WheelStep * (Vertical ? notches with { Y = -notches.Y } : new Vector2(notches.X + notches.Y, 0));
    }

    protected override void WhenDisabled()
    {
        dragging = false;
        Stop();
    }

    protected override void AfterFrame()
    {
        var delta = Clock.UnscaledDelta;
        if (dragging && delta > 0)
            Velocity = Vector2.LerpClamped(Velocity, draggedThisFrame / delta * Axes, delta * 20);
        else
            Coast(delta);
        draggedThisFrame = Vector2.Zero;
    }

    private void Coast(float delta)
    {
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Exp(-Friction * delta);
        var turned = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelSharpness * delta));
        wheelLeft -= turned;
        if (!Move(Velocity * delta + turned))
            Stop();
    }

    private float PositionOn(int axis) => Excess[axis] > 0 ? Maths.Clamp01(Hidden[axis] / Excess[axis]) : axis;

    private void JumpTo(int axis, float position)
    {
        Stop();
        var step = Vector2.Zero;
        step[axis] = Hidden[axis] - (float.IsNaN(position) ? 0 : position) * Excess[axis];
        Move(step);
    }

    /// <summary>Moves the content as far as its ends allow; content that fits rests where its pivot says.</summary>
    private bool Move(Vector2 step)
    {
        var rest = Vector2.Min(Excess, Vector2.Zero) * Content.Pivot;
        var hidden = Vector2.Clamp(Hidden - step, rest, rest + Vector2.Max(Excess, Vector2.Zero));
        var allowed = (Hidden - hidden) * Axes;
        if (allowed.Length() < 0.01f)
            return false;
        Content.AnchoredPosition += allowed;
        Scrolled?.Invoke(new Vector2(HorizontalPosition, VerticalPosition));
        return true;
    }
}
