/*
 * Offers the four race settings and registers a builder for each one's scene. A setting refers to
 * its scene only by the landscape's name, and Install registers a Valley builder under that same
 * name, so the two must agree.
 */
using fennorak.modules.sound;

namespace Zephlings.Content;

/// <summary>The four places where races are run. Each is a valley with water under the track.</summary>
public static class Environments
{
    public static Level.RaceEnvironment Meadow =>
        Setting(MeadowLand.Landscape, TrackPalette.Meadow, Sounds.MeadowAmbience);
    public static Level.RaceEnvironment Canyon =>
        Setting(CanyonLand.Landscape, TrackPalette.Canyon, Sounds.CanyonAmbience);
    public static Level.RaceEnvironment Snowfield =>
        Setting(SnowLand.Landscape, TrackPalette.Snowfield, Sounds.SnowfieldAmbience);
    public static Level.RaceEnvironment Jungle =>
        Setting(JungleLand.Landscape, TrackPalette.Jungle, Sounds.JungleAmbience);

    /// <summary>
    /// Registers one builder per land, which makes a new Valley each time it is called. A land left
    /// out of this list would still have a setting, but no builder under its scene name.
    /// </summary>
    public static void Install()
    {
        foreach (
            var land in (Landscape[])
                [MeadowLand.Landscape, CanyonLand.Landscape, SnowLand.Landscape, JungleLand.Landscape]
        )
            Scenes.Register(land.Name, scene => new Valley(land, scene).Build());
    }

    private static Level.RaceEnvironment Setting(Landscape land, TrackPalette palette, Sound ambience) =>
        new()
        {
            scene = land.Name,
            materialReplacement = palette.Materials,
            tagReplacement = palette.Tags,
            environmentSound = ambience,
            lowFogDistance = 110,
            highFogDistance = 150,
        };
}
