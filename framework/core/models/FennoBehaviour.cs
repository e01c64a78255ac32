namespace fennorak.core;

/// <summary>A component that hears when the scene loader has loaded its scene.</summary>
public class FennoBehaviour : Component
{
    internal void TriggerOnSceneLoaded() => OnSceneLoaded();

    /// <summary>Runs once per load request, on inactive objects too. Copies of templates never get it.</summary>
    protected virtual void OnSceneLoaded() { }
}
