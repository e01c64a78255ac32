/// <summary>The two items of a league's offer.</summary>
public class LeagueOfferPopupController : OfferPopupController<LeagueOfferPopup>
{
    public TextView? firstItemTitle;
    public Image? firstItemIllustration;
    public TextView? secondItemTitle;
    public TextView? timer;
    public Image? secondItemIllustration;
    public SceneObject? discount;
    public TextView? discountText;

    /// <summary>
    /// Each widget is optional, so a layout may leave out those it has no room for, and the rest
    /// are still filled.
    /// </summary>
    protected override void OnModelSet()
    {
        var offer = model.LeagueOffer;
        firstItemTitle?.Text = offer.FirstItemTitle;
        firstItemIllustration?.Sprite = offer.firstItemIcon;
        secondItemTitle?.Text = offer.SecondItemTitle;
        secondItemIllustration?.Sprite = offer.secondItemIcon;
        price?.Text = offer.cost.DisplayCost;
        // Written once, when the model is set: the text shows the time left at that moment and
        // does not count down while the view is open.
        timer?.Text = Settings.Get<TimeLocalization>().LocalizeTimeSpan(offer.RemainingTime);
        discount?.SetActive(offer.isDiscount);
        discountText?.Text = offer.discountText;
    }
}
