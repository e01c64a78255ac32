namespace fennorak.modules.haptics;

/// <summary>One authored pulse.</summary>
public class CustomHapticProfile
{
    /// <summary>In percent of full strength; 0 is a pause.</summary>
    public float amplitude;
    public float sharpness;
    public float duration;

    public VibrationPulse WrappedData => new(duration, amplitude, sharpness);
}
