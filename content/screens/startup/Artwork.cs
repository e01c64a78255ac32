namespace Zephlings.Content;

/// <summary>The drawings of the start-up, race and tutorial screens.</summary>
internal static class Artwork
{
    /// <summary>Its sky fills the screen, so nothing under it need be drawn, neither the splash's runners nor the world.</summary>
    public static Sprite Hills
    {
        get
        {
            var hills = Drawn("startup/art/hills");
            hills.IsOpaque = true;
            return hills;
        }
    }

    public static Sprite Gust => Drawn("startup/art/gust");
    public static Sprite Podium => Drawn("race/art/podium");
    public static Sprite Stranger => Drawn("race/art/stranger");
    public static Sprite Pointer => Drawn("race/art/pointer");
    public static Sprite Reticle => Drawn("race/art/reticle");
    public static Sprite Burst => Drawn("race/art/burst");
    public static Sprite Splat => Drawn("race/art/splat");
    public static Sprite Streaks => Drawn("race/art/streaks");
    public static Sprite Chequers => Drawn("race/art/chequers");
    public static Sprite Hand => Drawn("tutorial/art/hand");

    private static Sprite Drawn(string path) => Shapes.Drawn(path, () => ContentFiles.ReadText($"screens/{path}.svg"));
}
