/*
 * Reads the tags from left to right and keeps the unclosed ones on a stack above an artificial
 * root that spans the whole text. A closing or self-closing tag is handed to the tag then on top,
 * so the nesting builds itself. Once everything balances, a recursive pass from the root builds
 * the flattened texts and positions, which needs the raw positions to be complete.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace fennorak.core;

/// <summary>Parses text with nested and self-closing markup tags.</summary>
public static class SimpleTagParser
{
    /// <summary>
    /// The groups tell opening, closing and self-closing tags apart. Opening tags may not contain a
    /// slash or a pipe. Plain text can match too: "a &lt; b &gt; c" opens a tag b that is never
    /// closed, so Parse throws.
    /// </summary>
    private static readonly Regex TagPattern = new(@"<([^>|\/>]+)>|<\/(\w+)>|<([^>]+)\/>");
    private static readonly Regex NamePattern = new(@"(\w+)(.*)?");
    private static readonly Regex AttributePattern = new(@"(\w+)\s*=\s*([^\|\s]+)");

    /// <summary>Throws a <see cref="FormatException"/> when the tags do not balance.</summary>
    public static ParsedString Parse(string rawText)
    {
        var root = new SimpleTag
        {
            name = "root",
            rawContent = rawText,
            rawEndIndex = rawText.Length - 1,
            rawContentEndIndex = rawText.Length - 1,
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
            // A stray closing tag named root pops the artificial root and can leave the stack
            // empty.
            if (open.TryPeek(out var parent))
                parent.innerTags.Add(tag);
            tags.Add(tag);
        }

        // The count alone is not enough: "</root><root>" ends with one entry that is not the
        // artificial root.
        if (open.Count != 1 || open.Peek() != root)
            throw new FormatException($"parsing error, badly balanced tags on {rawText}");

        FlattenContent(root, 0);
        return new ParsedString(rawText, root.flattenContent, tags);
    }

    private static SimpleTag Begin(Match match, string inside)
    {
        var tag = new SimpleTag { rawStartIndex = match.Index, rawContentStartIndex = match.Index + match.Length };
        ParseTag(tag, inside);
        return tag;
    }

    private static SimpleTag Close(Stack<SimpleTag> open, Match match, string rawText)
    {
        var name = match.Groups[2].Value;
        // Only the innermost open tag may be closed, so "<a><b></a></b>" throws, and names are
        // case-sensitive.
        if (!open.TryPop(out var tag) || tag.name != name)
            throw new FormatException($"parsing error, closing tag {name} does not match any opening tags");

        tag.rawContentEndIndex = match.Index - 1;
        tag.rawEndIndex = match.Index + match.Length - 1;
        tag.rawContent = rawText[tag.rawContentStartIndex..match.Index];
        tag.rawString = rawText[tag.rawStartIndex..(tag.rawEndIndex + 1)];
        return tag;
    }

    private static SimpleTag SelfClosing(Match match)
    {
        var tag = Begin(match, match.Groups[3].Value);
        // This makes the content range empty: "<br/>" at 0 has its content start and raw end at 4
        // and its content end at 3.
        tag.rawContentStartIndex = tag.rawEndIndex = match.Index + match.Length - 1;
        tag.rawContentEndIndex = tag.rawEndIndex - 1;
        tag.rawString = match.Value;
        return tag;
    }

    private static void ParseTag(SimpleTag tag, string inside)
    {
        // The name is the first run of word characters and the rest is searched for pairs, so
        // "<color=red>" gets the name color and no attribute.
        var parts = NamePattern.Match(inside).Groups;
        tag.name = parts[1].Value;
        foreach (Match attribute in AttributePattern.Matches(parts[2].Value))
            tag.attributes.Add(new SimpleTagAttribute(attribute.Groups[1].Value, attribute.Groups[2].Value));
    }

    private static void FlattenContent(SimpleTag tag, int position)
    {
        var text = new StringBuilder();
        var read = 0;
        foreach (var inner in tag.innerTags)
        {
            // Raw positions count from the start of the whole text, so the content's start is
            // subtracted to index into this tag's content. For "a<b>cd</b>e" the root takes "a",
            // then "cd" from b at position 1, then reads on at 10 for "e", giving "acde".
            text.Append(tag.rawContent[read..(inner.rawStartIndex - tag.rawContentStartIndex)]);
            FlattenContent(inner, position + text.Length);
            text.Append(inner.flattenContent);
            read = inner.rawEndIndex - tag.rawContentStartIndex + 1;
        }

        tag.flattenContent = text.Append(tag.rawContent[read..]).ToString();
        tag.hasContent = tag.rawContent.Length > 0;
        tag.flattenStartIndex = position;
        tag.flattenEndIndex = position + text.Length;
    }
}
