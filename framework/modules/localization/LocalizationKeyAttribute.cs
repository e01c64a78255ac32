namespace fennorak.modules.localization;

/// <summary>Tells authoring tools that a string field holds a localisation key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizationKeyAttribute(string? description = null) : Attribute
{
    public readonly string? description = description;
}

/// <summary>Tells authoring tools that a type or field lists localisation keys.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class LocalizationKeysAttribute : Attribute;
