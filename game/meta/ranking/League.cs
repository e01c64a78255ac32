/*
 * Describes one tier of a league through authored fields, and derives from them its labels and a
 * rank that spans all leagues.
 */
using fennorak.modules.localization;

/// <summary>One tier of one league.</summary>
public class League : ScriptableModel
{
    /// <summary>
    /// Must equal the number of Tier values, or the ranks of neighbouring leagues overlap or leave
    /// gaps. With leagueIndex 2 and tier II the rank is 1 + 2 * 3 = 7.
    /// </summary>
    private const int TiersPerLeague = 3;

    public LocalizedString leagueName = new();
    public string analyticsName = "";
    public Sprite? icon;
    public int leagueIndex;
    public Tier tier;
    public List<PowerUp> unlockedPowerUps = [];
    public LeagueOfferPopup? leagueOfferPopup;

    public enum Tier
    {
        I,
        II,
        III,
    }

    public string DisplayName => leagueName.Value;

    public Sprite? Icon => icon;

    public int LeagueIndex => leagueIndex;

    public IReadOnlyList<PowerUp> PowerUps => unlockedPowerUps;

    public LeagueOfferPopup? LeagueOfferPopup => leagueOfferPopup;

    public string TierName => tier.ToString();

    public string AnalyticsId => $"{analyticsName} {tier}";

    /// <summary>The tier's rank among those of all leagues.</summary>
    public int GlobalTierIndex => (int)tier + leagueIndex * TiersPerLeague;
}
