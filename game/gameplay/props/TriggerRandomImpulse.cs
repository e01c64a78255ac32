using fennorak.modules.haptics;

/// <summary>Jolts the camera and the device when it starts.</summary>
public class TriggerRandomImpulse : Component
{
    public ImpulseSource? impulseSource;
    public Haptic? haptic;

    protected override void WhenStarted()
    {
        impulseSource?.Generate(Rng.InsideUnitSphere.Normalized);
        haptic?.Play(0);
    }
}
