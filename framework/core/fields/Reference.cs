/*
 * Reads and writes pass through Target, which picks the shared field or nothing. Without a target,
 * reads fall back to the constant.
 */
namespace fennorak.core;

/// <summary>A value that is either shared through a field or fixed in place. A fixed one drops writes.</summary>
public class Reference<T>
{
    public T constantValue = default!;
    public bool useConstant;
    public Field<T>? reference;

    public T Value
    {
        get => Target is { } target ? target.Value : constantValue;
        set => Target?.Value = value;
    }

    /// <summary>
    /// A missing field counts as fixed even when useConstant is false, so writes are then dropped
    /// too.
    /// </summary>
    private Field<T>? Target => !useConstant && reference.Exists() ? reference : null;

    /// <summary>
    /// Converting a null Reference throws, whereas a null Field converts to the default value.
    /// </summary>
    public static implicit operator T(Reference<T> reference) => reference.Value;

    public override string ToString() => $"{reference?.ToString()} : {Value}";
}

public class BoolReference : Reference<bool>;

public class IntReference : Reference<int>;

public class FloatReference : Reference<float>;

public class StringReference : Reference<string?>;

public class ColorReference : Reference<Color>;

public class Vector2Reference : Reference<Vector2>;

public class Vector3Reference : Reference<Vector3>;

public class GameObjectReference : Reference<SceneObject?>;

public class MaterialReference : Reference<Material?>;

public class TextureReference : Reference<Texture?>;
