namespace fennorak.modules.analytics;

/// <summary>An event of the app's own devising.</summary>
public abstract class AnalyticsCustomEvent : Model
{
    public abstract string Name { get; }

    public abstract Dictionary<string, object> Values { get; }
}
