/// <summary>A league's one-time offer: shown on promotion, then once a day while it lasts.</summary>
public class LeagueOfferPopup : OfferPopup
{
    public ShopLeagueOffer leagueOffer = null!;
    public LeagueOfferPopupController template = null!;

    public ShopLeagueOffer LeagueOffer => leagueOffer;

    public override bool ShouldShow =>
        leagueOffer.IsAvailable && leagueOffer.cost.CanPayQuietly() && !ShownToday && GlobalSessionShowCount == 0;

    public override int Priority => Urgency(leagueOffer.AvailabilityTimeLeft);

    public override Task<(bool stop, object? data)> Show() => Sell(template, leagueOffer.Buy);
}
