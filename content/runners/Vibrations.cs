using fennorak.modules.haptics;

namespace Zephlings.Content;

/// <summary>What a device that can vibrate does during a race.</summary>
internal static class Vibrations
{
    public static Haptic Of(HapticProfile preset) =>
        Assets.Define<Haptic>($"Race {preset}", haptic => haptic.preset = preset);
}
