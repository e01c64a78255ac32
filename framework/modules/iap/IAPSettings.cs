namespace fennorak.modules.iap;

/// <summary>What the app sells through the store, and how long it waits for it. Times are real seconds.</summary>
public class IAPSettings : Settings
{
    // The simulations act only inside an editor.
    public bool simulateInitFailure;
    public bool simulateIAPFailure;
    public PurchaseFailureError simulatedFailureCode;
    public bool simulateIAPLag;
    public float simulatedIAPLagTime = 5;
    public bool simulateRestore;

    public bool useInitTimeout;
    public float initTimeout = 2;

    /// <summary>Ends every store id, whatever the platform.</summary>
    public string androidSuffix = "_android";
    public string iOSSuffix = "_ios";
    public bool usePurchaseTimeOut;
    public float purchaseTimeout = 30;
    public bool savePurchases;

    /// <summary>Author a fixed value: the default differs on every start, and could not open the last wallet.</summary>
    public string savePassword = Guid.NewGuid().ToString();
    public List<AbstractIAP?> iaps = [];
    public List<SubscriptionGroup> subscriptionGroups = [];

    public bool SimulateInitFailure => Platform.IsEditor && simulateInitFailure;
    public bool SimulateIAPFailure => Platform.IsEditor && simulateIAPFailure;
    public bool SimulateIAPLag => Platform.IsEditor && simulateIAPLag;
    public bool SimulateRestore => Platform.IsEditor && simulateRestore;
    public PurchaseFailureError SimulatedFailureCode => simulatedFailureCode;
    public float SimulatedIAPLagTime => simulatedIAPLagTime;
    public bool UseInitTimeout => useInitTimeout;
    public float InitTimeout => initTimeout;
    public string IAPSuffix => androidSuffix;
    public bool UsePurchaseTimeOut => usePurchaseTimeOut;
    public float PurchaseTimeout => purchaseTimeout;
    public bool SavePurchases => savePurchases;
    public string SavePassword => savePassword;
    public IReadOnlyList<AbstractIAP?> IAPs => iaps;
    public IReadOnlyList<SubscriptionGroup> SubscriptionGroups => subscriptionGroups;
}
