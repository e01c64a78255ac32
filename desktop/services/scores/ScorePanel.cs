/*
 * Draws up to five rows of each given table in columns of equal size. Build works out a common
 * height and Draw fills one column. Rows are numbered in the order given, so the caller must sort
 * them, and at least one table is needed because Max throws on an empty array.
 */
using trovix.localization;
using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>Tables of scores, side by side.</summary>
public sealed class ScorePanel(params ScorePanel.Table[] tables) : ServiceDialog
{
    /// <summary>
    /// LocalScores also trims its boards to this number, so changing it alters what is kept as well
    /// as what is drawn.
    /// </summary>
    public const int Rows = 5;
    private const float TableWidth = 700;

    private const float RowHeight = 106;

    protected override Button Build(UiRect screen)
    {
        // As tall as the longest table, so that a new player's one score does not sit in an empty box.
        var rows = Math.Max(2, tables.Max(table => Math.Min(table.Rows.Count, Rows)));
        // The row count is held between 2 and 5, which gives heights from 342 to 660.
        var height = 130 + rows * RowHeight;
        var panel = screen.PopUp(
            GameTexts.Scores_Title,
            (TableWidth + Kit.Margin) * tables.Length + 64,
            height + 200,
            Palette.Teal
        );
        var row = panel.Row(Kit.Margin).Stretched(0, 90, 0, 100);
        foreach (var table in tables)
            Draw(table, row.Well().Sized(TableWidth, height));
        panel.Label(GameTexts.Scores_Local, 34).Tinted(Palette.Pale).Across(Align.Bottom, 56, 34, 48);
        return panel.CloseButton();
    }

    private static void Draw(Table table, Image well)
    {
        well.Icon(table.Icon, 84).At(Align.TopLeft, 24, -14);
        well.Label(table.TitleKey, 46).Aligned(Align.Left).Across(Align.Top, 84, -14, 124);
        if (table.Rows.Count == 0)
            well.Paragraph(GameTexts.Scores_None, 36).Tinted(Palette.Pale).Stretched(64);

        foreach (var (index, row) in table.Rows.Take(Rows).Index())
        {
            // Each line is 98 tall in a step of 106, leaving a gap of 8. The fifth starts at 112 +
            // 4 * 106 = 536 and ends at 634, within the 660 of a full table.
            var line = well.Plate(Palette.Raised).Across(Align.Top, 98, -112 - index * RowHeight, 16);
            line.Disc(index == 0 ? Palette.Yellow : Palette.Blue, 68).At(Align.Left, 16).Text($"{index + 1}", 38);
            line.Text(row.Name, 36).Aligned(Align.Left).Stretched(104, 6, 200, 44);
            line.Text($"{row.Date:yyyy-MM-dd}", 30).Aligned(Align.Left).Tinted(Palette.Pale).Stretched(104, 52, 200, 6);
            line.Text(row.Score, 46).Aligned(Align.Right).Sized(180, 80).At(Align.Right, -24);
        }
    }

    public sealed record Table(string TitleKey, Sprite Icon, List<Row> Rows);

    public sealed record Row(string Name, DateTime Date, string Score);
}
