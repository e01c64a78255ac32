/*
 * Translates the game's events into AnalyticsEntry records and hands them to the IAnalyticsBackend
 * that the platform finds at that moment. Init creates the optional configuration object, waits a
 * frame and then starts the back end, on iPhone through the tracking prompt. With no back end,
 * start-up ends early and entries are dropped without a message. Custom events, opting out and
 * data deletion do nothing here.
 */
using System.Text.Json;
using fennorak.modules.economy;

namespace fennorak.modules.analytics;

/// <summary>Passes resource, progression, ad and business events to the host's back end.</summary>
public class GameAnalyticsProvider : AnalyticsProvider
{
    public override string ProviderName => "Game Analytics";

    /// <summary>
    /// Looked up on every access and not kept, so a null result holds for that call alone.
    /// </summary>
    private static IAnalyticsBackend? Backend => Platform.Find<IAnalyticsBackend>();

    public override async Task Init(AnalyticsSettings settings)
    {
        if (settings.GameAnalyticsPrefab is { } prefab)
        {
            var configuration = EngineObject.Instantiate(prefab);
            configuration.HideFlags = HideFlags.DontSave;
            configuration.KeepAcrossScenes();
        }

        // Gives the object created above a frame of its own before the back end is looked up.
        await Wait.NextFrame;
        if (Backend is not { } backend)
            return;

        // Start is handed over as the callback here, so Init completes without waiting for the
        // player's answer.
        if (Platform.Id == PlatformId.IPhonePlayer)
            backend.RequestTrackingAuthorization(backend.Start);
        else
            backend.Start();
    }

    public override void DeleteUserData() { }

    public override void OptOut() { }

    public override void SendEvent(AnalyticsCustomEvent evt) { }

    public override void SendBusinessEvent(AnalyticsBusinessEvent evt)
    {
        // The purchase is unlocked after this call, so a strange receipt must not throw.
        if (ReadPayload(evt.receipt) is not { } payload)
        {
            Fennologger.Warn(
                Analytics.LOG,
                $"The receipt for {evt.itemId} cannot be read, so the sale is not recorded"
            );
            return;
        }

        Backend?.Record(
            new AnalyticsEntry.Business(
                evt.currency,
                evt.amount,
                evt.itemType,
                evt.itemId,
                evt.cartType,
                payload.json,
                payload.signature
            )
        );
    }

    public override void SendResourceEvent(AnalyticsResourceEvent evt)
    {
        // A number outside the enum becomes Undefined, so the switch cannot throw.
        var flow = evt.FlowType switch
        {
            AnalyticsResourceEvent.ResourceFlowType.Earn => AnalyticsEntry.Flow.Source,
            AnalyticsResourceEvent.ResourceFlowType.Spend => AnalyticsEntry.Flow.Sink,
            _ => AnalyticsEntry.Flow.Undefined,
        };
        // The arguments are positional: Context lands in the entry's ItemType and Action in its
        // ItemId.
        Backend?.Record(new AnalyticsEntry.Resource(flow, evt.Currency, evt.Amount, evt.Context, evt.Action));
    }

    public override void SendProgressionEvent(AnalyticsProgressionEvent evt) =>
        Backend?.Record(new AnalyticsEntry.Progression(IfDefined(evt.Status), evt.ProgressionStep));

    public override void TrackAdImpresions() => Backend?.FollowAdImpressions();

    public override void SendAdEvent(AnalyticsAdEvent evt)
    {
        // Requests have always been recorded as undefined.
        var action =
            evt.eventType == AnalyticsAdEvent.EventType.Request ? AnalyticsAdEvent.EventType.Undefined : evt.eventType;
        Backend?.Record(new AnalyticsEntry.Ad(action, IfDefined(evt.adType), evt.adNetwork, evt.placement));
    }

    /// <summary>
    /// Turns a number with no named member into null: Fail (2) passes through, while a cast 7
    /// becomes null, which the entry reads as undefined.
    /// </summary>
    private static T? IfDefined<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) ? value : null;

    /// <summary>
    /// Reads two layers of JSON, since the receipt's Payload is itself JSON text holding json and
    /// signature. A JsonException from either layer gives null; other exceptions reach the caller.
    /// </summary>
    private static PayloadAndroid? ReadPayload(string receipt)
    {
        try
        {
            return FieldJson.Read<PayloadAndroid>(FieldJson.Read<Receipt>(receipt)?.Payload ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public class Receipt
    {
        public string Store = "";
        public string TransactionID = "";
        public string Payload = "";
    }

    public class PayloadAndroid
    {
        public string json = "";
        public string signature = "";
    }
}
