/*
 * Carries a shop sale from payment to reveal. Sell and SellSkin take the payment and stop with
 * false if it fails; otherwise Grant puts the goods in the profile and returns a delivery that
 * remembers what to display. Show then only plays the screens, so it must come after Grant.
 */
using fennorak.modules.economy;
using fennorak.modules.iap;

/// <summary>Goods that have been paid for. They are granted and saved whole before any of them is shown.</summary>
internal sealed class ShopDelivery
{
    private readonly List<(Crate crate, List<ItemQuantity> content)> crates = [];
    private List<ItemQuantity>? looseItems;

    public static async Task<bool> Sell(List<ItemQuantity> goods, Cost cost, string? claimId, Action? onBuy)
    {
        var action = $"Buy {goods.FirstOrDefault()?.item.name}";
        // The order is placed before paying, so that a receipt left by a crash already names the
        // goods and the claim that StoreOrders.Settle has to deliver.
        var receipts = StoreOrders.Place(cost, goods, claimId);
        if (!await cost.Pay(Economy.Context.SHOP, action))
            return false;

        onBuy?.Invoke();
        var delivery = await Grant(goods, action, claimId, receipts);
        await delivery.Show();
        return true;
    }

    public static async Task<bool> SellSkin(NewSkin skin, GemsCost price, string paymentAction)
    {
        if (!await price.Pay(Economy.Context.SHOP, paymentAction))
            return false;

        var delivery = await Grant([skin.Times(1)], "Buy Skin Offer", null);
        await delivery.Show();
        return true;
    }

    /// <summary>Grants the goods. A line of crates opens one crate, whatever its quantity.</summary>
    public static async Task<ShopDelivery> Grant(
        List<ItemQuantity> goods,
        string action,
        string? claimId,
        IReadOnlyList<IAPService.Receipt>? receipts = null
    )
    {
        var service = Services.Get<ProfileService>();
        var delivery = new ShopDelivery();
        foreach (var crate in goods.Select(line => line.item).OfType<Crate>())
            delivery.crates.Add((crate, service.OpenCrate(crate)));

        var loose = goods.FindAll(line => line.item is not Crate);
        var granted = service.AddRewards(loose, Economy.Context.SHOP, action);
        ProfileService.Profile.SetRewardClaimed(claimId);
        // Called even without receipts, because this is what saves the profile. The claim is set
        // beforehand so that it lands in the same write as the goods.
        await StoreOrders.Deliver(receipts ?? []);
        // Null makes Show skip the reward screen when the goods were all crates.
        delivery.looseItems = loose.Count > 0 ? granted : null;
        return delivery;
    }

    public async Task Show()
    {
        if (looseItems != null)
            await RewardScreen.Reveal(looseItems);
        foreach (var (crate, content) in crates)
            await BasicProduct.RewardCrate(crate, content);
    }
}
