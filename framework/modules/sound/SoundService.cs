/*
 * Plays sounds by name and lends audio sources to Sound objects. A play by name copies the
 * database's sound, and that copy's Play comes back to GetAudioSource for a source on the wanted
 * object. Each object has its own pool, which grows when all its sources are busy. usedSources
 * records the last borrower of each source, so that it can be told when the source passes to
 * another sound.
 */
namespace fennorak.modules.sound;

/// <summary>Pools audio sources per scene object, and plays sounds by name.</summary>
public class SoundService : Service
{
    private readonly Dictionary<SceneObject, List<AudioSource>> sources = [];
    /// <summary>
    /// Each pooled source has an entry here, set before GetAudioSource returns it; the indexer
    /// below would throw without one.
    /// </summary>
    private readonly Dictionary<AudioSource, Sound> usedSources = [];
    private SoundDatabase? database;

    public Sound? Play(string name) => Play(name, 1, 1, null);

    public Sound? Play(string name, float volume) => Play(name, volume, 1, null);

    public Sound? Play(string name, float volume, float pitch) => Play(name, volume, pitch, null);

    public Sound? Play(string name, float volume, SceneObject? location) => Play(name, volume, 1, location);

    /// <summary>Plays a fresh copy of the named sound and returns it.</summary>
    public Sound? Play(string name, float volume, float pitch, SceneObject? location)
    {
        // The database is null until DoInit has run, so an earlier play ends here too, with the
        // same warning as an unknown name.
        if (database is null || !database.Sounds.TryGetValue(name, out var known))
        {
            Fennologger.Warn("SOUND DATABASE :: UNKNOWN SOUND " + name);
            return null;
        }

        // The copy holds its own source, so the caller can pause or stop this play without
        // touching another play of the same name.
        var sound = EngineObject.Instantiate(known);
        sound.Play(volume, pitch, location);
        return sound;
    }

    /// <summary>A silent source on the location, taken from its last user if need be.</summary>
    public AudioSource GetAudioSource(Sound sound, SceneObject? location)
    {
        var emitter = location.Exists() ? location : agent.Owner;
        if (!sources.TryGetValue(emitter, out var pool))
        {
            // Done when an object first asks for a source, so the cleanup costs nothing on plays
            // from known objects.
            ForgetDestroyedEmitters();
            sources[emitter] = pool = [];
        }

        var source = pool.Find(pooled => !pooled.IsPlaying);
        if (source is null)
            pool.Add(source = emitter.Add<AudioSource>());
        else if (usedSources[source] != sound)
            usedSources[source].SourceReleased();

        usedSources[source] = sound;
        // Clears what the last user left behind; Sound sets its blend, volume and pitch after this
        // call.
        ResetSource(source);
        return source;
    }

    public void ResetSource(AudioSource source)
    {
        source.SpatialBlend = 0;
        source.MinDistance = 1;
        source.MaxDistance = 1000;
        source.Pitch = 1;
        source.Volume = 1;
        source.PlayOnEnable = false;
    }

    protected override Task DoInit()
    {
        agent.Owner.HideFlags = HideFlags.DontSave;
        agent.Owner.name = "[Fenno][Sound Service Emitters]";
        // A missing database stops the start here with an exception, rather than turning each
        // later play into a warning.
        database =
            Assets.Load<SoundDatabase>(SoundDatabase.SOUND_DATABASE_INSTANCE)
            ?? throw new InvalidOperationException(
                $"The resource \"{SoundDatabase.SOUND_DATABASE_INSTANCE}\" is missing."
            );
        database.RefreshDictionary();
        return Task.CompletedTask;
    }

    // Otherwise every projectile that ever made a noise would be kept in memory for good.
    private void ForgetDestroyedEmitters()
    {
        foreach (var (emitter, pool) in sources)
        {
            if (emitter.Exists())
                continue;

            // Removing entries inside this foreach is allowed, as Dictionary.Remove does not
            // invalidate a running enumerator in modern .NET; adding one would.
            sources.Remove(emitter);
            foreach (var source in pool)
                usedSources.Remove(source);
        }
    }
}
