namespace fennorak.modules.haptics;

/// <summary>Sends vibrations to the device, when there is one and the player has not switched them off.</summary>
public static class Haptics
{
    private const string SwitchKey = "HAPTICS_ON";

    public static bool HapticsOn
    {
        get => Preferences.GetInt(SwitchKey, 1) != 0;
        set => Preferences.SetInt(SwitchKey, value ? 1 : 0);
    }

    /// <summary>None on a desktop, where patterns keep their timing and move nothing.</summary>
    private static IVibrator? Device => Platform.Find<IVibrator>();

    public static void Play(HapticProfile profile)
    {
        Fennologger.Debug(LOG.HAPTICS, $"Play haptic profile {profile}");
        if (HapticsOn)
            Device?.Play(profile);
    }

    public static void Play(CustomHapticProfile? profile)
    {
        if (profile is null || profile.amplitude == 0)
            return;

        Fennologger.Debug(
            LOG.HAPTICS,
            $"Play custom haptic a:{profile.amplitude}, s:{profile.sharpness}, d:{profile.duration}"
        );
        if (HapticsOn)
            Device?.Play(profile.WrappedData with { Amplitude = Math.Clamp(profile.amplitude, 0, 100) });
    }

    /// <summary>Vibrates once, whatever the switch says, so that a phone build declares the permission.</summary>
    public static void EnableVibrationsInManifest() => Device?.Play(HapticProfile.MediumImpact);
}
