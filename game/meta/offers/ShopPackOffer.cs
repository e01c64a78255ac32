/*
 * Shows one pack for a whole cycle and passes title, price, discount and purchase on to it.
 * OnRefreshContent picks the pack, Record saves its id, and Populate finds it again in the list.
 */
using fennorak.modules.economy;

/// <summary>One pack of a list in each cycle.</summary>
public class ShopPackOffer : SaveablePeriodicProduct, IDisplayableProduct
{
    public List<BasicProduct> packs = [];

    private BasicProduct? currentPack;

    public override bool IsAvailable => currentPack?.IsAvailable ?? false;

    public bool DisplayDisplayPromotionPopup => currentPack?.DisplayDisplayPromotionPopup ?? false;

    public virtual string Title => currentPack?.Title ?? "";

    public virtual Sprite? Icon => currentPack?.Icon;

    public virtual Cost? Cost => currentPack?.Cost;

    public virtual bool IsDiscount => currentPack?.IsDiscount ?? false;

    public virtual string DiscountText => currentPack?.DiscountText ?? "";

    public override Task<bool> Buy() => Buy(null);

    /// <summary>
    /// Without a pack the purchase fails at once and onBuy is not called.
    /// </summary>
    public Task<bool> Buy(Action? onBuy) => currentPack?.Buy(onBuy) ?? Task.FromResult(false);

    public override PeriodicProductSave ToSave() => Record(currentPack?.Id);

    public override void Populate(PeriodicProductSave save)
    {
        // A saved id that is no longer in the list leaves no pack, so the offer is unavailable
        // until the next cycle's choice.
        if (Restore(save))
            currentPack = packs.Find(pack => pack.Id == save.contentId);
    }

    protected override void OnRefreshContent() =>
        currentPack = packs.FindAll(pack => pack.IsAvailable).GetRandom(CurrentCycle);
}
