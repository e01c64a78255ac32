namespace fennorak.modules.controls;

/// <summary>Raises the event on which zones clear their controls, ahead of the frame's pointer events.</summary>
[ExecutionOrder(FrameOrder.ControlReset)]
public class ControlsBeforeUpdate : Component
{
    private static Action? execute;
    private static bool isInstalled;

    static ControlsBeforeUpdate() => Statics.OnReset(() => (execute, isInstalled) = (null, false));

    /// <summary>Subscribing installs the hook if start-up has not, so that a zone works in any scene.</summary>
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
        if (isInstalled || Agents.Get() is not { } agent)
            return;

        isInstalled = true;
        agent.Owner.name = "[FENNORAK][CONTROLS]";
        agent.Owner.HideFlags = HideFlags.DontSave;
        agent.Owner.Add<ControlsBeforeUpdate>();
    }

    protected override void EachFrame() => execute?.Invoke();
}
