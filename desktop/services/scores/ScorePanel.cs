using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>Tables of scores, side by side.</summary>
public sealed class ScorePanel(params ScorePanel.Table[] tables) : ServiceDialog
{
    public const int Rows = 5;
    private const float TableWidth = 700;

    protected override Button Build(UiRect screen)
    {
        var panel = screen.PopUp("Scores_Title", (TableWidth + Kit.Margin) * tables.Length + 64, 860, Palette.Teal);
        var row = panel.Row(Kit.Margin).Stretched(0, 90, 0, 100);
        foreach (var table in tables)
            Draw(table, row.Well().Sized(TableWidth, 660));
        panel.Label("Scores_Local", 30).Tinted(Palette.Pale).Across(Align.Bottom, 56, 34, 48);
        return panel.CloseButton();
    }

    private static void Draw(Table table, Image well)
    {
        well.Icon(table.Icon, 84).At(Align.TopLeft, 24, -14);
        well.Label(table.TitleKey, 46).Aligned(Align.Left).Across(Align.Top, 84, -14, 124);
        if (table.Rows.Count == 0)
            well.Paragraph("Scores_None", 36).Tinted(Palette.Pale).Stretched(64);

        foreach (var (index, row) in table.Rows.Take(Rows).Index())
        {
            var line = well.Plate(Palette.Raised).Across(Align.Top, 98, -112 - index * 106, 16);
            line.Disc(index == 0 ? Palette.Yellow : Palette.Blue, 68).At(Align.Left, 16).Text($"{index + 1}", 38);
            line.Text(row.Name, 36).Aligned(Align.Left).Stretched(104, 8, 200, 42);
            line.Text($"{row.Date:yyyy-MM-dd}", 26).Aligned(Align.Left).Tinted(Palette.Pale).Stretched(104, 54, 200, 8);
            line.Text(row.Score, 46).Aligned(Align.Right).Sized(180, 80).At(Align.Right, -24);
        }
    }

    public sealed record Table(string TitleKey, Sprite Icon, List<Row> Rows);

    public sealed record Row(string Name, DateTime Date, string Score);
}
