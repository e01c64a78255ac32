using System.Text;
using System.Text.RegularExpressions;

namespace fennorak.core;

/// <summary>Parses text with nested and self-closing markup tags.</summary>
public static class SimpleTagParser
{
    private static readonly Regex TagPattern = new(@"<([^>|\/>]+)>|<\/(\w+)>|<([^>]+)\/>");
    private static readonly Regex NamePattern = new(@"(\w+)(.*)?");
    private static readonly Regex AttributePattern = new(@"(\w+)\s*=\s*([^\|\s]+)");

    /// <summary>Throws a <see cref="FormatException"/> when the tags do not balance.</summary>
    public static ParsedString Parse(string rawText)
    {
        var root = new SimpleTag
        {
            Name = "root",
            RawContent = rawText,
            RawEndIndex = rawText.Length - 1,
            RawContentEndIndex = rawText.Length - 1,
        };
        var open = new Stack<SimpleTag>([root]);
        var tags = new List<SimpleTag>();

        foreach (Match match in TagPattern.Matches(rawText))
        {
            if (match.Groups[1].Success)
            {
                open.Push(Begin(match, match.Groups[1].Value));
                continue;
            }

            var tag = match.Groups[2].Success ? Close(open, match, rawText) : SelfClosing(match);
            if (open.TryPeek(out var parent))
                parent.innerTags.Add(tag);
            tags.Add(tag);
        }

        if (open.Count != 1 || open.Peek() != root)
            throw new FormatException($"parsing error, badly balanced tags on {rawText}");

        FlattenContent(root, 0);
        return new ParsedString(rawText, root.FlattenContent, tags);
    }

    private static SimpleTag Begin(Match match, string inside)
    {
        var tag = new SimpleTag { RawStartIndex = match.Index, RawContentStartIndex = match.Index + match.Length };
        ParseTag(tag, inside);
        return tag;
    }

    private static SimpleTag Close(Stack<SimpleTag> open, Match match, string rawText)
    {
        var name = match.Groups[2].Value;
        if (!open.TryPop(out var tag) || tag.Name != name)
            throw new FormatException($"parsing error, closing tag {name} does not match any opening tags");

        tag.RawContentEndIndex = match.Index - 1;
        tag.RawEndIndex = match.Index + match.Length - 1;
        tag.RawContent = rawText[tag.RawContentStartIndex..match.Index];
        tag.RawString = rawText[tag.RawStartIndex..(tag.RawEndIndex + 1)];
        return tag;
    }

    private static SimpleTag SelfClosing(Match match)
    {
        var tag = Begin(match, match.Groups[3].Value);
        tag.RawContentStartIndex = tag.RawEndIndex = match.Index + match.Length - 1;
        tag.RawContentEndIndex = tag.RawEndIndex - 1;
        tag.RawString = match.Value;
        return tag;
    }

    private static void ParseTag(SimpleTag tag, string inside)
    {
        var parts = NamePattern.Match(inside).Groups;
        tag.Name = parts[1].Value;
        foreach (Match attribute in AttributePattern.Matches(parts[2].Value))
            tag.attributes.Add(new SimpleTagAttribute(attribute.Groups[1].Value, attribute.Groups[2].Value));
    }

    private static void FlattenContent(SimpleTag tag, int position)
    {
        var text = new StringBuilder();
        var read = 0;
        foreach (var inner in tag.innerTags)
        {
            text.Append(tag.RawContent[read..(inner.RawStartIndex - tag.RawContentStartIndex)]);
            FlattenContent(inner, position + text.Length);
            text.Append(inner.FlattenContent);
            read = inner.RawEndIndex - tag.RawContentStartIndex + 1;
        }

        tag.FlattenContent = text.Append(tag.RawContent[read..]).ToString();
        tag.FlattenStartIndex = position;
        tag.FlattenEndIndex = position + text.Length;
    }
}
