/*
 * Turns the authored list of sounds into a lookup by name, which SoundService builds at start and
 * reads on each play by name.
 */
namespace fennorak.modules.sound;

/// <summary>The sounds that can be played by name.</summary>
public class SoundDatabase : Asset
{
    public const string SOUND_DATABASE_INSTANCE = "Sound Database";

    public List<Sound> sounds = [];

    public Dictionary<string, Sound> Sounds { get; } = [];

    public void RefreshDictionary()
    {
        Sounds.Clear();
        // Destroyed or empty entries are skipped, but names must be unique, as Add throws on a
        // repeat.
        foreach (var sound in sounds.Where(sound => sound.Exists()))
            Sounds.Add(sound.name, sound);
    }

    public void RefreshDB(List<Sound> replacements)
    {
        sounds = replacements;
        RefreshDictionary();
    }
}
