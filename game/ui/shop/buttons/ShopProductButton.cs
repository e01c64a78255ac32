/// <summary>Any product with a title, a picture and a price.</summary>
public class ShopProductButton : ShopButton<IDisplayableProduct>
{
    /// <summary>Leave it unset in a section that hands its own product down.</summary>
    public BasicProduct? product;
    public TextView? title;
    public TextView? price;
    public Image? illustration;
    public Button? alternativeButton;
    public SceneObject? discount;
    public TextView? discountText;

    public override void Setup()
    {
        title?.Text = model.Title;
        price?.Text = model.Cost?.DisplayCost ?? "";
        illustration?.Sprite = model.Icon;
        discount?.SetActive(model.IsDiscount);
        discountText?.Text = model.DiscountText;
    }

    public override Task BuyProcess() => ShopScreen.RunPurchase(model.Buy);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        alternativeButton?.Clicked += Buy;
        if (product is not null)
            SetModel(product);
    }
}
