using fennorak.modules.sound;

namespace fennorak.modules.uicomponents;

/// <summary>Restarts a sound. Within the sound's cooldown it only stops it.</summary>
public class FennoSoundFeedback : UIFeedback
{
    public Sound? sound;

    public override void Trigger()
    {
        sound?.Stop();
        sound?.Play();
    }
}
