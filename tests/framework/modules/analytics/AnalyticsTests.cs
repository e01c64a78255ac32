/*
 * Checks which entries an analytics back end receives, with the test class itself acting as that
 * back end. It provides itself to Platform and switches the settings on before Analytics starts.
 * Events then go in through the static Analytics methods and come back through Record, which
 * collects them in sending order for one comparison.
 */
using fennorak.modules.analytics;

namespace Zephlings.Tests;

public class AnalyticsTests : CoreTest, IAnalyticsBackend
{
    private readonly List<AnalyticsEntry> entries = [];

    [Fact]
    public void Events_reach_the_back_end_in_its_own_terms_once_it_has_started()
    {
        const string receipt = """{"Payload":"{\"json\":\"order\",\"signature\":\"seal\"}"}""";
        Platform.Provide<IAnalyticsBackend>(this);
        AddSettings<AnalyticsSettings>(settings => settings.useGameAnalytics = true);
        // Sent before InitAsync, so the expected list below has no progression entry.
        Analytics.SendProgressionEvent(new() { ProgressionStep = "Too early" });
        Host.Run(Services.InitAsync<Analytics>());

        Analytics.SendResourceEvent(new() { FlowType = AnalyticsResourceEvent.ResourceFlowType.Spend, Amount = 5 });
        Analytics.SendAdEvent(new() { eventType = AnalyticsAdEvent.EventType.Request });
        Analytics.SendBusinessEvent(
            new()
            {
                itemId = "hat",
                amount = 199,
                receipt = receipt,
            }
        );

        // Spend turns into Sink, Request into Undefined, and unset texts into empty strings. The
        // JSON nested in the receipt is split into "order" and "seal".
        Assert.Equal(
            [
                new AnalyticsEntry.Resource(AnalyticsEntry.Flow.Sink, "", 5, "", ""),
                new AnalyticsEntry.Ad(
                    AnalyticsAdEvent.EventType.Undefined,
                    AnalyticsAdEvent.AdType.Interstitial,
                    "",
                    ""
                ),
                new AnalyticsEntry.Business("", 199, "", "hat", "", "order", "seal"),
            ],
            entries
        );
        // The signature goes to the back end but must stay out of the log.
        Assert.DoesNotContain(Host.Log, line => line.Text.Contains("seal"));
    }

    void IAnalyticsBackend.RequestTrackingAuthorization(Action answered) => answered();

    void IAnalyticsBackend.Start() { }

    void IAnalyticsBackend.FollowAdImpressions() { }

    void IAnalyticsBackend.Record(AnalyticsEntry entry) => entries.Add(entry);
}
