/*
 * Init keeps the source silent until it is triggered, and Trigger stops it first so that playback
 * starts over.
 */
namespace fennorak.modules.uicomponents;

/// <summary>Restarts an audio source of the interface.</summary>
public class AudioSourceFeedback : UIFeedback
{
    public AudioSource? source;

    public override void Init()
    {
        source?.PlayOnEnable = false;
        source?.Stop();
    }

    public override void Trigger()
    {
        source?.Stop();
        source?.Play();
    }
}
