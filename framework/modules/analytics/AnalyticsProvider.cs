/*
 * Sets the contract for a destination of analytics events: a start-up step that takes the
 * settings, and one method per kind of event. Init alone can be awaited; the sends return nothing,
 * so callers get no result.
 */
namespace fennorak.modules.analytics;

/// <summary>One destination of analytics events.</summary>
public abstract class AnalyticsProvider
{
    public abstract string ProviderName { get; }

    public abstract Task Init(AnalyticsSettings settings);

    public abstract void DeleteUserData();

    public abstract void OptOut();

    public abstract void SendEvent(AnalyticsCustomEvent evt);

    public abstract void SendBusinessEvent(AnalyticsBusinessEvent evt);

    public abstract void SendResourceEvent(AnalyticsResourceEvent evt);

    public abstract void SendProgressionEvent(AnalyticsProgressionEvent evt);

    public abstract void TrackAdImpresions();

    public abstract void SendAdEvent(AnalyticsAdEvent evt);
}
