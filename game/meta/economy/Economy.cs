using fennorak.modules.ads;
using fennorak.modules.economy;
using fennorak.modules.socialgameplatforms;

/// <summary>The way to the economy's shared assets: currencies, roads, race rewards, ads and VIP status.</summary>
public class Economy : Service<EconomySettings>
{
    private ZephPassBase? testZephPass;

    public static TrovixCurrency Coins => Shared.Coins;

    public static TrovixCurrency Gems => Shared.Gems;

    public static TrovixCurrency Trophies => Shared.Trophies;

    public static TrovixCurrency Stars => ZephPass.Currency;

    public static ZephPassBase ZephPass => Services.Get<Economy>().testZephPass ?? Shared.ZephPass;

    public static TrophyRoad TrophyRoad => Shared.TrophyRoad;

    public static Leaderboard TrophiesLeaderboard => Shared.TrophiesLeaderboard;

    public static List<ItemQuantity> VIPRewards => Shared.VIPRewards;

    public static RewardedAd RaceRewardAd => Shared.RaceRewardAd;

    public static InterstitialAd EndRaceInterstitial => Shared.EndRaceInterstitial;

    public static Color VIPColor => Shared.VIPColor;

    public static bool InterstitialsEnabled => Shared.InterstitialsEnabled;

    public static bool IsVIP => Shared.IsVIP;

    private static EconomySettings Shared => Services.Get<Economy>().settings;

    /// <summary>Finds coins, gems, this season's stars or trophies by id.</summary>
    public static Item? GetItem(string id) => Array.Find([Coins, Gems, Stars, Trophies], item => item.Id == id);

    /// <summary>The reward of a finishing position, and a fresh extra reward that is special every few races.</summary>
    public static (RacePositionReward position, RaceReward extra) GetRaceRewards(int racePosition)
    {
        var profile = ProfileService.Profile;
        var special = profile.RaceCount >= profile.NextSpecialRaceReward;
        if (special)
        {
            var interval = Rng.Range(Shared.SpecialRewardMinInterval, Shared.SpecialRewardMaxInterval);
            profile.NextSpecialRaceReward = Profile.Saturate((long)profile.RaceCount + interval);
        }

        var pool = Shared.RaceRewards.Where(reward => reward.IsSpecialReward == special).ToList();
        pool.Shuffle();

        var extra = EngineObject.Instantiate(pool[0]);
        extra.ConvertContent();
        extra.unlockMode = IsVIP ? RaceReward.UnlockMode.VIP : RaceReward.UnlockMode.Ads;
        return (Shared.PositionRewards[racePosition - 1], extra);
    }

    /// <summary>Moves the pass and the event on, if their season or cycle has ended while the game ran.</summary>
    public static void RenewSeasons()
    {
        ZephPass.RenewIfEnded();
        Services.Get<EventsService>().RenewIfEnded();
    }

    /// <summary>Swaps in another pass, in a development build only.</summary>
    public void ForceTestZephPass(ZephPassBase testZephPass)
    {
        if (!Platform.IsDevelopmentBuild)
            return;

        this.testZephPass = testZephPass;
        testZephPass.Init();
    }

    protected override Task DoInit()
    {
        settings.ZephPass?.Init();
        settings.TrophyRoad?.Init();
        return Task.CompletedTask;
    }

    /// <summary>Where a grant or a payment happened, as analytics names it.</summary>
    public static class Context
    {
        public const string DEBUG = "Debug";
        public const string SHOP = "Shop";
        public const string RACE = "Race";
        public const string QUEST = "Quest";
        public const string POWER_UPS = "PowerUps";
        public const string CHARACTERS = "Characters";
        public const string CRATE = "Crate";
        public const string TROPHY_ROAD = "TrophyRoad";
        public const string ZEPH_PASS = "ZephPass";
        public const string EVENT = "Event";
    }
}
