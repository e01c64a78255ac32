namespace fennorak.core;

/// <summary>Raises <see cref="Execute"/> each frame, ahead of all other per-frame work.</summary>
[ExecutionOrder(FrameOrder.EarlyUpdate)]
public sealed class EarlyUpdate : Component
{
    static EarlyUpdate() => Statics.OnReset(() => Execute = null);

    public static event Action? Execute;

    /// <summary>The application calls this once, after its first scene has loaded.</summary>
    public static void CreateInstance()
    {
        Fennologger.Info(LOG.CORE, "Early Update setup");
        var agent = Agents.Get();
        agent.Owner.HideFlags = HideFlags.HideAndDontSave;
        agent.Owner.Add<EarlyUpdate>();
    }

    protected override void EachFrame() => Execute?.Invoke();
}
