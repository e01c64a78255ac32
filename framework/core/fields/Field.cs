namespace fennorak.core;

/// <summary>One observable value kept as an asset, with an id under which it can be saved.</summary>
public abstract class Field : ScriptableModel
{
    [GUID]
    public string id = "";

    /// <summary>Raised by every write, whether or not it changes the value.</summary>
    public event Action? OnValueUpdated;

    public string Id => id;
    public abstract object? ObjectValue { get; set; }

    /// <summary>Goes back to the authored value without telling the listeners.</summary>
    public abstract void Reset();

    protected void ValueUpdated() => OnValueUpdated?.Invoke();
}

/// <summary>A field of a given type, which starts at its authored <see cref="value"/>.</summary>
public abstract class Field<T> : Field
{
    public T value = default!;

    [Authored, NotEditable]
    private T currentValue = default!;

    private T lastValue = default!;

    public virtual T Value
    {
        get => currentValue;
        set
        {
            currentValue = value;
            ValueUpdated();
        }
    }

    public override object? ObjectValue
    {
        get => Value;
        set => Value = (T)value!;
    }

    public static implicit operator T(Field<T>? field) => field.Exists() ? field.Value : default!;

    public override void Reset() => currentValue = value;

    public override string ToString() => $"{name} : {Value}";

    protected override void WhenEnabled() => Reset();

    /// <summary>For an authoring tool to call while it shows the field.</summary>
    protected void OnInspected()
    {
        if (EqualityComparer<T>.Default.Equals(lastValue, Value))
            return;

        lastValue = Value;
        Fennologger.Debug(LOG.CORE, $"{name} CHANGED TO {Value}");
    }
}

public class BoolField : Field<bool>;

public class IntField : Field<int>;

public class FloatField : Field<float>;

public class StringField : Field<string?>;

public class ColorField : Field<Color>;

public class Vector2Field : Field<Vector2>;

public class Vector3Field : Field<Vector3>;

public class GameObjectField : Field<SceneObject?>;

public class MaterialField : Field<Material?>;

public class TextureField : Field<Texture?>;
