namespace fennorak.modules.ingamedebug;

/// <summary>A choice among an enumeration's values; each click moves on to the next.</summary>
public class DebugEnumPopup : DebugElement
{
    public TextView label = null!;
    public Button dropdown = null!;
    public TextView choice = null!;

    private Action? updateValue;

    public void Init<E>(string label, Func<E> getter, Action<E> setter)
        where E : struct, Enum
    {
        var values = Enum.GetValues<E>();
        this.label.Text = label;
        updateValue = () => choice.Text = getter().ToString();
        dropdown.Clicked += () => setter(values[(Array.IndexOf(values, getter()) + 1) % values.Length]);
    }

    protected override void EachFrame() => updateValue?.Invoke();
}
