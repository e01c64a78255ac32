/*
 * Carries a purchase from request to result. DOPurchase registers a process for the listing, notes
 * any order in the wallet, asks the store and then waits on the process. The store answers later
 * through ProcessPurchase or OnPurchaseFailed, which take the process out, settle the order and
 * complete the waiting task. A delivery with no process is treated as a restore.
 */
using fennorak.modules.analytics;

namespace fennorak.modules.iap;

public partial class IAPService
{
    /// <summary>
    /// Open purchases by listing, at most one for a listing. An entry lasts until the store
    /// delivers or refuses, or until its order cannot be saved.
    /// </summary>
    private readonly Dictionary<IStoreListing, IAPPurchaseProcess> processes = [];
    /// <summary>
    /// Orders opened by Order and waiting for the store, by product id rather than store id. A
    /// later order for the same product replaces the earlier one.
    /// </summary>
    private readonly Dictionary<string, Receipt> orders = [];

    /// <summary>Buys a product; null means success. One that times out stays open until the store answers.</summary>
    public async Task<PurchaseFailureError?> Purchase(AbstractIAP iap)
    {
        var purchase = DOPurchase(iap);
        try
        {
            // This await only applies the time limit; the result is read from the same task below.
            // The timeout leaves the process registered, so a late delivery still unlocks the
            // product, and buying it again before then returns
            // ProductAlreadyBeingProcessed_IAPService.
            await (
                settings.UsePurchaseTimeOut ? ((Task)purchase).StartWithTimeout(settings.PurchaseTimeout) : purchase
            );
        }
        catch (TimeoutException error)
        {
            Fennologger.Error(LOG, $"Purchase timeout : {error}");
            return PurchaseFailureError.Unknown_Reason;
        }
        return await purchase;
    }

    public DeliveryResult ProcessPurchase(IStoreListing product)
    {
        Fennologger.Info(LOG, $"Process purchase suceeded of product {product.Definition.Id}");
        if (Platform.Id is PlatformId.Android or PlatformId.IPhonePlayer or PlatformId.MacOS)
            ReportSale(product);

        // Remove both finds and closes the process, so a second delivery of the same listing takes
        // the restore path instead of completing a finished task.
        if (processes.Remove(product, out var process))
        {
            UnlockIAP(process);
            return DeliveryResult.Complete;
        }

        Fennologger.Info(
            LOG,
            "Process purchase succeeded, but no internal processes were associated, this is a restore"
        );
        RestoreIAP(product);
        return DeliveryResult.Complete;
    }

    public void OnPurchaseFailed(IStoreListing product, PurchaseFailureError reason)
    {
        Fennologger.Error(LOG, $"Product {product.Definition.Id} purchase failed : {reason}");
        Fail(product, reason);
    }

    public void OnPurchaseFailed(IStoreListing product, PurchaseRefusal description)
    {
        Fennologger.Error(LOG, $"Product{product.Definition.Id} purchase failed : {description.Message}");
        Fail(product, description.Reason);
    }

    /// <summary>
    /// The amount is sent in hundredths of the currency unit, as a whole number: a price of 2.50
    /// becomes 250.
    /// </summary>
    private static void ReportSale(IStoreListing product) =>
        Analytics.SendBusinessEvent(
            new AnalyticsBusinessEvent
            {
                itemId = product.Definition.Id,
                itemType = product.Definition.Type.ToString(),
                amount = (int)(product.Price * 100),
                cartType = "iap",
                currency = product.CurrencyCode,
                receipt = product.Receipt ?? "",
            }
        );

    private async Task<PurchaseFailureError?> DOPurchase(AbstractIAP iap)
    {
        var purchase = $"Purchase iap {iap.Id}";
        Fennologger.Info(LOG, purchase);
        if (!CheckIAPAvailability(iap))
        {
            Fennologger.Warn(LOG, $"{purchase} failed, iap is not available");
            // Drops the order so that it cannot be attached to a later purchase of this product.
            orders.Remove(iap.Id);
            return PurchaseFailureError.IAPNotAvailable_IAPService;
        }

        var product = iap.Product!;
        var process = new IAPPurchaseProcess(iap, new());
        // Reserves the listing before the first await, so a second call is refused even while this
        // one is still saving its order.
        if (!processes.TryAdd(product, process))
        {
            Fennologger.Warn(LOG, $"{purchase} failed, a purchase on this iap is arleady being processed");
            return PurchaseFailureError.ProductAlreadyBeingProcessed_IAPService;
        }

        // Must finish before the store is asked: the wallet then knows what was ordered if the
        // game stops before the answer arrives. On failure the reservation is released, or the
        // product would stay blocked.
        if (!await Ask(iap))
        {
            Fennologger.Warn(LOG, $"{purchase} failed, its order could not be saved in the wallet");
            processes.Remove(product);
            return PurchaseFailureError.IAPNotAvailable_IAPService;
        }
        // A simulated failure goes through Fail like a real refusal, so it clears the same state
        // and the await below returns at once. A null result goes on to the real store.
        if (await SimulateTrouble(iap) is { } simulated)
            Fail(product, simulated);
        else if (iap is AbstractSubscriptionIAP subscription && Platform.Id == PlatformId.Android)
            Subscribe(subscription);
        else
            storeController!.Purchase(product);
        return await process.processCompletion.Task;
    }

