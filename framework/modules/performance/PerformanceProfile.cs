namespace fennorak.modules.performance;

/// <summary>A graphics configuration for a class of device.</summary>
public abstract class PerformanceProfile : ScriptableModel
{
    /// <summary>Stored as the player's choice, so it must not change between versions.</summary>
    public string id = "";

    public abstract void Apply();

    public void ApplyInternal() => Apply();
}
