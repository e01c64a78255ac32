namespace fennorak.modules.save;

/// <summary>The saved values of a list of fields, by field id.</summary>
public class FieldsSave
{
    [RecordKey]
    public List<IntSave> ints = [];

    [RecordKey]
    public List<StringSave> strings = [];

    [RecordKey]
    public List<FloatSave> floats = [];

    [RecordKey]
    public List<BoolSave> bools = [];

    [RecordKey]
    public List<V2Save> v2s = [];

    [RecordKey]
    public List<V3Save> v3s = [];

    [RecordKey]
    public List<ColorSave> colors = [];

    public IEnumerable<FieldSave> Fields => [.. ints, .. strings, .. floats, .. bools, .. v2s, .. v3s, .. colors];

    /// <summary>Takes the fields' current values. Fields of any other kind than the seven here are left out.</summary>
    public void Serialize(IReadOnlyList<Field> fields)
    {
        ints = Collect<IntSave, int>(fields);
        strings = Collect<StringSave, string>(fields);
        floats = Collect<FloatSave, float>(fields);
        bools = Collect<BoolSave, bool>(fields);
        v2s = Collect<V2Save, Vector2>(fields);
        v3s = Collect<V3Save, Vector3>(fields);
        colors = Collect<ColorSave, Color>(fields);
    }

    /// <summary>
    /// Gives the fields their saved values. A value whose field has since changed kind is left out, so that the
    /// field keeps its authored value instead of the whole load failing at every start.
    /// </summary>
    public void Deserialize(IReadOnlyList<Field> toFields)
    {
        foreach (var entry in Fields)
        {
            if (toFields.FirstOrDefault(field => field.Exists() && field.Id == entry.id) is not { } target)
                continue;

            if (entry.Fits(target))
                target.ObjectValue = entry.ObjectValue;
            else
                Fennologger.Warn(Saver<FieldsSave>.LOG, $"SAVED VALUE OF {entry.id} DOES NOT FIT ITS FIELD");
        }
    }

    private static List<Entry> Collect<Entry, T>(IReadOnlyList<Field> fields)
        where Entry : FieldSave<T>, new() =>
        [
            .. fields
                .OfType<Field<T>>()
                .Where(field => field.Exists())
                .Select(field => new Entry { id = field.Id, value = field.Value }),
        ];

    public abstract class FieldSave
    {
        /// <summary>An entry whose id is null, or names no listed field, is ignored.</summary>
        [NullReadsAsMissing]
        public string id = "";

        public abstract object? ObjectValue { get; set; }

        internal abstract bool Fits(Field field);
    }

    public class FieldSave<T> : FieldSave
    {
        public T value = default!;

        public override object? ObjectValue
        {
            get => value;
            set => this.value = (T)value!;
        }

        internal override bool Fits(Field field) => field is Field<T>;
    }

    public class IntSave : FieldSave<int>;

    public class StringSave : FieldSave<string>;

    /// <summary>A fraction, such as a crate's luck. One that is no number is damage, which no sum could bring back.</summary>
    public class FloatSave : FieldSave<float>, IPersistHooks
    {
        public void BeforePersist() { }

        public void AfterRestore()
        {
            if (!float.IsFinite(value))
                throw new FormatException($"The saved value of {id} is {value}, which is no number.");
        }
    }

    public class BoolSave : FieldSave<bool>;

    public class V2Save : FieldSave<Vector2>;

    public class V3Save : FieldSave<Vector3>;

    public class ColorSave : FieldSave<Color>;
}
