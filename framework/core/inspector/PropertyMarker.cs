namespace fennorak.core;

/// <summary>Tells an authoring tool how to show a field. The running game reads none of these.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public abstract class PropertyMarker : Attribute;

/// <summary>A persistent identifier.</summary>
public sealed class GUIDAttribute : PropertyMarker;

public sealed class NotEditableAttribute : PropertyMarker;

public sealed class PreviewAttribute : PropertyMarker;

/// <summary>The number of a collision layer.</summary>
public sealed class LayerAttribute : PropertyMarker;

/// <summary>An object tag.</summary>
public sealed class TagAttribute : PropertyMarker;

public sealed class SubAssetAttribute : PropertyMarker;

public sealed class SpritePreviewAttribute(float width, float height) : PropertyMarker
{
    public readonly float width = width;
    public readonly float height = height;

    public SpritePreviewAttribute()
        : this(50, 50) { }
}

/// <summary>A list whose entries may be of any class derived from the given one.</summary>
public sealed class Polymorph(Type baseType) : PropertyMarker
{
    public readonly Type baseType = baseType;
}

public sealed class RegionAttribute(string name) : PropertyMarker
{
    public readonly string name = name;
}
