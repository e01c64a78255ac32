namespace fennorak.modules.iap;

/// <summary>Receives the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(StoreFailure reason);

    void OnInitializeFailed(StoreFailure reason, string? message);

    /// <summary>The store delivers a product, whether just bought or restored.</summary>
    DeliveryResult ProcessPurchase(IStoreListing product);

    void OnPurchaseFailed(IStoreListing product, PurchaseFailureError reason);

    void OnPurchaseFailed(IStoreListing product, PurchaseRefusal description);
}

public enum StoreFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

public enum DeliveryResult
{
    Complete,
    Pending,
}

public sealed record PurchaseRefusal(PurchaseFailureError Reason, string Message);
