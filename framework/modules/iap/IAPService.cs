/*
 * Opens the store and keeps trying until it succeeds. DoInit loads the wallet, then
 * InitializePurchasing declares the catalogue and waits for the store to call OnInitialized or
 * OnInitializeFailed. Success attaches listings to products and starts the wallet restore; a
 * reported failure schedules another attempt. Both callbacks complete the shared task source that
 * the current attempt is waiting on.
 */
namespace fennorak.modules.iap;

/// <summary>The one way to the store: opens it, buys from it, and hands what it delivers to the products.</summary>
public partial class IAPService : Service<IAPSettings>, IStoreListener
{
    public const string LOG = "IAP";

    private IStoreController? storeController;
    private IStoreExtensions? storeExtensions;
    /// <summary>
    /// Belongs to the latest attempt; each attempt that gets past the already-open check replaces
    /// it, because a completed source cannot be used again.
    /// </summary>
    private TaskCompletionSource<bool>? initializeTaskCompletion;

    // Doubles after every failure, without bound.
    private int initializationWaitTime = 5;

    public bool IsStoreInitialized => storeController != null && storeExtensions != null;

    /// <summary>
    /// OfType also drops null entries from the settings list.
    /// </summary>
    private IEnumerable<AbstractIAP> Catalogue => settings.IAPs.OfType<AbstractIAP>();

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Fennologger.Info(LOG, "Store initialized");
        (storeController, storeExtensions) = (controller, extensions);

        foreach (var product in controller.Products)
        {
            Fennologger.Info(LOG, $"Found product {product.Definition.Id} - {product.Title} - {product.PriceText}");
            if (settings.SimulateRestore)
                RestoreIAP(product);
        }
        foreach (var group in settings.SubscriptionGroups)
        {
            Fennologger.Info(LOG, $"Found subscription group {group.name}");
            group.Initialize();
        }
        // A product that the store did not list gets null here and so counts as not registered.
        foreach (var iap in Catalogue)
            iap.SetProduct(FindListing(iap.Id));

        // Runs after the listings are attached and is not awaited, so initialization can be
        // reported complete while the wallet is still being restored.
        if (settings.SavePurchases)
            RestorePurchasedProducts().FireAndForget();
        initializeTaskCompletion?.TrySetResult(true);
    }

    public void OnInitializeFailed(StoreFailure reason) => OnInitializeFailed(reason, null);

    public void OnInitializeFailed(StoreFailure reason, string? message)
    {
        // Reasons outside this list give null: they are not logged as fatal, but the retry below
        // happens either way.
        var trouble = reason switch
        {
            StoreFailure.PurchasingUnavailable => "purchasing is not available",
            StoreFailure.NoProductsAvailable => "no products available",
            StoreFailure.AppNotKnown => "app not known",
            _ => null,
        };
        if (trouble != null)
            Fennologger.Error(LOG, $"Fatal initialization error : {trouble} ({message ?? "no message"})");

        Fennologger.Info(LOG, $"Retrying initialization in {initializationWaitTime} seconds");
        // Releases the waiting attempt now, so startup does not wait for the retry.
        initializeTaskCompletion?.TrySetResult(false);
        // The delay is read before it doubles, so successive failures wait 5, 10 and then 20
        // seconds.
        agent.DelayInvokeUnscaled(() => InitializePurchasing().FireAndForget(), initializationWaitTime);
        initializationWaitTime *= 2;
    }

    /// <summary>Asks an Apple store to deliver past purchases again. True when the request was sent.</summary>
    public bool RestorePurchases()
    {
        Fennologger.Info(LOG, "Restore purchases");
        if (!IsStoreInitialized)
        {
            Fennologger.Warn(LOG, "Resotre canceled, store is not initialized");
            return false;
        }
        if (Platform.Id is not (PlatformId.IPhonePlayer or PlatformId.MacOS))
        {
            Fennologger.Warn(LOG, "Resotre canceled, restore is only available on apple store");
            return false;
        }

        // Purchases delivered this way have no open process, so ProcessPurchase hands them to
        // RestoreIAP; the callback only logs the outcome.
        storeExtensions!.RestoreTransactions(OnRestoreTransactions);
        return true;
    }

    protected override async Task DoInit()
    {
        // The wallet must be loaded before the store opens, because OnInitialized starts a restore
        // that reads it.
        await InitializeSave();
        try
        {
            var opening = InitializePurchasing();
            // A failed attempt ends this wait without an exception, so finishing here does not
            // mean that the store is open; IsStoreInitialized tells that.
            await (settings.UseInitTimeout ? opening.StartWithTimeout(settings.InitTimeout) : opening);
        }
        catch (TimeoutException error)
        {
            Fennologger.Info(LOG, $"Initialization timeout : {error}, initialization will continue in background");
        }
        catch (Exception error)
        {
            Fennologger.Error(LOG, $"Initialization error : {error}");
        }
    }

    private static void NotifyOnDefferedSubscriptionChange(IStoreListing product) =>
        Fennologger.Info(LOG, $"Notify on deffered subscription change for {product.Definition.Id}");

    private static void OnRestoreTransactions(bool succeeded, string? message)
    {
        if (succeeded)
            Fennologger.Debug(LOG, $"Restore purchases succeeded ({message})");
        else
            Fennologger.Error(LOG, $"Restore purchases failed ({message})");
    }

    private async Task InitializePurchasing()
    {
        Fennologger.Info(LOG, "Initialize store");
        // Also stops a delayed retry that fires after the store has opened.
        if (IsStoreInitialized)
        {
            Fennologger.Info(LOG, "Store is already initialized");
            return;
        }

        // Stored in the field before Open so that an answer arriving during that call finds it.
        // The local keeps this attempt waiting on its own source even if a later one replaces the
        // field.
        var attempt = initializeTaskCompletion = new();
        if (settings.SimulateInitFailure)
        {
            Fennologger.Warn(LOG, "Simulating initialization failure");
            attempt.SetResult(false);
            return;
        }

        var store = Platform.Require<IAppStore>();
        // Outside the try: a connection error leaves this method, and DoInit logs it on the first
        // attempt.
        await store.Connect();
        try
        {
            store.Open(this, GetPurchasingConfiguration());
        }
        catch (Exception error)
        {
            Fennologger.Error(LOG, $"Initialization error : {error}");
            // TrySetResult, because the listener may already have completed the attempt before
            // Open threw.
            attempt.TrySetResult(false);
        }
        await attempt.Task;
    }

    /// <summary>
    /// Each product is declared with both its own id and its store id. Empty entries are only
    /// warned about, since Catalogue leaves them out.
    /// </summary>
    private StoreConfiguration GetPurchasingConfiguration()
    {
        foreach (var _ in settings.IAPs.Where(iap => iap == null))
            Fennologger.Warn(LOG, "An IAP in configuration seems to be empty. This is probably a mistake");

        return new StoreConfiguration(
            [.. Catalogue.Select(iap => new ProductDefinition(iap.Id, iap.IAPId, iap.IAPType))],
            Platform.Id == PlatformId.Android ? NotifyOnDefferedSubscriptionChange : null
        );
    }

    /// <summary>
    /// Null before the store has opened, or when no listing has this id.
    /// </summary>
    private IStoreListing? FindListing(string id) =>
        storeController?.Products.FirstOrDefault(product => product.Definition.Id == id);
}
