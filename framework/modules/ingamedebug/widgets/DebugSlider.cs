namespace fennorak.modules.ingamedebug;

/// <summary>A slider that follows a value and writes it back.</summary>
public class DebugSlider : DebugElement
{
    public TextView label = null!;

    /// <summary>Author it with a wide range: it takes its first value before it is given its own.</summary>
    public Slider slider = null!;
    public TextView value = null!;

    private Func<float>? getter;

    public void Init(string label, Func<float>? getter, Action<float>? setter, float min, float max)
    {
        this.label.Text = label;
        this.getter = getter;
        EachFrame();
        (slider.Min, slider.Max) = (min, max);
        slider.Changed += setter;
    }

    protected override void EachFrame()
    {
        slider.SetSilently(getter?.Invoke() ?? 0);
        value.Text = $"{slider.Value:f2}";
    }
}
