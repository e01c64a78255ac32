/*
 * Holds the music, the ambiences and the helpers through which the other sounds are defined. A
 * property calls Loop, Menu, Race or Takes, which define an asset named after the property and
 * synthesise its clips from the recipe. Menu and Race are Takes with one take and a fixed mixer
 * group. Install registers the database that gathers every sound through All, using reflection
 * instead of a list kept by hand.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using fennorak.modules.sound;
using fennorak.modules.uicomponents;

namespace Zephlings.Content;

/// <summary>Every sound of the game. Each gives its length in seconds, its level in decibels and how it is made.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The length comes from the tune itself, so that the clip loops where the music does.
    /// </summary>
    public static Sound LobbyMusic => Loop(Mixer.MusicGroup, LobbyTune.Seconds, -15, LobbyTune.Perform);
    public static Sound RaceMusic => Loop(Mixer.MusicGroup, RaceTune.Seconds, -15, RaceTune.Perform);

    /// <summary>
    /// Has the same recipe as MeadowAmbience, but is 6 decibels quieter and outside the race group,
    /// so the race volume does not govern it.
    /// </summary>
    public static Sound LobbyAmbience => Loop(Mixer.EffectsGroup, Ambiences.Seconds, -33, Ambiences.Meadow);
    public static Sound MeadowAmbience => Loop(Mixer.RaceGroup, Ambiences.Seconds, -27, Ambiences.Meadow);
    public static Sound CanyonAmbience => Loop(Mixer.RaceGroup, Ambiences.Seconds, -27, Ambiences.Canyon);
    public static Sound SnowfieldAmbience => Loop(Mixer.RaceGroup, Ambiences.Seconds, -27, Ambiences.Snowfield);
    public static Sound JungleAmbience => Loop(Mixer.RaceGroup, Ambiences.Seconds, -25, Ambiences.Jungle);

    /// <summary>What every button sounds like.</summary>
    public static ButtonFeebacksTemplate ButtonFeedback =>
        Assets.Define<ButtonFeebacksTemplate>(
            "Button",
            button =>
            {
                button.downFeedbacks = [new FennoSoundFeedback { sound = Click }];
                button.pointerEnterFeedbacks = [new FennoSoundFeedback { sound = Hover }];
            }
        );

    /// <summary>
    /// Reading a property runs its getter, which defines that sound. The test on the exact type
    /// leaves out ButtonFeedback and All itself, which would otherwise call itself without end. A
    /// new sound must be a public static property of type Sound to be included.
    /// </summary>
    public static IEnumerable<Sound> All =>
        typeof(Sounds)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(Sound))
            .Select(property => (Sound)property.GetValue(null)!);

    /// <summary>
    /// The properties are read inside the factory, so registering synthesises nothing; building the
    /// database then defines all sounds in one go.
    /// </summary>
    public static void Install() =>
        Assets.Register(
            SoundDatabase.SOUND_DATABASE_INSTANCE,
            () => Asset.Create<SoundDatabase>(database => database.sounds = [.. All])
        );

    /// <summary>
    /// The compiler fills in name with the calling property. A helper placed between the two has to
    /// pass the name on, or sounds would share the helper's name.
    /// </summary>
    private static Sound Loop(
        MixerGroup group,
        float seconds,
        float decibels,
        Action<Tape> perform,
        [CallerMemberName] string name = ""
    ) =>
        Assets.Define<Sound>(
            name,
            sound =>
            {
                (sound.mixerGroup, sound.loop) = (group, true);
                // The loops flag goes to the synthesis as well as to the sound, because the
                // recipe's tail has to meet its beginning.
                sound.audioClips = [AudioClip.Synthesise(name, seconds, decibels, perform, loops: true)];
            }
        );

    /// <summary>
    /// The take's index is dropped, since with a count of 1 it is always 0.
    /// </summary>
    private static Sound Menu(
        float seconds,
        float decibels,
        Action<Tape> perform,
        [CallerMemberName] string name = ""
    ) => Takes(name, Mixer.EffectsGroup, 1, seconds, decibels, (tape, _) => perform(tape));

    private static Sound Race(
        float seconds,
        float decibels,
        Action<Tape> perform,
        [CallerMemberName] string name = ""
    ) => Takes(name, Mixer.RaceGroup, 1, seconds, decibels, (tape, _) => perform(tape));

    /// <summary>A sound heard so often that it comes in several takes, played in turn.</summary>
    private static Sound Takes(
        string name,
        MixerGroup group,
        int count,
        float seconds,
        float decibels,
        Action<Tape, int> perform
    ) =>
        Assets.Define<Sound>(
            name,
            sound =>
            {
                sound.mixerGroup = group;
                // Takes are numbered from 0 to count - 1 and share name, length and level, so the
                // recipe must use the index to make them differ.
                sound.audioClips =
                [
                    .. Enumerable
                        .Range(0, count)
                        .Select(take => AudioClip.Synthesise(name, seconds, decibels, tape => perform(tape, take))),
                ];
            }
        );
}
