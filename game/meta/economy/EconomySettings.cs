/*
 * Holds the economy's configured assets and numbers, and works out from them who sees interstitial
 * ads. Economy reads them through its static members and initializes the pass and the trophy road
 * when the service starts. Most properties only expose a field; the no-ads, VIP and interstitial
 * answers are computed at each read from the profile, the subscription and the current league.
 */
using fennorak.modules.ads;
using fennorak.modules.economy;
using fennorak.modules.iap;
using fennorak.modules.socialgameplatforms;

/// <summary>The assets and figures behind <see cref="Economy"/>.</summary>
public class EconomySettings : Settings
{
    public TrovixCurrency coins = null!;
    public TrovixCurrency gems = null!;
    public TrovixCurrency trophies = null!;
    public TrophyRoad trophyRoad = null!;
    public ZephPassBase zephPass = null!;

    /// <summary>One reward for each finishing position, the winner's first.</summary>
    public List<RacePositionReward> positionRewards = [];

    /// <summary>The pool of extra rewards: at least one special and one ordinary.</summary>
    public List<RaceReward> raceRewards = [];
    public RewardedAd raceRewardAd = null!;

    /// <summary>Races between two special rewards; the maximum is excluded.</summary>
    public int specialRewardMinInterval;
    public int specialRewardMaxInterval;

    public InterstitialAd endRaceInterstitial = null!;
    /// <summary>
    /// The lowest league in which interstitials appear.
    /// </summary>
    public League intersitialUnlockLeague = null!;
    public NoAdsItem noAdsItem = null!;
    public Leaderboard trophiesLeaderboard = null!;
    /// <summary>
    /// Has an effect only in the editor; elsewhere the subscription alone decides.
    /// </summary>
    public bool editorIsVIP;
    public SubscriptionGroup vipSubscriptionGroup = null!;
    public List<ItemQuantity> vipRewards = [];
    public Color vipColor;

    public TrovixCurrency Coins => coins;

    public TrovixCurrency Gems => gems;

    public TrovixCurrency Trophies => trophies;

    public TrophyRoad TrophyRoad => trophyRoad;

    public ZephPassBase ZephPass => zephPass;

    /// <summary>
    /// Economy reads it at racePosition - 1, so the list needs an entry for each position that can
    /// be finished in: position 1 takes index 0.
    /// </summary>
    public IReadOnlyList<RacePositionReward> PositionRewards => positionRewards;

    public IReadOnlyList<RaceReward> RaceRewards => raceRewards;

    public RewardedAd RaceRewardAd => raceRewardAd;

    public int SpecialRewardMinInterval => specialRewardMinInterval;

    public int SpecialRewardMaxInterval => specialRewardMaxInterval;

    public InterstitialAd EndRaceInterstitial => endRaceInterstitial;

    public Leaderboard TrophiesLeaderboard => trophiesLeaderboard;

    public List<ItemQuantity> VIPRewards => vipRewards;

    public Color VIPColor => vipColor;

    public bool HasNoAds => ProfileService.Profile.GetItem(noAdsItem) > 0;

    public bool IsVIP => (Platform.IsEditor && editorIsVIP) || vipSubscriptionGroup.IsSubscribed;

    /// <summary>
    /// VIP status or the no-ads item switches them off whatever the league. Otherwise the unlock
    /// league itself counts: with its tier index at 3, a player at 2 sees none and a player at 3
    /// does.
    /// </summary>
    public bool InterstitialsEnabled =>
        !IsVIP && !HasNoAds && trophyRoad.CurrentLeague.GlobalTierIndex >= intersitialUnlockLeague.GlobalTierIndex;
}
