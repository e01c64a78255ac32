/*
 * Gathers the economy's settings and hands them to GameContent. Install is the entry point: it
 * registers the catalogue, the time texts and the crates' saved fields built here, then the
 * settings of the other content classes, and finally calls PlatformContent. The catalogue mostly
 * links to values built elsewhere, so prices and odds are changed in those classes.
 */
using fennorak.modules.save;
using trovix.localization;

namespace Zephlings.Content;

/// <summary>Everything around the races that can be earned, bought or claimed.</summary>
public static class EconomyContent
{
    /// <summary>
    /// Ties the shared pieces together: currencies, trophy road, pass, race rewards, ads and the
    /// subscription.
    /// </summary>
    private static EconomySettings Catalogue =>
        Assets.Define<EconomySettings>(
            "Economy",
            economy =>
            {
                (economy.coins, economy.gems, economy.trophies) = (
                    Currencies.Coins,
                    Currencies.Gems,
                    Currencies.Trophies
                );
                economy.trophyRoad = LeagueTable.Road;
                // Currencies.Stars and Items.PremiumPass point to the same pass, so replacing it
                // means changing all three places.
                economy.zephPass = SeasonPass.Monthly;
                economy.trophiesLeaderboard = Leaderboards.Trophies;

                // These rows pay trophies. The rows for events, which pay tickets, are set in
                // EventCalendar.
                economy.positionRewards = RacePrizes.ByPosition();
                economy.raceRewards = RacePrizes.Extras();
                (economy.specialRewardMinInterval, economy.specialRewardMaxInterval) = (3, 6);
                economy.raceRewardAd = AdPlacements.RaceReward;

                economy.endRaceInterstitial = AdPlacements.EndRace;
                // A single tier of the league table, looked up by league and tier, so that tier
                // has to exist there.
                economy.intersitialUnlockLeague = LeagueTable.Tier(LeagueName.Gold, League.Tier.I);
                economy.noAdsItem = Items.NoAds;

                economy.vipSubscriptionGroup = StoreProducts.Vip;
                // A subscription grants the VIP item itself as well as 50 gems.
                economy.vipRewards = [Items.Vip.Times(1), Currencies.Gems.Times(50)];
                economy.vipColor = Palette.Yellow;
            }
        );

    private static TimeLocalization TimeTexts =>
        Assets.Define<TimeLocalization>(
            "Time left",
            texts =>
            {
                texts.remainingDaysKey = LK.UI_RemainingDays;
                texts.remainingHoursKey = LK.UI_RemainingHours;
                texts.remainingMinutesKey = LK.UI_RemainingMinutes;
                texts.remainingSecondsKey = LK.UI_RemainingSeconds;
            }
        );

    /// <summary>
    /// Lists the counter, bonuses and bank of every crate. The list is read from the crates, so it
    /// follows changes to their contents.
    /// </summary>
    private static SavedFields CrateLuck =>
        Assets.Define<SavedFields>(
            "Saved fields",
            saved => saved.fieldsToSave = [.. Crates.All.SelectMany(Crates.LuckOf)]
        );

    /// <summary>
    /// Each setting is passed as a function, which leaves it to GameContent when to build it.
    /// </summary>
    public static void Install()
    {
        GameContent.AddSettings(() => Catalogue);
        GameContent.AddSettings(() => TimeTexts);
        GameContent.AddSettings(() => CrateLuck);
        GameContent.AddSettings(() => RatingTables.Elo);
        GameContent.AddSettings(() => LeagueTable.All);
        GameContent.AddSettings(() => ShopCatalog.Offers);
        GameContent.AddSettings(() => EventCalendar.Rotation);
        GameContent.AddSettings(() => QuestBook.Quests);
        PlatformContent.Install();
    }
}
