namespace fennorak.modules.haptics;

/// <summary>The vibrations that a device has built in.</summary>
public enum HapticProfile
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Warning,
    Failure,
}
