namespace Zephlings.Engine;

/// <summary>Plays one clip on its object's tree, and holds the last pose until it is disabled.</summary>
public class ClipPlayer : Component
{
    public AnimationClip? Clip;
    public bool PlayOnEnable;

    private Rig? rig;
    private float? shownTime;

    /// <summary>Raised when playing ends, by itself or by <see cref="Stop"/>.</summary>
    public event Action? Stopped;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the start.</summary>
    public float Time { get; private set; }

    private protected virtual float Length => Clip is { Loops: true } ? float.PositiveInfinity : Clip?.Length ?? 0;

    /// <summary>Starts from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            Rewind();
        IsPlaying = true;
    }

    public void Rewind()
    {
        (Time, shownTime) = (0, null);
        if (IsActiveAndEnabled)
            Pose();
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Stopped?.Invoke();
    }

    internal override void Animate()
    {
        if (!IsPlaying)
            return;

        float from = shownTime ?? -1e-6f;
        shownTime = Time = MathF.Min(Time + Clock.Delta, Length);
        Pose();
        Passed(from, Time);
        if (Time >= Length)
            Stop();
    }

    protected override void WhenEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void WhenDisabled()
    {
        rig?.Release();
        Stop();
    }

    /// <summary>Playing has just covered the seconds after <paramref name="from"/> and up to <paramref name="to"/>.</summary>
    private protected virtual void Passed(float from, float to) =>
        Clip?.MakeCalls(Owner, from / Clip.Length, to / Clip.Length, 1);

    private void Pose()
    {
        if (Clip is null)
            return;
        rig ??= new(Owner);
        rig.Blend(Clip, Time / Clip.Length, 1);
        rig.Apply();
    }
}
