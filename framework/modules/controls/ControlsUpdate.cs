namespace fennorak.modules.controls;

/// <summary>Raises an event once a frame, among the ordinary per-frame steps.</summary>
public class ControlsUpdate : Component
{
    static ControlsUpdate() => Statics.OnReset(() => Execute = null);

    public static event Action? Execute;

    public static void CreateInstance() => Agents.Get()?.Owner.Add<ControlsUpdate>();

    protected override void EachFrame() => Execute?.Invoke();
}
