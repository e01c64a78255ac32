/// <summary>A pass that begins a new season every month.</summary>
public class ZephPassAutomatic : ZephPassBase
{
    public ZephPassSeasonalReward seasonalSkinPremium = null!;
    public ZephPassSeasonalReward seasonalSkinAlt = null!;

    /// <summary>From 1 to 28. The season is always this month's, so before that day its start lies ahead.</summary>
    public int dayOfMonthRenewal = 1;

    public override string Id => $"{id}-{StartDate.Year}-{StartDate.Month}";

    /// <summary>Picks the season's skins. It is not a count of months: each January it falls back by ten.</summary>
    public override int SeasonId => StartDate.Year + StartDate.Month - 2023;

    public override DateTime StartDate
    {
        get
        {
            var now = InternetService.UTCNow;
            return new DateTime(now.Year, now.Month, dayOfMonthRenewal, 0, 0, 0, DateTimeKind.Utc);
        }
    }

    public override DateTime EndDate => StartDate.AddMonthsOrLast(1);

    public override Skin? ZephPassSkinPremium => (seasonalSkinPremium.Content.item as NewSkin)?.Skin;

    public override Skin? ZephPassSkinAlt => (seasonalSkinAlt.Content.item as NewSkin)?.Skin;
}
