/// <summary>Offers to remove the ads, once a week at most.</summary>
public class NoAdsPopup : OfferPopup
{
    public BasicProduct noAdsProduct = null!;
    public NoAdsPopupController template = null!;

    public BasicProduct NoAdsProduct => noAdsProduct;

    public override bool ShouldShow =>
        !Economy.IsVIP
        && noAdsProduct.IsAvailable
        && !AnyPopupShownThisSession
        && noAdsProduct.cost.CanPayQuietly()
        && !ShownThisWeek;

    /// <summary>
    /// Urgency stops at int.MinValue + 1, so this ranks below every offer that has a deadline, even
    /// one whose time left is beyond the range of an int.
    /// </summary>
    public override int Priority => int.MinValue;

    public override Task<(bool stop, object? data)> Show() => Sell(template, noAdsProduct.Buy);
}
