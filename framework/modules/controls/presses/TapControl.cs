namespace fennorak.modules.controls;

/// <summary>A press, its release, and whether it was short enough to be a tap.</summary>
public class TapControl : Control
{
    /// <summary>A press held this many seconds or longer is not a tap.</summary>
    public float cancelTapDuration = 0.3f;

    private bool down;
    private bool press;
    private float pressDuration;
    private bool up;
    private bool tap;
    private float tapDuration;
    private Vector2 position;
    private Ray ray;

    public event Action? OnDown;
    public event Action? OnUp;
    public event Action? OnTap;

    public float CancelTapDuration => cancelTapDuration;
    public bool Down => down;
    public bool Press => press;
    public float PressDuration => pressDuration;
    public bool Up => up;
    public bool Tap => tap;
    public float TapDuration => tapDuration;
    public Vector2 Position => position;
    public Ray Ray => ray;

    public void TriggerDown() => OnDown?.Invoke();

    public void TriggerUp() => OnUp?.Invoke();

    public void TriggerTap() => OnTap?.Invoke();

    /// <summary>Ends with the first tap of a later frame, or quietly when cancelled.</summary>
    public async Task WaitForTap(CancellationToken cancel = default)
    {
        do await Wait.NextFrame;
        while (!tap && !cancel.IsCancellationRequested);
    }

    public override void Reset()
    {
        tap = up = down = press = false;
        tapDuration = pressDuration = 0;
        position = Vector2.Zero;
    }

    public override void FrameReset()
    {
        if (up)
            tapDuration = pressDuration = 0;
        down = up = tap = false;
        if (!press)
            position = Vector2.Zero;
    }

    internal void PointAt(Vector2 point, Ray through) => (position, ray) = (point, through);

    internal void Begin()
    {
        down = press = true;
        tapDuration = pressDuration = 0;
        TriggerDown();
    }

    internal void Hold()
    {
        press = true;
        tapDuration = pressDuration += Clock.UnscaledDelta;
    }

    /// <summary>True when the press was a tap.</summary>
    internal bool Release(bool dragged)
    {
        press = false;
        up = true;
        TriggerUp();
        if (dragged || tapDuration >= cancelTapDuration)
            return false;

        tap = true;
        TriggerTap();
        return true;
    }
}
