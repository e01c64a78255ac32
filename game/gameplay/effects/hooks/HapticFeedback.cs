/*
 * Plays a haptic when the effect starts and stops it when the effect ends, skipping runners driven
 * by AI.
 */
using fennorak.modules.haptics;

/// <summary>Vibrates the human's device.</summary>
public class HapticFeedback : CharacterEffect
{
    public Haptic haptic = null!;

    protected override void OnStartEffect()
    {
        if (!target.IsAi)
            haptic.Play(0);
    }

    protected override void OnEndEffect()
    {
        if (!target.IsAi)
            haptic.Stop();
    }
}
