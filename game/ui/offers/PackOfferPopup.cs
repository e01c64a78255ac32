/// <summary>The current pack, once a day, if it asks to be promoted.</summary>
public class PackOfferPopup : OfferPopup
{
    public ShopPackOffer packOffer = null!;
    public PackOfferPopupController template = null!;

    /// <summary>Players below this league never see the pop-up.</summary>
    public League popupUnlockLeague = null!;

    public ShopPackOffer PackOffer => packOffer;

    public override bool ShouldShow =>
        packOffer.IsAvailable
        && packOffer.DisplayDisplayPromotionPopup
        && packOffer.Cost?.CanPayQuietly() == true
        && !ShownToday
        && GlobalSessionShowCount == 0
        && ProfileService.Profile.CurrentLeague.GlobalTierIndex >= popupUnlockLeague.GlobalTierIndex;

    public override int Priority => Urgency(packOffer.RemainingTime);

    public override Task<(bool stop, object? data)> Show() => Sell(template, packOffer.Buy);
}
