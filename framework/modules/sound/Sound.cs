using fennorak.modules.haptics;

namespace fennorak.modules.sound;

/// <summary>A list of clips with the rules for playing them.</summary>
public class Sound : ScriptableModel
{
    public List<AudioClip> audioClips = [];
    public MixerGroup? mixerGroup;
    public bool loop;

    /// <summary>Plays closer together than this many seconds of game time are ignored.</summary>
    public float soundCooldown;
    public int firstClipIndex;

    /// <summary>Pick a random clip for each play instead of the next one.</summary>
    public bool randomize;
    public Haptic? haptic;

    private float lastPlayTime = float.NegativeInfinity;
    private int currentAudioClipIndex;
    private AudioSource? source;
    private bool isSourceLocalized;
    private SoundService? soundService;

    public event Action? OnPlay;
    public event Action? OnPause;
    public event Action? OnStop;

    public IReadOnlyList<AudioClip> Clips => audioClips;
    public MixerGroup? MixerGroup => mixerGroup;
    public bool Randomize => randomize;
    public AudioClip? CurrentClip => audioClips.ElementAtOrDefault(currentAudioClipIndex);
    public AudioClip? FirstClip => audioClips.ElementAtOrDefault(firstClipIndex);

    /// <summary>Moves the cursor before reading, so a sound's first play uses its second clip.</summary>
    public AudioClip? NextClip =>
        randomize
            ? audioClips.GetRandom()
            : audioClips.GetNextCircular(currentAudioClipIndex, out currentAudioClipIndex);

    public SoundService SoundService => soundService ??= Services.GetService<SoundService>();

    public void Play() => Play(1, 1, null);

    public void Play(float volume) => Play(volume, 1, null);

    public void Play(float volume, float pitch) => Play(volume, pitch, null);

    public void Play(float volume, SceneObject? location) => Play(volume, 1, location);

    /// <summary>Plays on a pooled source: from the location in 3D, or flat without one.</summary>
    public void Play(float volume, float pitch, SceneObject? location)
    {
        var pooled = GetSource(location);
        pooled.Volume = volume;
        pooled.Pitch = pitch;
        Play(pooled);
    }

    /// <summary>Plays on a source that the caller owns, at the volume and pitch it has.</summary>
    public void Play(AudioSource source)
    {
        if (Clock.Time - lastPlayTime < soundCooldown)
            return;

        lastPlayTime = Clock.Time;
        source.Clip = NextClip;
        source.Loop = loop;
        source.Group = mixerGroup;
        source.Play();
        haptic?.Play(0);
        OnPlay?.Invoke();
    }

    public void Pause()
    {
        if (!source.Exists())
            return;

        source.Pause();
        OnPause?.Invoke();
    }

    public void Stop()
    {
        if (!source.Exists())
            return;

        haptic?.Stop();
        source.Stop();
        OnStop?.Invoke();
    }

    public void SourceReleased() => source = null;

    private AudioSource GetSource(SceneObject? location)
    {
        // A source still owned is used again even when it sits on another object than the one asked for.
        var isLocated = location.Exists();
        if (source.Exists() && isSourceLocalized == isLocated)
            return source;

        var taken = SoundService.GetAudioSource(this, location);
        taken.SpatialBlend = isLocated ? 1 : 0;
        isSourceLocalized = isLocated;
        return source = taken;
    }
}
