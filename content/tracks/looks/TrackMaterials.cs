namespace Zephlings.Content;

/// <summary>What stretches are built from. The first eight are stand-ins, which each environment's palette replaces.</summary>
internal static class TrackMaterials
{
    public static Material Turf => Placeholder(nameof(Turf));
    public static Material Sand => Placeholder(nameof(Sand));
    public static Material Paving => Placeholder(nameof(Paving));
    public static Material Tiles => Placeholder(nameof(Tiles));
    public static Material Markings => Placeholder(nameof(Markings));
    public static Material Cliff => Placeholder(nameof(Cliff));
    public static Material Foliage => Placeholder(nameof(Foliage));
    public static Material Water => Placeholder(nameof(Water));

    public static Material Hazard => Striped(nameof(Hazard), "#FF3B4E", "#FFF6EE", 0.45f);

    /// <summary>The lip before a drop is a hazard like any other: red and white, in wider stripes than a moving one.</summary>
    public static Material Edge => Striped(nameof(Edge), "#FF3B4E", "#FFF6EE", 0.6f);

    public static Material SurfaceOf(LevelPattern.Category category) =>
        category switch
        {
            LevelPattern.Category.sand => Sand,
            LevelPattern.Category.rock => Paving,
            LevelPattern.Category.platform => Tiles,
            _ => Turf,
        };

    private static Material Placeholder(string name) => Assets.Define<Material>("Track " + name, _ => { });

    private static Material Striped(string name, string first, string second, float size) =>
        Assets.Once(
            "Track " + name,
            () => Material.Patterned(SurfacePattern.Stripes, Color.Hex(first), Color.Hex(second), size)
        );
}
