/*
 * Ties an interstitial placement to the service's interstitial loader. Init subscribes to its
 * state, each change reruns CheckStatus, and Show checks the status again before it plays the ad.
 */
namespace fennorak.modules.ads;

/// <summary>A placement whose ad comes unasked, between two screens.</summary>
public class InterstitialAd : AdUnit
{
    private const string Kind = "interstitial video";
    private const string Title = "Interstitial video";

    public bool IsCapped => service.Mediator?.Interstitial.IsCapped(placementId) ?? false;

    public override void Init()
    {
        Begin(Kind);
        service.onInterstitialStateChange += OnInterstitialStateChange;
    }

    public override void CheckStatus()
    {
        if (Platform.IsEditor)
            FollowEditor(Title);
        else
            FollowLoader(Title, service.interstitialState, () => IsCapped);
    }

    /// <summary>
    /// The task tells no outcome: it is already complete when the placement is not ready, and a
    /// failed show ends it just as a closed one does.
    /// </summary>
    public Task Show()
    {
        if (!IsReadyToShow(Kind))
            return Task.CompletedTask;
        return Platform.IsEditor ? PlayFakeAd() : service.ShowInterstitial(placementId);
    }

    private void OnInterstitialStateChange(AdsService.AdUnitState state) => CheckStatus();
}
