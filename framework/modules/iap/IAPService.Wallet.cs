using fennorak.modules.save;

namespace fennorak.modules.iap;

public partial class IAPService
{
    public const string IAP_SAVE_NAME = "wallet_inventory";

    // Both stay null while the settings keep no wallet.
    private Saver<PurchasedProductsSave>? iapSaver;
    private PurchasedProductsSave? purchasedProducts;

    // Keeps what is restored from the wallet from being added to it again.
    private bool blockSaves;

    private Task InitializeSave() => settings.SavePurchases ? InitializeSaveEncrypted() : Task.CompletedTask;

    private Task InitializeSaveEncrypted()
    {
        iapSaver = new EncryptedJsonFileSaver<PurchasedProductsSave> { Password = settings.SavePassword };
        return LoadPurchasedProducts();
    }

    private async Task LoadPurchasedProducts()
    {
        Fennologger.Info(LOG, "Loading previously purchased products");
        var (_, wallet) = await iapSaver!.Load(IAP_SAVE_NAME);
        purchasedProducts = wallet ?? new();
    }

    private async Task RestorePurchasedProducts()
    {
        blockSaves = true;
        try
        {
            foreach (var id in purchasedProducts!.productIds.ToList())
            {
                Fennologger.Info(LOG, $"Product {id}, was found in purchases save, restoring");
                if (FindListing(id) is { } product)
                    RestoreIAP(product);
                else
                    Fennologger.Warn(LOG, $"Product {id} is no longer sold, and cannot be restored");
            }
        }
        finally
        {
            blockSaves = false;
        }

        // A wallet that was damaged, or read from its backup, is made whole again from what the store says is owned.
        foreach (var product in storeController!.Products.Where(IsOwnedButNotInWallet).ToList())
        {
            Fennologger.Warn(
                LOG,
                $"Product {product.Definition.Id}, is owned but was not in purchases save, restoring"
            );
            RestoreIAP(product);
        }
        SettleAsked();
        await SavePurchasedProducts();
    }

    /// <summary>
    /// Purchases that the store was asked for and whose answer never reached the wallet, as a process killed in
    /// between leaves them: one that the store now holds is delivered as if its answer had come, and the rest, which
    /// it never took, are forgotten.
    /// </summary>
    private void SettleAsked()
    {
        foreach (var receipt in purchasedProducts!.asked)
        {
            if (
                FindListing(receipt.productId) is not { Receipt: not null, Definition.Type: not ProductType.Consumable }
            )
                continue;
            Fennologger.Warn(
                LOG,
                $"Receipt {receipt.id} of product {receipt.productId} was paid but not kept, keeping"
            );
            purchasedProducts.undelivered.Add(receipt);
        }
        purchasedProducts.asked.Clear();
    }

    /// <summary>
    /// Notes in the wallet, before the store is asked, which order it is asked for. False when the note could not be
    /// saved: the store is then not asked, as nothing could keep its receipt should the game stop before the goods
    /// are saved.
    /// </summary>
    private async Task<bool> Ask(AbstractIAP iap)
    {
        if (purchasedProducts == null || !orders.TryGetValue(iap.Id, out var receipt))
            return true;
        purchasedProducts.asked.RemoveAll(kept => kept.productId == iap.Id);
        purchasedProducts.asked.Add(receipt);
        if (await SavePurchasedProducts())
            return true;
        purchasedProducts.asked.Remove(receipt);
        orders.Remove(iap.Id);
        return false;
    }

    /// <summary>The store said no: nothing of the order it was asked for is left to deliver.</summary>
    private void Unask(string productId)
    {
        if (purchasedProducts?.asked.RemoveAll(kept => kept.productId == productId) > 0)
            SavePurchasedProducts().FireAndForget();
    }

    private bool IsOwnedButNotInWallet(IStoreListing product) =>
        product is { Receipt: not null, Definition.Type: not ProductType.Consumable }
        && !purchasedProducts!.productIds.Contains(product.Definition.Id);

    /// <summary>
    /// Opens an order for the next purchase of a product: what its buyer will grant, in the buyer's own words. When the
    /// store delivers, the receipt is written into the wallet with the product's id, and stays there until the buyer
    /// has saved the goods and calls <see cref="Delivered"/>. A receipt left over by a crash is in
    /// <see cref="Undelivered"/> at the next start.
    /// </summary>
    public Receipt Order(AbstractIAP iap, IEnumerable<Receipt.Line> goods, IEnumerable<string> claims)
    {
        var receipt = new Receipt
        {
            id = $"{iap.Id}-{Guid.NewGuid():N}",
            productId = iap.Id,
            goods = [.. goods],
            claims = [.. claims],
        };
        orders[iap.Id] = receipt;
        return receipt;
    }

    /// <summary>Receipts of purchases whose goods their buyer has not yet said were saved.</summary>
    public IReadOnlyList<Receipt> Undelivered => purchasedProducts?.undelivered ?? [];

    /// <summary>Takes a receipt out of the wallet once what it paid for is saved. False when that write failed.</summary>
    public async Task<bool> Delivered(Receipt receipt)
    {
        if (purchasedProducts == null || purchasedProducts.undelivered.RemoveAll(kept => kept.id == receipt.id) == 0)
            return true;

        Fennologger.Info(LOG, $"Receipt {receipt.id} of product {receipt.productId} delivered, saving");
        return await SavePurchasedProducts();
    }

    private Task SavePurchasedProduct(string id, Receipt? receipt = null)
    {
        if (purchasedProducts == null || blockSaves)
            return Task.CompletedTask;

        Fennologger.Info(LOG, $"New purchased product {id}, saving");
        purchasedProducts.productIds.Add(id);
        if (receipt != null)
        {
            purchasedProducts.asked.RemoveAll(kept => kept.id == receipt.id);
            purchasedProducts.undelivered.Add(receipt);
        }
        return SavePurchasedProducts();
    }

    private Task<bool> SavePurchasedProducts() => iapSaver!.Save(IAP_SAVE_NAME, purchasedProducts!);

    /// <summary>The wallet: one id for each purchase or restore, so an id may repeat.</summary>
    public class PurchasedProductsSave
    {
        [RecordKey]
        public List<string> productIds = [];

        /// <summary>Purchases paid for in this file whose goods may not have reached their own file yet.</summary>
        [WrittenWhenHeld]
        public List<Receipt> undelivered = [];

        /// <summary>
        /// Orders that the store has been asked for and has not answered: the store may keep a sale before its answer
        /// reaches this file, and a sale it keeps is then delivered from here.
        /// </summary>
        [WrittenWhenHeld]
        public List<Receipt> asked = [];
    }

    /// <summary>
    /// One purchase: its own id, which begins with the product's, and what it pays for, the goods and the claims. A
    /// receipt of an older file says that in its <see cref="order"/> instead.
    /// </summary>
    public class Receipt
    {
        public string id = "";
        public string productId = "";

        /// <summary>What the buyer grants for it, by item id.</summary>
        public List<Line> goods = [];

        /// <summary>The claims that the buyer records with the goods.</summary>
        public List<string> claims = [];

        /// <summary>The order as older files kept it, in lines of text; nothing writes it any more.</summary>
        [WrittenWhenHeld]
        public string order = "";

        public class Line
        {
            public string item = "";
            public int quantity;
        }
    }
}
