/// <summary>The price of playing without ads.</summary>
public class NoAdsPopupController : OfferPopupController<NoAdsPopup>
{
    protected override void OnModelSet() => price?.Text = model.NoAdsProduct.cost.DisplayCost;
}
