using System.Net;
using System.Text.RegularExpressions;
using trovix.localization;
using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>
/// One of the game's own pages, read out in the game itself when no browser could show it, with its address at the
/// foot for whoever wants it in a browser later.
/// </summary>
public sealed partial class PagePanel(string url) : ServiceDialog
{
    private const float Width = 1400;
    private const float Column = Width - 2 * 96;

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

    [GeneratedRegex(@"<(?<kind>h1|h2|p|li)\b[^>]*>(?<text>.*?)</\k<kind>>", RegexOptions.Singleline)]
    private static partial Regex Block();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Space();

    protected override Button Build(UiRect screen)
    {
        var panel = screen.PopUp(TitleKey(), Width, 940, Palette.Blue);
        var well = panel.Well().Stretched(48, 100, 48, 190);
        var list = well.Scroller();
        (list.Horizontal, list.Vertical) = (false, true);

        var y = -24f;
        foreach (var (kind, words) in Read(File.ReadAllText(new Uri(url).LocalPath)).Where(block => block.Kind != "h1"))
        {
            var text = list.Content.Text(kind == "li" ? "\u2022 " + words : words, kind == "h2" ? 44 : 34).Wrapped();
            text.Alignment = Align.Left;
            if (kind == "h2")
                text.Color = Palette.Yellow;
            var height = text.Measure(Column).Y + 8;
            text.Across(Align.Top, height, y, 24);
            y -= height + (kind == "h2" ? 12 : 18);
        }
        list.Content.Across(Align.Top, -y);

        panel.Button(LK.UI_OK, Palette.Yellow).Sized(380, 104).At(Align.Bottom, 0, 66).Clicked += () => Answer(true);
        // The address as a browser would show it, in one quiet line under everything else.
        panel.Text(Address(url), 26).Plain().Tinted(Palette.Pale).Across(Align.Bottom, 34, 20, 56);
        return panel.CloseButton();
    }

    /// <summary>The page's address as a person reads it: a file address, with its letters unescaped.</summary>
    public static string Address(string url) => new Uri(url).ToString();

    private string TitleKey() =>
        url == Links.Privacy ? LK.UI_Privacy
        : url == Links.Terms ? LK.UI_ToS
        : GameTexts.UI_Help;
}
