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
        await SavePurchasedProducts();
    }

    private bool IsOwnedButNotInWallet(IStoreListing product) =>
        product is { Receipt: not null, Definition.Type: not ProductType.Consumable }
        && !purchasedProducts!.productIds.Contains(product.Definition.Id);

    private Task SavePurchasedProduct(string id)
    {
        if (purchasedProducts == null || blockSaves)
            return Task.CompletedTask;

        Fennologger.Info(LOG, $"New purchased product {id}, saving");
        purchasedProducts.productIds.Add(id);
        return SavePurchasedProducts();
    }

    private Task SavePurchasedProducts() => iapSaver!.Save(IAP_SAVE_NAME, purchasedProducts!);

    /// <summary>The wallet: one id for each purchase or restore, so an id may repeat.</summary>
    public class PurchasedProductsSave
    {
        [RecordKey]
        public List<string> productIds = [];
    }
}
