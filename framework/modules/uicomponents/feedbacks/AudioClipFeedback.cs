namespace fennorak.modules.uicomponents;

/// <summary>Plays a clip outside the mixer, so the player's sound switch does not silence it.</summary>
public class AudioClipFeedback : UIFeedback
{
    public AudioClip? clip;
    public float volume = 1;

    public override void Trigger()
    {
        if (clip.Exists())
            AudioSource.PlayAtPoint(clip, Vector3.Zero, volume);
    }
}
