/*
 * Offers one skin in each cycle, drawn from those that the player lacks and the current pass
 * doesn't feature. The price follows from the skin's rarity, and both the display and Buy read it
 * from GemCost. The skin's id is saved, so a restart within the cycle shows the same one.
 */
using fennorak.modules.economy;

/// <summary>One skin that the player lacks in each cycle, priced by its rarity.</summary>
public class ShopSkinOffer : SaveablePeriodicProduct, IDisplayableProduct
{
    public List<NewSkin> skins = [];
    public GemsCost basicSkinCost = new();
    public GemsCost alternativeSkinCost = new();
    public GemsCost premiumSkinCost = new();

    public NewSkin? CurrentSkin { get; private set; }

    /// <summary>A legendary skin has no price of its own and goes for the basic one.</summary>
    public GemsCost GemCost =>
        CurrentSkin?.Skin.rarity switch
        {
            null => new GemsCost(),
            Skin.SkinRarity.Rare => alternativeSkinCost,
            Skin.SkinRarity.Epic => premiumSkinCost,
            _ => basicSkinCost,
        };

    /// <summary>
    /// CurrentSkin outlives its cycle until RefreshContent runs, hence the expiry test. A skin
    /// bought in this cycle stays current but is owned, so the offer closes until the next one.
    /// </summary>
    public override bool IsAvailable => !IsContentExpired && CurrentSkin is { ItemAlreadyOwned: false };

    public virtual string Title => CurrentSkin?.Skin.SkinName ?? "";

    public virtual Sprite? Icon => CurrentSkin?.Skin.bodyIcon;

    public virtual Cost Cost => new([GemCost]);

    public virtual bool IsDiscount => false;

    public virtual string DiscountText => "";

    public override Task<bool> Buy() =>
        CurrentSkin == null ? Task.FromResult(false) : ShopDelivery.SellSkin(CurrentSkin, GemCost, "Buy Skin Offer");

    public override PeriodicProductSave ToSave() => Record(CurrentSkin?.Id);

    public override void Populate(PeriodicProductSave save)
    {
        if (Restore(save))
            CurrentSkin = skins.Find(skin => skin.Id == save.contentId);
    }

    protected override void OnRefreshContent()
    {
        // Skins of the pass are left out so that the shop doesn't sell what the season gives as a
        // reward. Either entry may be null.
        Skin?[] inThePass = [Economy.ZephPass.ZephPassSkinPremium, Economy.ZephPass.ZephPassSkinAlt];
        CurrentSkin = skins.FindAll(offer => !offer.ItemAlreadyOwned && !inThePass.Contains(offer.Skin)).GetRandom();
    }
}
