using trovix.localization;
using static Zephlings.Content.PowerUpCatalog;
using static Zephlings.Content.Prize;
using SubTier = TrophyRoad.TrophyRoadStep.SubTier;

namespace Zephlings.Content;

/// <summary>
/// The numbers count as much as the names. They order the road, pick the icon and set the size,
/// price and id of the shop's league offer, while the names go into asset names and analytics, so
/// moving or renaming a member reaches well beyond this enum.
/// </summary>
public enum LeagueName
{
    Wood,
    Bronze,
    Silver,
    Gold,
    Platinum,
    Diamond,
    Master,
    GrandMaster,
    /// <summary>
    /// Falls to the default arm in TermsOf and PrizesOf, so a league added without arms of its own
    /// would quietly take Champion's price and prizes.
    /// </summary>
    Champion,
}

/// <summary>
/// The nine leagues, and the trophy road through them: each tier is a promotion followed by three prizes.
/// </summary>
public static class LeagueTable
{
    public static Leagues All =>
        Assets.Define<Leagues>(
            "Leagues",
            all => all.leagues = [.. Ladder.Select(rung => Tier(rung.League, rung.Tier))]
        );

    /// <summary>
    /// Claims are saved by position on the road, so steps may be changed but never inserted or removed.
    /// </summary>
    public static TrophyRoad Road =>
        Assets.Define<TrophyRoad>(
            "Trophy road",
            road =>
            {
                road.id = "trophy-road";
                // Four steps for each tier and three tiers for each league, laid end to end. A
                // step's position is (league * 3 + tier) * 4 + its place in the tier: the gems of
                // Bronze II are at (1 * 3 + 1) * 4 + 2 = 18.
                road.steps = [.. Ladder.SelectMany(rung => StepsOf(rung.League, rung.Tier))];
                // The first step is the promotion into Wood I, where the road begins, so it must
                // not cost the 10 trophies StepsOf gave it. This has to come after the steps are
                // built.
                road.steps[0].stepPrice = 0;
            }
        );

    /// <summary>
    /// Enum.GetValues sorts by value, and the league is the outer loop, so all of Wood's tiers come
    /// before Bronze I. The order of the road rests on this.
    /// </summary>
    private static IEnumerable<(LeagueName League, League.Tier Tier)> Ladder =>
        from league in Enum.GetValues<LeagueName>()
        from tier in Enum.GetValues<League.Tier>()
        select (league, tier);

    public static League Tier(LeagueName name, League.Tier tier) =>
        Assets.Define<League>(
            $"{name} {tier}",
            league =>
            {
                (league.leagueIndex, league.tier, league.analyticsName) = ((int)name, tier, name.ToString());
                league.leagueName = Key(TermsOf(name).NameKey);
                // The league is counted from 0 but the tier from 1, so Silver II asks for (2, 2).
                league.icon = Icons.League((int)name, (int)tier + 1);
                // Holds just what this tier adds, so Bronze II gets an empty list. A power-up
                // given as a prize in PrizesOf is listed here at the same tier or an earlier one;
                // keep it so when moving either.
                league.unlockedPowerUps = PowerUpsOf(name, tier);
                // Wood has no offer: its rank of 0 would put no coins in it.
                // ShopCatalog.LeaguesWithOffers leaves out the same league, and the two must
                // agree.
                if (tier == League.Tier.I && name != LeagueName.Wood)
                    league.leagueOfferPopup = LobbyPopups.LeagueOffer(name);
            }
        );

    // A race pays about 12 trophies, so a Wood tier takes three or four of them and a Champion tier forty.
    private static (string NameKey, int TrophiesPerStep) TermsOf(LeagueName league) =>
        league switch
        {
            LeagueName.Wood => (LK.UI_League_Wood, 10),
            LeagueName.Bronze => (LK.UI_League_Bronze, 15),
            LeagueName.Silver => (LK.UI_League_Silver, 25),
            LeagueName.Gold => (LK.UI_League_Gold, 35),
            LeagueName.Platinum => (LK.UI_League_Platine, 50),
            LeagueName.Diamond => (LK.UI_League_Diamond, 65),
            LeagueName.Master => (LK.UI_League_Master, 80),
            LeagueName.GrandMaster => (LK.UI_League_Grand_Master, 100),
            _ => (LK.UI_League_Champion, 125),
        };

