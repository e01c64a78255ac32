namespace fennorak.modules.analytics;

/// <summary>Which analytics providers run.</summary>
public class AnalyticsSettings : Settings
{
    /// <summary>The engine has no analytics of its own, so this adds no provider.</summary>
    public bool useEngineAnalytics;
    public string devEnv = "development";
    public string productionEnv = "production";
    public bool useGameAnalytics;

    /// <summary>The back end's configuration object, if it needs one.</summary>
    public SceneObject? gameAnalyticsPrefab;

    public bool UseEngineAnalytics => useEngineAnalytics;

    public bool UseGameAnalytics => useGameAnalytics;

    public SceneObject? GameAnalyticsPrefab => gameAnalyticsPrefab;

    public string Env => Platform.IsDevelopmentBuild ? devEnv : productionEnv;
}
