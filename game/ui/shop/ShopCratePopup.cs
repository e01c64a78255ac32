/// <summary>What a crate may hold, with its price. A root object that destroys itself once it has its answer.</summary>
public class ShopCratePopup : ModelBehaviour<BasicProduct>
{
    public TextView title = null!;
    public TextView description = null!;
    public Image illustration = null!;
    public Button close = null!;
    public Button buy = null!;
    public TextView buyText = null!;

    private readonly PendingAnswer<bool> tcs = new();

    /// <summary>True when a purchase was started.</summary>
    public async Task<bool> Execute()
    {
        var buys = await tcs.Ask(onBack: Close);
        Destroy(Owner);
        return buys;
    }

    public void Close() => tcs.Give(false);

    public void Buy() => BuyAsync().HandleInBackground();

    /// <summary>A price that cannot be paid says so itself, and the pop-up stays.</summary>
    public async Task BuyAsync()
    {
        if (!model.cost.CanPay())
            return;
        tcs.Give(true);
        await model.Buy(null);
    }

    protected override void WhenCreated()
    {
        close.Clicked += Close;
        buy.Clicked += Buy;
    }

    protected override void OnModelSet()
    {
        title.Text = model.Title;
        description.Text = ((Crate)model.content[0].item).Description;
        illustration.Sprite = model.icon;
        buyText.Text = model.cost.DisplayCost;
    }
}
