/*
 * Turns a local HTML page into a scrolling list of plain text inside a dialog. Read picks out the
 * blocks with Block, strips inner tags with Tag, collapses white space with Space and decodes
 * entities last; Build then stacks the results from top to bottom. The url has to be a file URL,
 * since Build reads its local path.
 */
using System.Net;
using System.Text.RegularExpressions;
using trovix.localization;
using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>One of the game's own pages, read out in the game itself when no browser could show it.</summary>
public sealed partial class PagePanel(string url) : ServiceDialog
{
    private const float Width = 1400;
    /// <summary>
    /// 1400 - 192 = 1208, the width at which text is measured. If it were wider than the text
    /// really gets, heights would come out too small and blocks would overlap.
    /// </summary>
    private const float Column = Width - 2 * 96;
    private const float Inset = 48;
    private const float ButtonHeight = 104;

    /// <summary>The page's headings, paragraphs and list items, in order, as plain text.</summary>
    public static List<(string Kind, string Text)> Read(string html) =>
        [
            .. Block()
                .Matches(html)
                .Select(block =>
                    (
                        block.Groups["kind"].Value,
                        WebUtility.HtmlDecode(
                            Space().Replace(Tag().Replace(block.Groups["text"].Value, ""), " ").Trim()
                        )
                    )
                )
                .Where(block => block.Item2.Length > 0),
        ];

    /// <summary>
    /// The back-reference makes a block end at its own closing tag, and \b stops "p" from matching
    /// "pre". Singleline lets a block span several lines.
    /// </summary>
    [GeneratedRegex(@"<(?<kind>h1|h2|p|li)\b[^>]*>(?<text>.*?)</\k<kind>>", RegexOptions.Singleline)]
    private static partial Regex Block();

    /// <summary>
    /// Applied before entities are decoded, so an escaped &amp;lt;b&amp;gt; survives as visible
    /// text.
    /// </summary>
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Space();

    protected override Button Build(UiRect screen)
    {
        var panel = screen.PopUp(TitleKey(), Width, 940, Palette.Blue);
        var well = panel.Well().Stretched(Inset, 100, Inset, Inset + ButtonHeight + 20);
        var list = well.Scroller();
        (list.Horizontal, list.Vertical) = (false, true);

        var y = -24f;
        foreach (var (kind, words) in Read(File.ReadAllText(new Uri(url).LocalPath)).Where(block => block.Kind != "h1"))
        {
            var text = list.Content.Text(kind == "li" ? "\u2022 " + words : words, kind == "h2" ? 44 : 34).Wrapped();
            text.Alignment = Align.Left;
            if (kind == "h2")
                text.Color = Palette.Yellow;
            // Offsets run downwards as negatives: a paragraph measured at 100 takes 108 and moves
            // y from -24 to -150. The final -y is the content height.
            var height = text.Measure(Column).Y + 8;
            text.Across(Align.Top, height, y, 24);
            y -= height + (kind == "h2" ? 12 : 18);
        }
        list.Content.Across(Align.Top, -y);

        panel.Button(LK.UI_OK, Palette.Yellow).Sized(380, ButtonHeight).At(Align.Bottom, 0, Inset).Clicked += () =>
            Answer(true);
        return panel.CloseButton();
    }

    private string TitleKey() =>
        url == Links.Privacy ? LK.UI_Privacy
        : url == Links.Terms ? LK.UI_ToS
        : GameTexts.UI_Help;
}
