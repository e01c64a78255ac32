namespace Zephlings.Engine;

/// <summary>Plays one clip at a time. Whether it is playing follows the clock, with or without a sound device.</summary>
[ExecutionOrder(FrameOrder.ScreenFollowers)]
public sealed class AudioSource : Component
{
    /// <summary>How far a sound at one side leans to that ear; never all the way, which is tiring on headphones.</summary>
    private const float WidestPan = 0.7f;

    public AudioClip? Clip;
    public MixerGroup? Group;
    public bool Loop;
    public bool PlayOnEnable;
    public float Volume = 1;
    public float Pitch = 1;

    /// <summary>0 is heard the same everywhere; 1 is heard from the object's position.</summary>
    public float SpatialBlend;

    /// <summary>The volume falls in a straight line from full at this distance to nothing at the maximum.</summary>
    public float MinDistance = 9;
    public float MaxDistance = 40;

    private AudioClip? playing;
    private Voice? voice;
    private bool isPaused;
    private double secondsPlayed;
    private double countedUntil;

    public bool IsPlaying => playing is not null && !isPaused;

    /// <summary>Plays a clip once from a point in the world, outside any mixer group.</summary>
    public static void PlayAtPoint(AudioClip clip, Vector3 point, float volume = 1)
    {
        var emitter = new SceneObject("One-shot audio") { LocalPosition = point };
        emitter.Add(
            new AudioSource
            {
                Clip = clip,
                Volume = volume,
                SpatialBlend = 1,
                MaxDistance = 500,
                PlayOnEnable = true,
            }
        );
        Destroy(emitter.Spawn(), clip.Length);
    }

    /// <summary>Starts from the beginning. Without a clip, or on an inactive object, it only stops.</summary>
    public void Play()
    {
        Stop();
        if (!Clip.Exists() || !IsActiveAndEnabled)
            return;

        (playing, secondsPlayed, countedUntil) = (Clip, 0, Clock.RealTime);
        if (!SoundMix.IsHeard)
            return;

        voice = new Voice(Clip);
        Steer();
        SoundMix.Add(voice);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void Stop()
    {
        voice?.IsStopped = true;
        (playing, voice, isPaused) = (null, null, false);
    }

    protected override void WhenEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    protected override void AfterFrame()
    {
        if (!IsPlaying)
            return;

        secondsPlayed += (Clock.RealTime - countedUntil) * Pitch;
        countedUntil = Clock.RealTime;
        Steer();

        // The device runs a little behind the clock, so the voice is left to finish by itself.
        if (!Loop && secondsPlayed >= playing!.Length)
            (playing, voice) = (null, null);
    }

    private void SetPaused(bool paused)
    {
        (isPaused, countedUntil) = (paused, Clock.RealTime);
        voice?.IsPaused = paused;
    }

    private void Steer()
    {
        if (voice is not null)
            (voice.Loops, voice.Pitch, voice.Gains) = (Loop, Pitch, Volume * (Group?.Gain ?? 1) * Placement());
    }

    /// <summary>The share that reaches the left and the right ear.</summary>
    private Vector2 Placement()
    {
        if (SpatialBlend <= 0 || AudioListener.Ears is not { } ears)
            return Vector2.One;

        var offset = Owner.Position - ears.Position;
        var distance = offset.Length();
        var pan = WidestPan * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1);
        var heard = Tape.Balance(pan) * (1 - Maths.InverseLerp(MinDistance, MaxDistance, distance));
        return Vector2.LerpClamped(Vector2.One, heard, SpatialBlend);
    }
}
