/*
 * Holds what the parser learns about one tag: its name, attributes and nested tags, and its place
 * in the raw and the flattened text. The parser fills the internal fields in steps, and the public
 * properties only read them.
 */
using System.Diagnostics.CodeAnalysis;

namespace fennorak.core;

/// <summary>One tag, and where it lies. Raw end positions are inclusive; the flattened one is exclusive.</summary>
public sealed class SimpleTag
{
    internal readonly List<SimpleTag> innerTags = [];
    internal readonly List<SimpleTagAttribute> attributes = [];
    internal string name = "";
    internal string rawString = "";
    internal string rawContent = "";
    internal string flattenContent = "";
    /// <summary>
    /// For b in "a&lt;b&gt;cd&lt;/b&gt;" the raw range is 1 to 9, the raw content 4 to 5 and the
    /// flattened range 1 to 3. Empty content has its end one below its start.
    /// </summary>
    internal int rawStartIndex;
    internal int rawEndIndex;
    internal int rawContentStartIndex;
    internal int rawContentEndIndex;
    internal int flattenStartIndex;
    internal int flattenEndIndex;
    internal bool hasContent;

    public string Name => name;
    public bool HasContent => hasContent;
    public string RawString => rawString;
    public string RawContent => rawContent;
    public string FlattenContent => flattenContent;
    /// <summary>
    /// The cached wrapper is a live view, so tags the parser adds after the first read still show.
    /// </summary>
    public IReadOnlyList<SimpleTag> InnerTags => field ??= innerTags.AsReadOnly();
    public IReadOnlyList<SimpleTagAttribute> Attributes => field ??= attributes.AsReadOnly();
    public int RawStartIndex => rawStartIndex;
    public int RawEndIndex => rawEndIndex;
    public int RawContentStartIndex => rawContentStartIndex;
    public int RawContentEndIndex => rawContentEndIndex;
    public int FlattenStartIndex => flattenStartIndex;
    public int FlattenEndIndex => flattenEndIndex;

    public static implicit operator bool([NotNullWhen(true)] SimpleTag? tag) => tag is not null;
}

/// <summary>A name=value pair inside a tag. Quotes count as part of the value.</summary>
public sealed record SimpleTagAttribute(string Name, string Value)
{
    public static implicit operator bool([NotNullWhen(true)] SimpleTagAttribute? attribute) => attribute is not null;
}
