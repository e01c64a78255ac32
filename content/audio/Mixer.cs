using fennorak.modules.sound;

namespace Zephlings.Content;

/// <summary>The game's volumes. The race sits under the effects, so that it can be hushed while it loads.</summary>
public static class Mixer
{
    public static AudioMixerParameter Music => Parameter(MusicGroup);
    public static AudioMixerParameter Effects => Parameter(EffectsGroup);
    public static AudioMixerParameter Race => Parameter(RaceGroup);

    public static MixerGroup MusicGroup => Main.Group("Music");
    public static MixerGroup EffectsGroup => Main.Group("Effects");
    public static MixerGroup RaceGroup => Main.Group("Race", EffectsGroup);

    private static AudioMixer Main => Assets.Define<AudioMixer>("Mixer", _ => { });

    private static AudioMixerParameter Parameter(MixerGroup group) =>
        Assets.Define<AudioMixerParameter>(
            group.name,
            volume => (volume.mixer, volume.parameterName) = (Main, group.name)
        );
}
