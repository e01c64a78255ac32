using fennorak.modules.economy;

/// <summary>A fixed list of items at a fixed price.</summary>
public class BasicProduct : StoreProduct, IDisplayableProduct
{
    public string id = "";

    /// <summary>Can be bought only once.</summary>
    public bool uniquePurchase;

    /// <summary>Is offered only while the player lacks some of its content.</summary>
    public bool uniqueContent;

    /// <summary>At least one line; the first gives the title.</summary>
    public List<ItemQuantity> content = [];
    public Cost cost = new();
    public Sprite? icon;
    public bool displayPromotionPopup;
    public bool isDiscount;
    public string discountText = "-50%";

    public override string Id => id;

    public bool UniquePurchase => uniquePurchase;

    public List<ItemQuantity> Content => content;

    public bool DisplayDisplayPromotionPopup => displayPromotionPopup;

    public override bool IsAvailable
    {
        get
        {
            var profile = ProfileService.Profile;
            if (uniquePurchase && profile.HasReward(Id))
                return false;
            return !uniqueContent || content.Exists(line => profile.GetItem(line.item) == 0);
        }
    }

    public virtual string Title => content[0].ShopTitle();

    public virtual Sprite? Icon => icon;

    public virtual Cost Cost => cost;

    public virtual bool IsDiscount => isDiscount;

    public virtual string DiscountText => discountText;

    internal string? ClaimId => uniquePurchase ? Id : null;

    public static Task RewardCrate(Crate crate, List<ItemQuantity> content) => RewardReveal.ShowCrate(crate, content);

    public override Task<bool> Buy() => Buy(null);

    /// <summary>Buys the product, calling back between the payment and the reveal.</summary>
    public Task<bool> Buy(Action? onBuy) => ShopDelivery.Sell(content, cost, ClaimId, onBuy);
}
