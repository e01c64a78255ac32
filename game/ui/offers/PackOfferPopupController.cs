/// <summary>The current pack, and the time until the next.</summary>
public class PackOfferPopupController : OfferPopupController<PackOfferPopup>
{
    public TextView? title;
    public Image? illustration;
    public TextView? timer;
    public SceneObject? discount;
    public TextView? discountText;

    protected override void OnModelSet()
    {
        var offer = model.PackOffer;
        title?.Text = offer.Title;
        // A pack without a cost leaves the price blank. ShouldShow turns such a pack down, so this
        // matters only if the view is filled without that check.
        price?.Text = offer.Cost?.DisplayCost ?? "";
        illustration?.Sprite = offer.Icon;
        timer?.Text = Settings.Get<TimeLocalization>().LocalizeTimeSpan(offer.RemainingTime);
        discount?.SetActive(offer.IsDiscount);
        discountText?.Text = offer.DiscountText;
    }
}
