/*
 * Stops the haptic before playing it again, and does nothing when none is set.
 */
using fennorak.modules.haptics;

namespace fennorak.modules.uicomponents;

/// <summary>Restarts a vibration pattern.</summary>
public class CustomHapticFeedback : UIFeedback
{
    public Haptic? haptic;

    public override void Trigger()
    {
        haptic?.Stop();
        haptic?.Play(0);
    }
}
