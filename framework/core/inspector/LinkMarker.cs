namespace fennorak.core;

/// <summary>Ties a field to another one, by name.</summary>
public abstract class LinkMarker(string property) : PropertyMarker
{
    public readonly string property = property;
}

public sealed class FromPropertyNameAttribute(string property) : LinkMarker(property);

public sealed class SetFromPropertyStringValue(string property) : LinkMarker(property);

public sealed class SetNameToAttribute(string property) : LinkMarker(property);

/// <summary>Chosen among the entries of the named list.</summary>
public sealed class SelectFromAttribute(string arrayPropertyName) : PropertyMarker
{
    public readonly string arrayPropertyName = arrayPropertyName;
}
