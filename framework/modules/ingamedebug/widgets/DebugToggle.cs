namespace fennorak.modules.ingamedebug;

/// <summary>A switch that follows a value and writes it back.</summary>
public class DebugToggle : DebugElement
{
    public TextView label = null!;
    public Toggle toggle = null!;

    private Func<bool>? getter;

    public void Init(string label, Func<bool>? getter, Action<bool>? setter)
    {
        this.label.Text = label;
        this.getter = getter;
        EachFrame();
        toggle.Changed += setter;
    }

    protected override void EachFrame() => toggle.SetSilently(getter?.Invoke() ?? false);
}
