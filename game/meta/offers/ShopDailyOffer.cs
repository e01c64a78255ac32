using fennorak.modules.economy;

/// <summary>One product of a list in each cycle, to be taken once.</summary>
public class ShopDailyOffer : SaveablePeriodicProduct, IDisplayableProduct
{
    private const string BuyAction = "Daily Offer";

    public List<BasicProduct> products = [];
    public CycleBehaviour cycleBehaviour = CycleBehaviour.Random;
    public bool freeWithVIP;

    private BasicProduct? currentProduct;
    private bool currentProductConsumed;

    public enum CycleBehaviour
    {
        Cyclic,
        Random,
    }

    public bool FreeWithVIP => freeWithVIP;

    public bool AlreadyClaimed => currentProductConsumed;

    /// <summary>Stays true once the product is taken, so that the shop goes on showing it as claimed.</summary>
    public override bool IsAvailable => currentProduct?.IsAvailable ?? false;

    public virtual string Title => currentProduct?.Title ?? "";

    public virtual Sprite? Icon => currentProduct?.Icon;

    public virtual Cost? Cost => currentProduct?.Cost;

    public virtual bool IsDiscount => false;

    public virtual string DiscountText => "";

    /// <summary>Sells the product. It is the buttons that refuse one that has been taken already.</summary>
    public override async Task<bool> Buy()
    {
        if (currentProduct is not { IsAvailable: true } product)
            return false;

        SetNotificationSourceOpened();
        var isFree = freeWithVIP && Economy.IsVIP;
        if (!isFree && !await product.Cost.Pay(Economy.Context.SHOP, BuyAction))
            return false;

        currentProductConsumed = true;
        var delivery = await ShopDelivery.Grant(product.Content, BuyAction, product.ClaimId);
        await Services.Get<ShopService>().Save();
        await delivery.Show();
        return true;
    }

    public override Notification GetNotification() => Notification.Mark(IsAvailable && !currentProductConsumed);

    /// <summary>Does nothing: the badge stays until the product is taken.</summary>
    public override void SetNotificationSourceOpened() { }

    public override PeriodicProductSave ToSave() => Record(currentProduct?.Id, currentProductConsumed);

    public override void Populate(PeriodicProductSave save)
    {
        if (!Restore(save))
            return;

        currentProduct = products.Find(product => product.Id == save.contentId);
        currentProductConsumed = save.bought;
    }

    protected override void OnRefreshContent()
    {
        var candidates = products.FindAll(product => product.IsAvailable);
        currentProduct =
            cycleBehaviour == CycleBehaviour.Cyclic && candidates.Count > 0
                ? candidates[CurrentCycle.CircularModulo(candidates.Count)]
                : candidates.GetRandom(CurrentCycle);
        currentProductConsumed = false;
    }
}
