/// <summary>A league's offer of two items.</summary>
public class ShopLeagueOfferButton : ShopButton<ShopLeagueOffer>
{
    public TextView? firstItemTitle;
    public Image? firstItemIllustration;
    public TextView? secondItemTitle;
    public Image? secondItemIllustration;
    public TextView? price;
    public Button? alternativeButton;
    public SceneObject? discount;
    public TextView? discountText;

    public override void Setup()
    {
        // The views are optional, and one left unset is skipped without its value being read from
        // the model.
        firstItemTitle?.Text = model.FirstItemTitle;
        firstItemIllustration?.Sprite = model.firstItemIcon;
        secondItemTitle?.Text = model.SecondItemTitle;
        secondItemIllustration?.Sprite = model.secondItemIcon;
        price?.Text = model.cost.DisplayCost;
        discount?.SetActive(model.isDiscount);
        discountText?.Text = model.discountText;
    }

    /// <summary>
    /// The purchase flag is raised before the model's Buy starts, so a click on either button is
    /// ignored until the purchase ends.
    /// </summary>
    public override Task BuyProcess() => ShopScreen.RunPurchase(() => model.Buy(null));

    protected override void WhenCreated()
    {
        // The base call wires the main button, and the optional second one joins the same guarded
        // Buy.
        base.WhenCreated();
        alternativeButton?.Clicked += Buy;
    }
}
