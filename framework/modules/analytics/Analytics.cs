/*
 * Passes events to the providers chosen in the settings. The static event senders go through Send,
 * which writes a debug line and then uses the instance that DoInit stored, so callers need no
 * reference to the service. Without that instance an event is dropped, not queued.
 */
namespace fennorak.modules.analytics;

/// <summary>Hands events to the analytics providers. Those sent before it has started are only logged.</summary>
public class Analytics : Service<AnalyticsSettings>
{
    public const string LOG = "Analytics";

    private static Analytics? instance;

    private readonly List<AnalyticsProvider> providers = [];

    /// <summary>
    /// A reset clears the instance, so events are only logged until DoInit runs again.
    /// </summary>
    static Analytics() => Statics.OnReset(() => instance = null);

    public static void SendEvent(AnalyticsCustomEvent customEvent) =>
        Send($"Send custom event {customEvent.Name}", provider => provider.SendEvent(customEvent));

    public static void SendBusinessEvent(AnalyticsBusinessEvent businessEvent) =>
        Send($"Send business event {businessEvent}", provider => provider.SendBusinessEvent(businessEvent));

    public static void SendAdEvent(AnalyticsAdEvent adEvent) =>
        Send($"Send ad event {adEvent}", provider => provider.SendAdEvent(adEvent));

    public static void SendProgressionEvent(AnalyticsProgressionEvent progressionEvent) =>
        Send($"Send progression event {progressionEvent}", provider => provider.SendProgressionEvent(progressionEvent));

    public static void SendResourceEvent(AnalyticsResourceEvent resourceEvent) =>
        Send($"Send resource event {resourceEvent}", provider => provider.SendResourceEvent(resourceEvent));

    /// <summary>
    /// Does nothing, and logs nothing, until DoInit has stored the instance. The ads service calls
    /// it at the end of its own start.
    /// </summary>
    public static void TrackAdImpresions() => instance?.providers.ForEach(provider => provider.TrackAdImpresions());

    public void OptOut()
    {
        Fennologger.Info(LOG, "Opting out");
        providers.ForEach(provider => provider.OptOut());
    }

    public void DeleteUserData()
    {
        Fennologger.Info(LOG, "Deleting user data");
        providers.ForEach(provider => provider.DeleteUserData());
    }

    protected override async Task DoInit()
    {
        Fennologger.Info(LOG, "Initialize");
        // Stored before the providers are started, so an event sent while one is awaited below
        // already goes to each provider in the list.
        instance = this;
        if (settings.UseGameAnalytics)
            providers.Add(new GameAnalyticsProvider());

        foreach (var provider in providers)
            await provider.Init(settings);
    }

    private static void Send(string line, Action<AnalyticsProvider> send)
    {
        Fennologger.Debug(LOG, line);
        instance?.providers.ForEach(send);
    }
}
