/*
 * Gives a player trophies relative to the entry price of a league tier and checks the league, the
 * interstitials and the power-ups that follow from it. EntryOf reads that price from the trophy
 * road, so the tests hold no trophy counts of their own. Give moves the league at once, while
 * Profile.AddItem leaves it alone until UpdateLastItemQty counts the trophies as shown; the second
 * test depends on that difference.
 */
using Zephlings.Content;
using static Zephlings.Content.PowerUpCatalog;

namespace Zephlings.Tests;

/// <summary>Where the trophies that the lobby has shown put the player, and what that league brings.</summary>
public sealed class LeagueTests : MetaTest
{
    public LeagueTests() => Start();

    [Theory]
    [InlineData(LeagueName.Wood, League.Tier.I, 0, LeagueName.Wood, League.Tier.I, false)]
    [InlineData(LeagueName.Gold, League.Tier.I, -1, LeagueName.Silver, League.Tier.III, false)]
    [InlineData(LeagueName.Gold, League.Tier.I, 0, LeagueName.Gold, League.Tier.I, true)]
    [InlineData(LeagueName.Platinum, League.Tier.II, 1, LeagueName.Platinum, League.Tier.II, true)]
    public void Interstitials_begin_at_their_tier_and_stop_for_good_with_no_ads(
        LeagueName entered,
        League.Tier enteredTier,
        int offset,
        LeagueName league,
        League.Tier tier,
        bool hasInterstitials
    )
    {
        Give(Economy.Trophies, EntryOf(entered, enteredTier) + offset);

        Assert.Same(LeagueTable.Tier(league, tier), Profile.CurrentLeague);
        Assert.Equal(hasInterstitials, Economy.InterstitialsEnabled);

        Give(Items.NoAds, 1);
        Assert.False(Economy.InterstitialsEnabled);
    }

    [Fact]
    public void A_league_opens_what_all_its_tiers_list_once_the_lobby_has_shown_the_trophies()
    {
        var leagues = Settings.Get<Leagues>();
        Assert.True(leagues.IsPowerUpLeagueUnlocked(Bubble), "listed by a later tier of the first league");
        Assert.False(leagues.IsPowerUpLeagueUnlocked(Fireball));

        // Earned but not yet counted up in the lobby.
        Profile.AddItem(Economy.Trophies, EntryOf(LeagueName.Bronze, League.Tier.I), Economy.Context.DEBUG, "Test");
        Assert.Same(LeagueTable.Tier(LeagueName.Wood, League.Tier.I), Profile.CurrentLeague);
        // A power-up enters LockedPowerUps only when its league has opened, so Fireball is missing
        // here and listed after the count-up.
        Assert.DoesNotContain(Profile.LockedPowerUps, locked => locked.PowerUp == Fireball);

        Profile.UpdateLastItemQty(Economy.Trophies);
        Assert.Same(LeagueTable.Tier(LeagueName.Bronze, League.Tier.I), Profile.CurrentLeague);
        Assert.True(leagues.IsPowerUpLeagueUnlocked(Fireball));
        Assert.Contains(Profile.LockedPowerUps, locked => locked.PowerUp == Fireball);
        Assert.False(leagues.IsPowerUpLeagueUnlocked(SpikedJelly));
    }

    /// <summary>
    /// The first step with that tier is where it begins. First throws for a tier that the road does
    /// not have.
    /// </summary>
    private static int EntryOf(LeagueName league, League.Tier tier) =>
        Economy.TrophyRoad.Steps.First(step => step.League == LeagueTable.Tier(league, tier)).CumulatedPrice;
}
