using fennorak.modules.haptics;

namespace fennorak.modules.sound;

/// <summary>Plays a sound from its object at chosen moments.</summary>
public class SoundPlayer : MomentPlayer
{
    public Sound? sound;

    /// <summary>Give one to a template with several live copies: they would otherwise share one pooled source.</summary>
    public AudioSource? source;
    public float volume = 1;
    public float pitch = 1;

    public override void Stop() => sound?.Stop();

    protected override void PlayOnce()
    {
        if (source.Exists())
            sound?.Play(source);
        else
            sound?.Play(volume, pitch, Owner);
    }
}