    private bool CheckIAPAvailability(AbstractIAP iap)
    {
        // The first obstacle found is the one logged. The last check catches what the product
        // itself adds, such as missing content or a subscription that is already running.
        var obstacle =
            !IsStoreInitialized ? "is not available, store is not initialized"
            : !iap.IsRegistered ? "is not available, iap was not registered"
            : !iap.IsProductAvailable ? "is registered but not available to purchase"
            : !iap.IsAvailable ? "is not available, iap is not available"
            : null;
        if (obstacle != null)
            Fennologger.Debug(LOG, $"IAP {iap.Id} {obstacle}");
        return obstacle == null;
    }

    /// <summary>
    /// Lag alone only delays the purchase and returns null; with failure also switched on, the wait
    /// comes first and the error after it.
    /// </summary>
    private async Task<PurchaseFailureError?> SimulateTrouble(AbstractIAP iap)
    {
        if (settings.SimulateIAPLag)
        {
            Fennologger.Warn(LOG, $"Simulated lag on purchase iap {iap.Id} for {settings.SimulatedIAPLagTime} seconds");
            await Wait.RealSeconds(settings.SimulatedIAPLagTime);
        }
        if (!settings.SimulateIAPFailure)
            return null;

        Fennologger.Warn(LOG, $"Simulated failure on purchase iap {iap.Id} with error {settings.SimulatedFailureCode}");
        return settings.SimulatedFailureCode;
    }

    /// <summary>
    /// The group can be used without a null check because both the upgrade and the downgrade test
    /// are false when it is null.
    /// </summary>
    private void Subscribe(AbstractSubscriptionIAP subscription)
    {
        Fennologger.Info(LOG, $"Purchase iap {subscription.Id} is a subscription, using subscription purchase flow");
        if (subscription.IsSubscriptionUpgrade)
        {
            Fennologger.Info(LOG, "Subscription was detected as an upgrade, upgrading plan");
            ChangePlan(subscription, subscription.group!.upgradeMode);
        }
        else if (subscription.IsSubscriptionDowngrade)
        {
            Fennologger.Info(LOG, "Subscription was detected as a downgrade, downgrading plan");
            ChangePlan(subscription, subscription.group!.downgradeMode);
        }
        else
        {
            Fennologger.Info(LOG, "Not subscribed yet, creating a new plan");
            storeController!.Purchase(subscription.Product!);
        }
    }

    /// <summary>
    /// Relies on a running tier in the group, which the upgrade and downgrade tests have just
    /// established. Both plans are named by IAPId, the id known to the store, not by Id.
    /// </summary>
    private void ChangePlan(AbstractSubscriptionIAP plan, ProrationMode mode) =>
        storeExtensions!.ChangeSubscription(plan.group!.CurrentSubscriptionTier!.IAPId, plan.IAPId, mode);

    /// <summary>
    /// The content is granted first and the task completed last, since code awaiting the purchase
    /// may resume inside SetResult. The wallet write is started but not awaited, so the buyer can
    /// see success before it ends.
    /// </summary>
    private void UnlockIAP(IAPPurchaseProcess process)
    {
        Fennologger.Info(LOG, $"Unlock iap {process.iap.Id}");
        process.iap.Unlock();
        orders.Remove(process.iap.Id, out var receipt);
        SavePurchasedProduct(process.iap.Id, receipt).FireAndForget();
        process.processCompletion.SetResult(null);
    }

    private void RestoreIAP(IStoreListing product)
    {
        var id = product.Definition.Id;
        Fennologger.Info(LOG, $"Restore iap {id}");
        // Listings carry the product's own Id, as GetPurchasingConfiguration declares it, so the
        // suffixed store id would not match here.
        if (Catalogue.FirstOrDefault(candidate => candidate.Id == id) is not { } iap)
        {
            Fennologger.Fatal(LOG, $"Cannot find iap linked with product {id}");
            return;
        }

        iap.Restore();
        SavePurchasedProduct(id).FireAndForget();
    }

    private void Fail(IStoreListing product, PurchaseFailureError reason)
    {
        // Removing the process first frees the listing for another attempt by the time the waiting
        // buyer learns the reason.
        if (processes.Remove(product, out var process))
        {
            orders.Remove(process.iap.Id);
            Unask(process.iap.Id);
            process.processCompletion.SetResult(reason);
        }
        else
            Fennologger.Error(LOG, "Process purchase failed, but no internal processes  were associated");
    }

    private sealed record IAPPurchaseProcess(
        AbstractIAP iap,
        TaskCompletionSource<PurchaseFailureError?> processCompletion
    );
}
