using fennorak.modules.economy;
using fennorak.modules.economy.iap;
using fennorak.modules.iap;

/// <summary>
/// Purchases through the store, which are paid in the wallet's file and delivered in the profile's. The wallet keeps
/// each receipt with its order until the profile holds the goods and the receipt's id as a claim, both in one write,
/// so a crash between the two files neither loses what was paid for nor pays it twice: at the next start a receipt
/// still in the wallet is dropped when the profile claims it, and delivered when it does not.
/// </summary>
public static class StoreOrders
{
    private const string LOG = "Store Orders";

    // How older files wrote an order: a line of "count id" for each good and "claim id" for each claim.
    private const string ClaimLine = "claim ";

    private static IAPService Store => Services.Get<IAPService>();

    /// <summary>Opens an order for each store line of a price, before it is paid. Every receipt comes back.</summary>
    public static IReadOnlyList<IAPService.Receipt> Place(
        Cost cost,
        IEnumerable<ItemQuantity> goods,
        params string?[] claims
    ) => [.. cost.costs.OfType<IAPCost>().Select(line => Place(line.IAP, goods, claims))];

    public static IAPService.Receipt Place(
        AbstractIAP product,
        IEnumerable<ItemQuantity> goods,
        params string?[] claims
    ) =>
        Store.Order(
            product,
            goods.Select(line => new IAPService.Receipt.Line { item = line.item.Id, quantity = line.quantity }),
            claims.OfType<string>()
        );

    /// <summary>
    /// Saves the profile, which holds the goods by now, with the receipts' claims, and then lets the wallet forget
    /// the receipts. A profile that could not be written leaves them for the next start.
    /// </summary>
    public static async Task Deliver(IReadOnlyList<IAPService.Receipt> receipts)
    {
        foreach (var receipt in receipts)
            ProfileService.Profile.SetRewardClaimed(receipt.id);
        if (!await Services.Get<ProfileService>().SaveProfile())
            return;
        foreach (var receipt in receipts)
            await Store.Delivered(receipt);
    }

    /// <summary>Buys a product that no price holds, and grants its goods with the receipt; null when not bought.</summary>
    public static async Task<List<ItemQuantity>?> Buy(
        AbstractIAP product,
        List<ItemQuantity> goods,
        string context,
        string action
    )
    {
        var receipt = Place(product, goods);
        if (await Store.Purchase(product) is not null)
            return null;

        var granted = Services.Get<ProfileService>().AddRewards(goods, context, action);
        await Deliver([receipt]);
        return granted;
    }

    /// <summary>Delivers what a crash kept from the profile, and forgets what the profile already holds.</summary>
    public static async Task Settle()
    {
        foreach (var receipt in Store.Undelivered.ToList())
        {
            if (ProfileService.Profile.HasReward(receipt.id))
            {
                await Store.Delivered(receipt);
                continue;
            }

            Fennologger.Warn(
                LOG,
                $"Receipt {receipt.id} of product {receipt.productId} was never delivered, delivering"
            );
            var (goods, claims) = Read(receipt);
            claims.ForEach(ProfileService.Profile.SetRewardClaimed);
            Services.Get<ProfileService>().AddRewards(goods, Economy.Context.SHOP, $"Deliver {receipt.productId}");
            await Deliver([receipt]);
        }
    }

    private static (List<ItemQuantity> goods, List<string> claims) Read(IAPService.Receipt receipt)
    {
        var (lines, claims) = (
            receipt.goods.Select(line => (line.item, line.quantity)).ToList(),
            receipt.claims.ToList()
        );
        foreach (var line in receipt.order.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith(ClaimLine, StringComparison.Ordinal))
                claims.Add(line[ClaimLine.Length..]);
            else if (line.Split(' ', 2) is [var count, var id] && int.TryParse(count, out var quantity))
                lines.Add((id, quantity));
        }

        var goods = new List<ItemQuantity>();
        foreach (var (id, quantity) in lines)
        {
            if (FindItem(id) is { } item)
                goods.Add(item.Times(quantity));
            else
                Fennologger.Warn(LOG, $"Item {id} of an order is no longer sold, and is left out");
        }
        return (goods, claims);
    }

    // What the store sells: currencies, the no-ads entitlement and the VIP's gifts.
    private static Item? FindItem(string id) =>
        Economy.GetItem(id)
        ?? Economy
            .VIPRewards.Select(line => line.item)
            .Append(Settings.Get<EconomySettings>().noAdsItem)
            .FirstOrDefault(item => item.Id == id);
}
