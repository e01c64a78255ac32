/*
 * Dresses the track for an environment by swapping the shared materials and the ground tag it is
 * built with. Each static palette supplies the colours as hex strings. Materials pairs eight
 * shared materials with new ones made from those colours, and Tags pairs the grass tag with
 * TurfTag. The record holds nothing but strings, so a palette can be read for its colours alone
 * without asking for a replacer.
 */
namespace Zephlings.Content;

/// <summary>The colours of the track in one environment, and what its turf sounds like underfoot.</summary>
public sealed record TrackPalette(
    string Name,
    (string, string) Turf,
    (string, string) Sand,
    (string, string) Paving,
    (string, string) Tiles,
    (string, string) Water,
    string Markings,
    string Cliff,
    string Foliage,
    string TurfTag
)
{
    /// <summary>
    /// The turf here really is grass, so Tags maps the grass tag to itself and changes nothing.
    /// </summary>
    public static TrackPalette Meadow { get; } =
        new(
            nameof(Meadow),
            Turf: ("#7ED957", "#6CCB4B"),
            Sand: ("#F3D58E", "#E9C477"),
            Paving: ("#CBD2E0", "#B7C0D4"),
            Tiles: ("#FFC2DA", "#FBA9C9"),
            Water: ("#5FDCF0", "#F0FEFF"),
            Markings: "#E6FAC8",
            Cliff: "#C08A57",
            Foliage: "#4DBE4A",
            TurfTag: GroundTags.Grass
        );

    /// <summary>
    /// The turf takes a sandy colour here, so TurfTag is GroundTags.Sand and Tags turns what is
    /// tagged as grass into sand.
    /// </summary>
    public static TrackPalette Canyon { get; } =
        new(
            nameof(Canyon),
            Turf: ("#FFE3A3", "#F8D487"),
            Sand: ("#FFF1CF", "#F7E2B2"),
            Paving: ("#D9CBE6", "#C7B5DA"),
            Tiles: ("#9CC4FF", "#84B1F7"),
            Water: ("#5FE0D8", "#C5F6FA"),
            Markings: "#F2A65A",
            Cliff: "#DC7446",
            Foliage: "#7FB04A",
            TurfTag: GroundTags.Sand
        );

    public static TrackPalette Snowfield { get; } =
        new(
            nameof(Snowfield),
            Turf: ("#F4F9FF", "#DCEBFB"),
            Sand: ("#C5E8FA", "#AFDBF5"),
            Paving: ("#B4BFDD", "#A0ADD1"),
            Tiles: ("#D3BDFB", "#BFA5F3"),
            Water: ("#66C4F5", "#D9F4FF"),
            Markings: "#9CCBF5",
            Cliff: "#86A9D9",
            Foliage: "#8FD6C9",
            TurfTag: GroundTags.Snow
        );

    public static TrackPalette Jungle { get; } =
        new(
            nameof(Jungle),
            Turf: ("#8FE070", "#7BD060"),
            Sand: ("#EDC88F", "#DFB67A"),
            Paving: ("#DCD3EE", "#C5BAE0"),
            Tiles: ("#FFB95E", "#F5A348"),
            Water: ("#4FD6C2", "#A5F3DF"),
            Markings: "#E6FAC8",
            Cliff: "#8A6F63",
            Foliage: "#2FA866",
            TurfTag: GroundTags.Grass
        );

    /// <summary>
    /// Only the materials listed here change with the environment. TrackMaterials.Edge and
    /// Material.Default, which TrackModel also draws with, keep their look, so a new shared
    /// material needs a Swap here if it is to vary.
    /// </summary>
    public MaterialReplacer Materials =>
        Assets.Define<MaterialReplacer>(
            Name + " track",
            replacer =>
                replacer.materials = [
                    Swap(TrackMaterials.Turf, Patterned(SurfacePattern.Bands, Turf, 2)),
                    Swap(TrackMaterials.Sand, Patterned(SurfacePattern.Patches, Sand, 2.5f)),
                    Swap(TrackMaterials.Paving, Patterned(SurfacePattern.Checker, Paving, 1.25f)),
                    Swap(TrackMaterials.Tiles, Patterned(SurfacePattern.Checker, Tiles, 2.5f)),
                    Swap(TrackMaterials.Water, Material.Water(Color.Hex(Water.Item1), Color.Hex(Water.Item2))),
                    Swap(TrackMaterials.Markings, Material.Lit(Color.Hex(Markings))),
                    Swap(TrackMaterials.Cliff, Material.Lit(Color.Hex(Cliff))),
                    Swap(TrackMaterials.Foliage, Material.Lit(Color.Hex(Foliage))),
                ]
        );

    /// <summary>
    /// Shares its key with Materials, though for another asset type. Ground with a tag other than
    /// grass is not listed and so keeps its own.
    /// </summary>
    public TagReplacer Tags =>
        Assets.Define<TagReplacer>(
            Name + " track",
            replacer => replacer.tags = [new() { original = GroundTags.Grass, replacement = TurfTag }]
        );

    private static MaterialReplacer.ReplacementItem Swap(Material original, Material replacement) =>
        new() { original = original, replacement = replacement };

    /// <summary>
    /// Paving and Tiles both use the checker pattern, so it is the size, 1.25 against 2.5, that
    /// tells them apart besides colour.
    /// </summary>
    private static Material Patterned(SurfacePattern pattern, (string First, string Second) colors, float size) =>
        Material.Patterned(pattern, Color.Hex(colors.First), Color.Hex(colors.Second), size);
}
