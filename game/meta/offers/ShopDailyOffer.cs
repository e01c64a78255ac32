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

    /// <summary>
    /// Whether this cycle's product has been taken. The profile keeps a claim for every cycle, so a clock moved back
    /// and forth comes back to a cycle that is still taken; the shop's own flag covers saves made before that.
    /// </summary>
    public bool AlreadyClaimed =>
        currentProductConsumed || (ProfileService.HasProfile && ProfileService.Profile.HasReward(CycleClaimId));

    /// <summary>The claim of the current cycle, as the profile stores it.</summary>
    public string CycleClaimId => $"{Id}-{ContentCycle}";

    /// <summary>Stays true once the product is taken, so that the shop goes on showing it as claimed.</summary>
    public override bool IsAvailable => currentProduct?.IsAvailable ?? false;

    public virtual string Title => currentProduct?.Title ?? "";

    public virtual Sprite? Icon => currentProduct?.Icon;

    public virtual Cost? Cost => currentProduct?.Cost;

    public virtual bool IsDiscount => false;

    public virtual string DiscountText => "";

    /// <summary>Sells the product, once in each cycle.</summary>
    public override async Task<bool> Buy()
    {
        if (currentProduct is not { IsAvailable: true } product || AlreadyClaimed)
            return false;

        SetNotificationSourceOpened();
        var isFree = freeWithVIP && Economy.IsVIP;
        var receipts = isFree ? [] : StoreOrders.Place(product.Cost, product.Content, CycleClaimId, product.ClaimId);
        if (!isFree && !await product.Cost.Pay(Economy.Context.SHOP, BuyAction))
            return false;

        // Claimed before the grant, whose save takes the claim with it.
        currentProductConsumed = true;
        ProfileService.Profile.SetRewardClaimed(CycleClaimId);
        var delivery = await ShopDelivery.Grant(product.Content, BuyAction, product.ClaimId, receipts);
        await Services.Get<ShopService>().Save();
        await delivery.Show();
        return true;
    }

    public override Notification GetNotification() => Notification.Mark(IsAvailable && !AlreadyClaimed);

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
