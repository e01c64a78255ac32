/// <summary>A crate, which is bought from a pop-up that describes it. The pop-up does not mark the shop as busy.</summary>
public class ShopCrateButton : ShopProductButton
{
    public ShopCratePopup popupTemplate = null!;

    public override Task BuyProcess()
    {
        var popup = Instantiate(popupTemplate);
        popup.SetModel(model);
        return popup.Execute();
    }
}
