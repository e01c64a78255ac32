using System.Diagnostics.CodeAnalysis;

namespace fennorak.core;

/// <summary>One tag, and where it lies. Raw end positions are inclusive; the flattened one is exclusive.</summary>
public sealed class SimpleTag
{
    internal readonly List<SimpleTag> innerTags = [];
    internal readonly List<SimpleTagAttribute> attributes = [];

    public string Name { get; internal set; } = "";
    public bool HasContent => RawContent.Length > 0;
    public string RawString { get; internal set; } = "";
    public string RawContent { get; internal set; } = "";
    public string FlattenContent { get; internal set; } = "";
    public IReadOnlyList<SimpleTag> InnerTags => innerTags;
    public IReadOnlyList<SimpleTagAttribute> Attributes => attributes;
    public int RawStartIndex { get; internal set; }
    public int RawEndIndex { get; internal set; }
    public int RawContentStartIndex { get; internal set; }
    public int RawContentEndIndex { get; internal set; }
    public int FlattenStartIndex { get; internal set; }
    public int FlattenEndIndex { get; internal set; }

    public static implicit operator bool([NotNullWhen(true)] SimpleTag? tag) => tag is not null;
}

/// <summary>A name=value pair inside a tag. Quotes count as part of the value.</summary>
public sealed record SimpleTagAttribute(string Name, string Value)
{
    public static implicit operator bool([NotNullWhen(true)] SimpleTagAttribute? attribute) => attribute is not null;
}
