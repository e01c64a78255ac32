/*
 * Sells one configured skin for gems while its recurring window is open and the player doesn't own
 * it. The base class works out the window from the start, end and periodicity given here, and the
 * purchase goes through ShopDelivery. No state is saved: ownership of the skin is what ends the
 * offer early.
 */
using fennorak.modules.economy;

/// <summary>A skin on sale in a window that comes round every day, month or year.</summary>
public class SeasonalSkinOffer : PeriodicProduct, IDisplayableProduct, ILimitedTimeOffer
{
    public string id = "";
    public DateTimeSerializable availabilityStart = new();
    public DateTimeSerializable availabilityEnd = new();
    public Periodicty periodicity;
    public NewSkin skin = null!;
    public bool isDiscount;
    public string discountText = "-50%";
    public GemsCost gemCost = new();

    public override string Id => id;

    public override bool IsAvailable => IsInAvailabilityPeriod && !skin.ItemAlreadyOwned;

    public override DateTime AvailabilityStart => availabilityStart;

    public override DateTime AvailabilityEnd => availabilityEnd;

    public override Periodicty Periodicity => periodicity;

    public virtual string Title => skin.Skin.SkinName;

    public virtual Sprite? Icon => skin.Skin.bodyIcon;

    /// <summary>
    /// Wraps the same gemCost that Buy charges, so the price shown and the price paid agree.
    /// </summary>
    public virtual Cost Cost => new([gemCost]);

    public virtual bool IsDiscount => isDiscount;

    public virtual string DiscountText => discountText;

    public virtual TimeSpan RemainingTime => AvailabilityTimeLeft;

    public override Task<bool> Buy() => ShopDelivery.SellSkin(skin, gemCost, "Buy Seasonal Skin Offer");
}
