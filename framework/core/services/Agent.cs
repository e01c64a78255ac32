namespace fennorak.core;

/// <summary>Turns the engine's callbacks into events, for plain objects that receive none.</summary>
public sealed class Agent : Component
{
    [Runtime]
    public Action<Agent>? onDestroy;

    public event Action? onUpdate;
    public event Action<bool>? onApplicationPause;
    public event Action? onApplicationQuit;

    /// <summary>Never raised: the engine has no immediate-mode interface pass.</summary>
    public event Action? onGUI
    {
        add { }
        remove { }
    }

    protected override void EachFrame() => onUpdate?.Invoke();

    protected override void WhenAppPaused(bool paused) => onApplicationPause?.Invoke(paused);

    protected override void WhenAppQuits() => onApplicationQuit?.Invoke();

    protected override void WhenDestroyed() => onDestroy?.Invoke(this);
}
