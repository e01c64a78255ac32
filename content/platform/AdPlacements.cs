/*
 * Defines the ad units as assets and lists them in the settings that PlatformContent.Install
 * registers.
 */
using fennorak.modules.ads;

namespace Zephlings.Content;

/// <summary>The places where an ad can appear.</summary>
public static class AdPlacements
{
    public static RewardedAd RaceReward => Placement<RewardedAd>("race_reward");
    public static RewardedAd QuestRenewal => Placement<RewardedAd>("quest_renewal");
    public static RewardedAd DailyOffer => Placement<RewardedAd>("daily_offer");
    public static InterstitialAd EndRace => Placement<InterstitialAd>("end_race");

    /// <summary>
    /// A new placement must be added to this list too.
    /// </summary>
    internal static AdsSettings Settings =>
        Assets.Define<AdsSettings>("Ads", settings => settings.ads = [RaceReward, QuestRenewal, DailyOffer, EndRace]);

    /// <summary>
    /// The id is also the asset's name, so it must differ between placements.
    /// </summary>
    private static T Placement<T>(string id)
        where T : AdUnit, new() => Assets.Define<T>(id, placement => placement.placementId = id);
}
