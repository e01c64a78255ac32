/*
 * Holds the state of a long press and raises its events, while LongPressZone does the timing and
 * writes the fields. The Trigger methods only notify, so the fields must be set before they are
 * called.
 */
namespace fennorak.modules.controls;

/// <summary>A press that completes once it has been held for a set time.</summary>
public class LongPressControl : Control
{
    public float longPressTriggerDuration = 0.5f;

    internal float progress;
    internal float duration;
    /// <summary>
    /// The on- flags are cleared in the zone's BeforeUpdate, whereas isDown lasts for the press and
    /// isUp until the next one.
    /// </summary>
    internal bool onDown;
    internal bool isDown;
    internal bool onLongPress;
    internal bool isLongPress;
    internal bool onUp;
    internal bool isUp;

    public event Action<float>? OnProgress;
    public event Action? OnDownEvent;
    public event Action? OnLongPressEvent;
    public event Action? OnUpEvent;

    public float Progress => progress;
    public float Duration => duration;
    public bool OnDown => onDown;
    public bool IsDown => isDown;
    public bool OnLongPress => onLongPress;
    public bool IsLongPress => isLongPress;
    public bool OnUp => onUp;
    public bool IsUp => isUp;

    public void TriggerProgress() => OnProgress?.Invoke(progress);

    public void TriggerDown() => OnDownEvent?.Invoke();

    public void TriggerLongPress() => OnLongPressEvent?.Invoke();

    public void TriggerUp() => OnUpEvent?.Invoke();
}
