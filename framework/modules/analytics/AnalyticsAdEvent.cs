/*
 * Carries what happened to an ad, with its kind, network and placement, to the providers, and
 * words itself for the debug log.
 */
namespace fennorak.modules.analytics;

/// <summary>Something happened to an ad.</summary>
public class AnalyticsAdEvent : Model
{
    public enum EventType
    {
        /// <summary>
        /// Comes first, so an event whose type was not set reads as Undefined.
        /// </summary>
        Undefined,
        Clicked,
        Show,
        FailedShow,
        RewardReceived,
        Request,
        Loaded,
    }

    public enum AdType
    {
        Interstitial,
        RewardedVideo,
        Banner,
    }

    public EventType eventType { get; set; }
    public AdType adType { get; set; }
    public string adNetwork { get; set; } = "";
    public string placement { get; set; } = "";

    public override string ToString() =>
        $"Ad Event (eventType: {eventType}, adType: {adType}, adNetwork: {adNetwork}, placement: {placement})";
}
