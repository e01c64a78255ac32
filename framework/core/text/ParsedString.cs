using System.Diagnostics.CodeAnalysis;

namespace fennorak.core;

/// <summary>A text with its tags taken out and listed, inner tags before those that contain them.</summary>
public sealed class ParsedString(string rawText, string flattenText, List<SimpleTag> tags)
{
    public string RawText => rawText;
    public string FlattenText => flattenText;
    public IReadOnlyList<SimpleTag> Tags => tags;

    public static implicit operator bool([NotNullWhen(true)] ParsedString? parsed) => parsed is not null;

    public override string ToString() => flattenText;
}
