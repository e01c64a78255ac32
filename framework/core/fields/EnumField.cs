namespace fennorak.core;

/// <summary>A choice among a list of names. It reports no changes.</summary>
public class EnumField : Field
{
    public List<string> values = [];

    [SelectFrom(nameof(values))]
    public int value;

    public IEnumerable<string> Values => values.AsReadOnly();

    /// <summary>The chosen position. It can be set by position or by name; an unknown name gives -1.</summary>
    public override object? ObjectValue
    {
        get => value;
        set => this.value = value is string chosen ? values.IndexOf(chosen) : (int)value!;
    }

    /// <summary>A position outside the list reads as the first name.</summary>
    public string this[int position] => values.ElementAtOrDefault(position) ?? values.FirstOrDefault() ?? "";

    public override void Reset() { }
}
