using fennorak.modules.haptics;

namespace fennorak.modules.uicomponents;

/// <summary>Plays one of the device's own vibrations.</summary>
public class HapticFeedback : UIFeedback
{
    public HapticProfile profile;

    public override void Trigger() => Haptics.Play(profile);
}
