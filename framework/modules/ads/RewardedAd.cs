namespace fennorak.modules.ads;

/// <summary>A placement whose ad the player chooses to watch, for a reward.</summary>
public class RewardedAd : AdUnit
{
    private const string Kind = "rewarded video";

    public bool IsCapped => service.Mediator?.Rewarded.IsCapped(placementId) ?? false;

    public override void Init()
    {
        Begin(Kind);
        service.onRewardedVideoStateChange += OnRewaredVideoStateChange;
    }

    public override void CheckStatus()
    {
        if (Platform.IsEditor)
            FollowEditor("Rewarded video");
        else
            FollowLoader(Kind, service.rewardedVideoState, () => IsCapped);
    }

    /// <summary>True when the ad was watched to its reward.</summary>
    public async Task<bool> Show()
    {
        if (!IsReadyToShow(Kind))
            return false;
        if (!Platform.IsEditor)
            return await service.ShowRewardedAd(placementId);

        await PlayFakeAd();
        return !settings.editorRewardedShowFail;
    }

    private void OnRewaredVideoStateChange(AdsService.AdUnitState state) => CheckStatus();
}
