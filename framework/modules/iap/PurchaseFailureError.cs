namespace fennorak.modules.iap;

/// <summary>Why a purchase failed. The last two are the service's own refusals; the rest come from the store.</summary>
public enum PurchaseFailureError
{
    PurchasingUnavailable_EIAP,
    ExistingPurchasePending_EIAP,
    ProductUnavailable_EIAP,
    SignatureInvalid_EIAP,
    UserCancelled_EIAP,
    PaymentDeclined_EIAP,
    DuplicateTransaction_EIAP,
    Unknown_Reason,
    IAPNotAvailable_IAPService,
    ProductAlreadyBeingProcessed_IAPService,
}
