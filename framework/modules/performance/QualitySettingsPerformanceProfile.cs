namespace fennorak.modules.performance;

/// <summary>Selects one of the engine's quality levels.</summary>
public class QualitySettingsPerformanceProfile : PerformanceProfile
{
    public int qualityLevel;

    public override void Apply() => Quality.Level = qualityLevel;
}
