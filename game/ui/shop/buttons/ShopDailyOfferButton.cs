using fennorak.modules.ads;

/// <summary>The offer of the day: claimed, free to a VIP, or waiting to be claimed.</summary>
public class ShopDailyOfferButton : ShopButton<ShopDailyOffer>
{
    public SceneObject claimedRoot = null!;
    public TextView? title;
    public Image? illustration;
    public SceneObject claimButtonGO = null!;
    public Button claimButton = null!;
    public SceneObject claimVIPButtonGO = null!;
    public Button claimVIPButton = null!;

    /// <summary>Handed to any <see cref="AdButton"/> under the claim button.</summary>
    public RewardedAd? ad;

    /// <summary>Tells the other players that a VIP gets this offer free.</summary>
    public SceneObject vipText = null!;

    public override void Buy()
    {
        if (!model.AlreadyClaimed)
            base.Buy();
    }

    public override void Setup()
    {
        var isOpen = !model.AlreadyClaimed;
        var isFree = model.freeWithVIP && Economy.IsVIP;
        claimedRoot.SetActive(!isOpen);
        claimVIPButtonGO.SetActive(isOpen && isFree);
        claimButtonGO.SetActive(isOpen && !isFree);
        vipText.SetActive(isOpen && !isFree && model.freeWithVIP);
        title?.Text = model.Title;
        illustration?.Sprite = model.Icon;
    }

    public override Task BuyProcess() => ShopScreen.RunPurchase(model.Buy);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        claimButton.Clicked += Buy;
        claimVIPButton.Clicked += Buy;
        claimButtonGO.SetModel(ad);
    }
}
