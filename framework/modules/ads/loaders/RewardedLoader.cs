/*
 * Supplies the rewarded half of the loading loop in AdLoader and decides whether a show earned its
 * reward. Obtain gets an ad, while OnReport turns the mediator's news into completed waits. The
 * first of Rewarded, Closed and ShowFailed settles the show, as a completed wait keeps its result.
 * Failed shows and rewards also go to analytics.
 */
using fennorak.modules.analytics;

namespace fennorak.modules.ads;

/// <summary>The loader of rewarded videos.</summary>
internal sealed class RewardedLoader(AdsService service) : AdLoader
{
    private const string NotAwaited = "Rewarded video now unavailable but loader wasnt asking";

    protected override Wording Words { get; } =
        new("rewarded video", "Rewarded video", "rewarded video now unavailable, updating rewarded placements");

    protected override ref TaskCompletionSource<bool>? LoadWait => ref service.waitForRewardedLoad;

    protected override ref TaskCompletionSource<bool>? UsedUpWait => ref service.waitForRewardedUnavailable;

    protected override ref TaskCompletionSource<bool>? ShowWait => ref service.waitForRewardedResult;

    /// <summary>
    /// Runs before the mediator is asked to show, so that a report arriving at once is compared
    /// with the right placement.
    /// </summary>
    protected override void Showing(string placement) => service.rewardedPlacementShowing = placement;

    protected override async Task<bool> Obtain()
    {
        Log("Loading rewarded video...");
        if (Format.IsReady)
        {
            Log("rewarded is already available, updating rewarded placements");
            return true;
        }

        // Null is a timeout: it returns before Unavailable is published, so the state stays
        // Loading, which placements treat as NonAvailable too.
        if (await Load() is not { } loaded)
        {
            Warn($"Loading timeout, not waiting anymore, try again in {Options.restartLoadingError}s");
            return false;
        }

        Log($"Got a response \"{(loaded ? "success" : "failure")}\", updating rewarded placements");
        if (!loaded)
            Publish(AdsService.AdUnitState.Unavailable);
        return loaded;
    }

    protected override void OnReport(AdReport report)
    {
        switch (report.Moment)
        {
            case AdMoment.Ready:
                Log($"Rewarded video loaded from {report.Network}");
                EndLoad(true, "Rewarded video loaded but no one asked for it ?");
                break;
            case AdMoment.LoadFailed:
                Fennologger.Error(AdsService.LOG, $"Rewarded video load failed : {report.Error}");
                EndLoad(false, "Rewarded video load failed but no one asked for it ?");
                break;
            case AdMoment.Opened:
                Log($"Rewarded video opening from {report.Network}");
                break;
            case AdMoment.Closed:
                Log($"Rewarded video closing from {report.Network}");

                // Still pending means that it was closed before its reward.
                if (IsShowPending)
                    EndWithoutReward();
                break;
            case AdMoment.Rewarded:
                OnRewarded(report);
                break;
            case AdMoment.ShowFailed:
                // Read before the waits end, since code resumed by them could start another show
                // and overwrite the field. AdLoader.Show sends this report itself after a timeout
                // or an exception, with no network name.
                var placement = service.rewardedPlacementShowing;
                Log($"Rewarded video failed to show from {report.Network} : {report.Error}");
                EndWithoutReward();
                Track(AnalyticsAdEvent.EventType.FailedShow, report.Network, placement);
                break;
        }
    }

    private static void Track(AnalyticsAdEvent.EventType what, string network, string placement) =>
        Analytics.SendAdEvent(
            new AnalyticsAdEvent
            {
                adType = AnalyticsAdEvent.AdType.RewardedVideo,
                eventType = what,
                adNetwork = network,
                placement = placement,
            }
        );

    private void OnRewarded(AdReport report)
    {
        Log($"Rewarded video rewarded from {report.Network}");
        // The ad counts as used up from the reward on, without waiting for Closed. A Closed that
        // follows finds no pending show and is only logged.
        UseUp(NotAwaited);

        // A reward for another placement ends the show with false: with "revive" showing, a report
        // that names "shop" earns nothing, though it is still tracked under "shop".
        var earned = report.Placement == service.rewardedPlacementShowing;
        if (!earned)
            Warn(
                $"Rewarded video rewarded but placement is not the same ({report.Placement} != {service.rewardedPlacementShowing})"
            );
        EndShow(earned, "Rewarded video rewarded but no one asked for it ?");
        Track(AnalyticsAdEvent.EventType.RewardReceived, report.Network, report.Placement);
    }

    private void EndWithoutReward()
    {
        // Both waits must end: the first lets the loader go for the next ad, the second gives
        // false to the caller of Show.
        UseUp(NotAwaited);
        EndShow(false, "Rewarded video failed but no one asked for it ?");
    }
}