    // The power-ups that can be found, and met in rivals' hands, from this league on.
    private static List<PowerUp> PowerUpsOf(LeagueName league, League.Tier tier) =>
        (league, tier) switch
        {
            (LeagueName.Wood, League.Tier.I) => [MudBall, SmallRock, Boost, JellyTrap, Snowball, JellyBall],
            (LeagueName.Wood, League.Tier.II) => [MudTrap],
            (LeagueName.Wood, League.Tier.III) => [Bubble],
            (LeagueName.Bronze, League.Tier.I) => [Fireball, SnowTrap, SpikedMud],
            (LeagueName.Silver, League.Tier.I) => [SpikedJelly, WolfTrap, Ghost],
            (LeagueName.Gold, League.Tier.I) => [Dynamite, FireTrap, SpikedSnow],
            (LeagueName.Platinum, League.Tier.I) => [Missile, FakeTrap],
            (LeagueName.Diamond, League.Tier.I) => [Magnet, SpikedFire],
            (LeagueName.Master, League.Tier.I) => [SpikedMetal],
            (LeagueName.GrandMaster, League.Tier.I) => [Bomb],
            (LeagueName.Champion, League.Tier.I) => [Thundercloud],
            _ => [],
        };

    // One line for each tier.
    private static Prize[][] PrizesOf(LeagueName league) =>
        league switch
        {
            LeagueName.Wood =>
            [
                [Power(JellyBall), Coins(100), Runner(Animal.Cat)],
                [Power(MudTrap), Box(Crates.Wood), Gems(15)],
                [Power(Bubble), Cards(10), Runner(Animal.Dog)],
            ],
            LeagueName.Bronze =>
            [
                [Power(Fireball), Coins(200), Box(Crates.Silver)],
                [Power(SnowTrap), Gems(20), Runner(Animal.Frog)],
                [Cards(20), Coins(300), Box(Crates.Silver)],
            ],
            LeagueName.Silver =>
            [
                [Power(Ghost), Coins(400), Runner(Animal.Pig)],
                [Power(SpikedJelly), Gems(25), Box(Crates.Silver)],
                [Cards(30), Coins(500), Box(Crates.Gold)],
            ],
            LeagueName.Gold =>
            [
                [Power(Dynamite), Coins(600), Runner(Animal.Turtle)],
                [Cards(35), Gems(30), Box(Crates.Silver)],
                [Coins(700), Box(Crates.Silver), Box(Crates.Gold)],
            ],
            LeagueName.Platinum =>
            [
                [Power(Missile), Coins(800), Runner(Animal.Bear)],
                [Cards(45), Gems(40), Box(Crates.Silver)],
                [Coins(1000), Box(Crates.Silver), Box(Crates.Gold)],
            ],
            LeagueName.Diamond =>
            [
                [Power(Magnet), Coins(1200), Runner(Animal.Tiger)],
                [Cards(55), Gems(50), Box(Crates.Gold)],
                [Coins(1400), Box(Crates.Silver), Box(Crates.Gold)],
            ],
            LeagueName.Master =>
            [
                [Power(SpikedMetal), Coins(1600), Runner(Animal.Elephant)],
                [Cards(70), Gems(60), Box(Crates.Gold)],
                [Coins(2000), Box(Crates.Silver), Box(Crates.Gold)],
            ],
            LeagueName.GrandMaster =>
            [
                [Power(Bomb), Coins(2400), Box(Crates.Gold)],
                [Cards(85), Gems(80), Box(Crates.Gold)],
                [Coins(3000), Cards(100), Box(Crates.Gold)],
            ],
            _ =>
            [
                [Power(Thundercloud), Coins(4000), Box(Crates.Gold)],
                [Cards(120), Gems(120), Box(Crates.Gold)],
                [Coins(6000), Box(Crates.Gold), Gems(300)],
            ],
        };

    private static IEnumerable<TrophyRoad.TrophyRoadStep> StepsOf(LeagueName league, League.Tier tier)
    {
        // The null in front is the promotion, which gives nothing, and it moves the row's prizes
        // to places 1 to 3. Bronze II becomes [null, SnowTrap, 20 gems, Frog], four steps at 15
        // trophies each, 60 in all. A row with more or fewer than three prizes would shift the
        // position of the steps after it.
        Prize?[] prizes = [null, .. PrizesOf(league)[(int)tier]];
        return prizes.Select(
            (prize, i) =>
                new TrophyRoad.TrophyRoadStep
                {
                    name = $"{league} {tier} {(SubTier)i}",
                    league = Tier(league, tier),
                    subTier = (SubTier)i,
                    stepPrice = TermsOf(league).TrophiesPerStep,
                    content = prize?.AsRoadReward<TrophyRoadReward>(reward => reward.isBigReward = prize.IsBig),
                }
        );
    }
}
