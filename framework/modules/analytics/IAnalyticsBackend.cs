namespace fennorak.modules.analytics;

/// <summary>Whatever records analytics on this platform. The host provides it.</summary>
public interface IAnalyticsBackend
{
    /// <summary>Asks the player about tracking, and calls back whatever the answer.</summary>
    void RequestTrackingAuthorization(Action answered);

    void Start();

    /// <summary>Has the back end follow what the ads earn.</summary>
    void FollowAdImpressions();

    void Record(AnalyticsEntry entry);
}

/// <summary>An event in the back end's own terms. A null kind, status or action is an undefined one.</summary>
public abstract record AnalyticsEntry
{
    public enum Flow
    {
        Undefined,
        Source,
        Sink,
    }

    public sealed record Resource(Flow Direction, string Currency, float Amount, string ItemType, string ItemId)
        : AnalyticsEntry;

    public sealed record Progression(AnalyticsProgressionEvent.ProgressionStatus? Status, string Level)
        : AnalyticsEntry;

    public sealed record Ad(
        AnalyticsAdEvent.EventType Action,
        AnalyticsAdEvent.AdType? Kind,
        string Network,
        string Placement
    ) : AnalyticsEntry;

    public sealed record Business(
        string Currency,
        int Amount,
        string ItemType,
        string ItemId,
        string CartType,
        string PurchaseData,
        string Signature
    ) : AnalyticsEntry;
}
