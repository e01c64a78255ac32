namespace fennorak.modules.haptics;

/// <summary>Plays a vibration pattern at chosen moments.</summary>
public class HapticPlayer : MomentPlayer
{
    public Haptic? haptic;

    public override void Stop() => haptic?.Stop();

    protected override void PlayOnce() => haptic?.Play(0);
}
