namespace fennorak.modules.haptics;

/// <summary>A device that can vibrate.</summary>
public interface IVibrator
{
    void Play(HapticProfile profile);

    void Play(VibrationPulse pulse);
}

/// <summary>A pulse as a device takes it, with the amplitude in percent.</summary>
public readonly record struct VibrationPulse(double Seconds, float Amplitude, float Sharpness);
