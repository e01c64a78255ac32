namespace fennorak.modules.iap;

/// <summary>The platform's store, before it is open. The host provides it.</summary>
public interface IAppStore
{
    /// <summary>Brings up whatever online services the store rests on.</summary>
    Task Connect();

    /// <summary>Declares the products. The listener is told later whether the store opened.</summary>
    void Open(IStoreListener listener, StoreConfiguration configuration);
}

/// <summary>What the app sells, and whom to tell of a plan change that takes effect at the next renewal.</summary>
public sealed record StoreConfiguration(
    IReadOnlyList<ProductDefinition> Products,
    Action<IStoreListing>? OnDeferredChange
);

/// <summary>The till of an open store.</summary>
public interface IStoreController
{
    IReadOnlyList<IStoreListing> Products { get; }

    void Purchase(IStoreListing product);
}

/// <summary>What only some stores can do.</summary>
public interface IStoreExtensions
{
    /// <summary>Delivers the player's lasting purchases again, and then reports how that went.</summary>
    void RestoreTransactions(Action<bool, string?> done);

    void ChangeSubscription(string oldStoreId, string newStoreId, ProrationMode mode);
}

/// <summary>How a change of plan is charged.</summary>
public enum ProrationMode
{
    UnknownPolicy,
    ImmediateWithTimeProration,
    ImmediateAndChargeProratedPrice,
    ImmediateWithoutProration,
    Deferred,
    ImmediateAndChargeFullPrice,
}
