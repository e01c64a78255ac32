/*
 * Keeps a list of fields and an index of them by name, which WhenEnabled builds from the list.
 * Lookups by name use the index and the other queries use the list, so a field added or renamed
 * later is not found by name until WhenEnabled runs again.
 */
namespace fennorak.core;

/// <summary>A set of fields, looked up by their names.</summary>
public class FieldObject : ScriptableModel
{
    public List<Field> fields = [];

    private Dictionary<string, Field> fieldsByName = [];

    public IEnumerable<Field> Fields => fields.AsReadOnly();

    public T? GetField<T>(string fieldName)
        where T : Field
    {
        if (!fieldsByName.TryGetValue(fieldName, out var field))
            Fennologger.Warn(LOG.CORE, $"No field of name {fieldName} found");
        else if (field is not T)
            Fennologger.Warn(LOG.CORE, $"Incorrect field type for {field.name} access");
        return field as T;
    }

    public List<T> GetFields<T>()
        where T : Field => [.. fields.OfType<T>()];

    /// <summary>Unlike the generic form, this gives the fields of the type and of its bases, not of derived types.</summary>
    public List<Field> GetFields(Type fieldType) =>
        fields.FindAll(field => field.GetType().IsAssignableFrom(fieldType));

    /// <summary>
    /// An unknown name is ignored silently. A value of the wrong type throws in a typed field's
    /// cast, even an int given to a FloatField.
    /// </summary>
    public void SetValue(string fieldName, object? value) =>
        fieldsByName.GetValueOrDefault(fieldName)?.ObjectValue = value;

    public void SetValue<T>(string fieldName, T value)
    {
        // Checked first so that an unknown name causes no warning; a field of another type still
        // warns and is left unchanged.
        if (fieldsByName.ContainsKey(fieldName))
            GetField<Field<T>>(fieldName)?.Value = value;
    }

    public IEnumerable<string> GetEnumValues(string enumName) =>
        GetField<EnumField>(enumName) is { IsDestroyed: false } field ? field.Values : [];

    /// <summary>A set with fields of its own, each at its authored value.</summary>
    public FieldObject Copy()
    {
        var copy = Instantiate(this);
        copy.fields = fields.ConvertAll(field =>
        {
            var clone = Instantiate(field);
            clone.name = field.name;
            return clone;
        });
        // Rebuilds the index from the clones, whose names are its keys, so lookups on the copy
        // reach its own fields.
        copy.WhenEnabled();
        return copy;
    }

    protected override void WhenEnabled()
    {
        fieldsByName = [];
        foreach (var field in fields)
        {
            if (fieldsByName.ContainsKey(field.name))
                Fennologger.Warn(LOG.CORE, $"There more than one field with name {field.name} in field object {name}");
            // With duplicate names the last one wins; earlier ones remain in the list only.
            fieldsByName[field.name] = field;
        }
    }
}
