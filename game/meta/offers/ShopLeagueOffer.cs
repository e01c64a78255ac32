using fennorak.modules.economy;

/// <summary>A bundle that opens when the player reaches a league, and can be bought once.</summary>
public class ShopLeagueOffer : SaveableTemporaryProduct
{
    public League league = null!;

    /// <summary>At least two lines; the first two are shown.</summary>
    public List<ItemQuantity> items = [];
    public Cost cost = new();
    public Sprite? firstItemIcon;
    public Sprite? secondItemIcon;
    public bool isDiscount;
    public string discountText = "-50%";

    public override bool IsAvailable => IsInAvailabilityPeriod && !ProfileService.Profile.HasReward(Id);

    public Cost Cost => cost;

    public string FirstItemTitle => items[0].ShopTitle();

    public string SecondItemTitle => items[1].ShopTitle();

    public Sprite? FirstItemIcon => firstItemIcon;

    public Sprite? SecondItemIcon => secondItemIcon;

    public bool IsDiscount => isDiscount;

    public string DiscountText => discountText;

    public override Task<bool> Buy() => Buy(null);

    public Task<bool> Buy(Action? onBuy) => ShopDelivery.Sell(items, cost, Id, onBuy);

    public void SetOfferDisplayed() => SetNotificationSourceOpened();

    public override void RefreshProductAvailability()
    {
        // Once opened, it keeps its window: a clock moved back before the opening reopens nothing.
        if (StartAvailabilityDate != DateTime.MaxValue)
            return;

        if (ProfileService.Profile.CurrentLeague.GlobalTierIndex >= league.GlobalTierIndex)
            Open();
    }
}
