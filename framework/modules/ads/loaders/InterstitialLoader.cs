/*
 * Supplies the interstitial half of the loading loop in AdLoader. KeepLoaded calls Obtain for an
 * ad, and the mediator's reports reach OnReport, which completes the wait behind the load, the
 * show or the hold on the ad. Those waits live in the service, so the wait properties hand out
 * references to its fields.
 */
namespace fennorak.modules.ads;

/// <summary>The loader of the ads shown between screens.</summary>
internal sealed class InterstitialLoader(AdsService service) : AdLoader
{
    private const string NotAwaited = "Interstitial video now unavailable but loader wasnt asking ?";

    protected override Wording Words { get; } =
        new("interstitial", "Interstitial video", "Interstitial now unavailable, updating interstitial placements");

    protected override ref TaskCompletionSource<bool>? LoadWait => ref service.waitForInterstitialLoad;

    protected override ref TaskCompletionSource<bool>? UsedUpWait => ref service.waitForInterstitialUnavailable;

    protected override ref TaskCompletionSource<bool>? ShowWait => ref service.waitForInterstitialEnd;

    protected override async Task<bool> Obtain()
    {
        // An ad that the mediator already holds needs no Load, for instance when a return to the
        // app has ended the hold on it.
        if (Format.IsReady)
        {
            Log("Interstitial already loaded");
            return true;
        }

        Log("Loading interstitial");
        // True is an ad, false a reported failure, null silence until loadTimeout. The last two
        // publish Unavailable and return false, which makes KeepLoaded pause for
        // restartLoadingError before the next try.
        var loaded = await Load();
        if (loaded == true)
        {
            Log("Interstitial loaded");
            return true;
        }

        var trouble = loaded == null ? "load timeout" : "failed to load";
        Warn($"Interstitial {trouble}, trying again in {Options.restartLoadingError}s");
        Publish(AdsService.AdUnitState.Unavailable);
        return false;
    }

    protected override void OnReport(AdReport report)
    {
        switch (report.Moment)
        {
            case AdMoment.Ready:
                Log($"Interstitial loaded from {report.Network}");
                EndLoad(true, "Interstitial loaded but no one asked for it ?");
                break;
            case AdMoment.LoadFailed:
                Fennologger.Error(AdsService.LOG, $"Interstitial video load failed : {report.Error}");
                EndLoad(false, "Intersititial video load failed but no one asked for it ?");
                break;
            case AdMoment.Opened:
                Log($"Interstitial video opening from {report.Network}");
                break;
            case AdMoment.Clicked:
                Log($"Interstitial video clicked from {report.Network}");
                break;
            case AdMoment.ShowSucceeded:
                Log($"Interstitial video will show from {report.Network}");
                break;
            case AdMoment.Closed:
                Log($"Interstitial video closed from {report.Network}");
                // Closing ends the show and then the hold, which lets the loader go for the next
                // ad.
                EndShow(true, "Interstitial video closed but no one asked for it ?");
                UseUp(NotAwaited);
                break;
            case AdMoment.ShowFailed:
                Warn($"Interstitial video show failed : {report.Error}");
                // A failure completes the wait with true as well, since the service passes the
                // show on as a Task without a result. AdLoader.Show also comes here after a
                // timeout or an exception.
                EndShow(true, "Interstitial video show failed but no one asked for it ?");
                UseUp(NotAwaited);
                break;
        }
    }
}
