/*
 * Draws the game's logo as an extension that any UiRect can call. GameLogo lays down the gust,
 * then paints the word in five passes of Coat, from the widest and darkest at the back to the
 * plain face in front. The order of the passes is the depth, so swapping them would hide the face
 * or the highlights.
 */
namespace Zephlings.Content;

/// <summary>The game's name in tumbling letters, carried on a gust of wind.</summary>
internal static class Logo
{
    private static readonly (string Letter, float X, float Y, float Tilt, float Size, Color Color)[] Letters =
    [
        ("Z", -540, 6, 9, 370, Palette.Yellow),
        ("e", -358, -4, -3, 300, Palette.Orange),
        ("p", -192, 10, 5, 300, Palette.Red),
        ("h", -16, 20, -2, 300, Palette.Pink),
        ("l", 112, 22, 2, 300, Palette.Purple),
        ("i", 194, 18, -4, 300, Palette.Blue),
        ("n", 320, 10, -1, 300, Palette.Teal),
        ("g", 488, 0, -7, 300, Palette.Green),
        ("s", 634, -20, -9, 300, Palette.Yellow),
    ];

    public static UiRect GameLogo(this UiRect parent)
    {
        // Callers shrink the finished logo with Scaled, as the letters' places and sizes are fixed
        // numbers for this area.
        var logo = parent.Area("Logo").Sized(1720, 560);
        logo.Picture(Artwork.Gust);

        // Each coat covers the whole word before the next begins, so that neighbours share one outline.
        var word = logo.Area("Word").Sized(0, 0).At(Align.Center, -20, 14);
        Coat(word, drop: 12, outline: 0.085f, _ => Palette.Outline);
        Coat(word, drop: 0, outline: 0.085f, _ => Palette.Outline);
        Coat(word, drop: 12, outline: 0.012f, color => color.Darker(0.3f));
        Coat(word, drop: -4, outline: 0.012f, color => color.Lighter(0.7f));
        Coat(word, drop: 1, outline: 0, color => color.Lighter(0.1f));
        return logo.Bobbing(5);
    }

    /// <summary>
    /// A positive drop lowers the letters and a negative one raises them: "Z" at y 6 lands at -6
    /// with a drop of 12, and at 10 with -4. Text and outline get the same shade, so a coat is one
    /// flat shape that the outline widens.
    /// </summary>
    private static void Coat(UiRect word, float drop, float outline, Func<Color, Color> shade)
    {
        foreach (var (letter, x, y, tilt, size, color) in Letters)
        {
            var text = word.Text(letter, size).Sized(400, 640).On(Align.Center, x, y - drop).Tilted(tilt);
            (text.Color, text.OutlineColor, text.Outline, text.Shadow) = (shade(color), shade(color), outline, 0);
        }
    }
}
