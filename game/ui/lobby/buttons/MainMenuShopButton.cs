/// <summary>The shop button, which shows the first daily offer still to be claimed.</summary>
public class MainMenuShopButton : Component
{
    public Image icon = null!;
    public ShopDailyOffer mainOffer = null!;
    public ShopDailyOffer subOffer = null!;
    public Sprite? defaultIcon;

    public void Refresh() =>
        icon.Sprite =
            !mainOffer.AlreadyClaimed ? mainOffer.Icon
            : !subOffer.AlreadyClaimed ? subOffer.Icon
            : defaultIcon;
}
