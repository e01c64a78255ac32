namespace fennorak.modules.controls;

/// <summary>Raises an event once a frame, among the ordinary per-frame steps.</summary>
public class ControlsUpdate : Component
{
    private static Action? execute;
    private static bool isInstalled;

    static ControlsUpdate() => Statics.OnReset(() => (execute, isInstalled) = (null, false));

    /// <summary>The first subscriber installs the hook.</summary>
    public static event Action Execute
    {
        add
        {
            execute += value;
            CreateInstance();
        }
        remove => execute -= value;
    }

    public static void CreateInstance()
    {
        if (isInstalled)
            return;

        isInstalled = true;
        Agents.Get()?.Owner.Add<ControlsUpdate>();
    }

    protected override void EachFrame() => execute?.Invoke();
}
