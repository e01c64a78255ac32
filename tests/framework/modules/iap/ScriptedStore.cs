/*
 * Plays the app store for the purchase tests, being store, controller and extensions in one
 * object. Open notes the time, keeps the listener and builds the listings before it lets Opening
 * answer. Purchases and plan changes are only written to Requests; the test answers them later
 * through Listener.
 */
using fennorak.modules.iap;

namespace Zephlings.Tests;

/// <summary>A store that says nothing unless the test makes it.</summary>
internal sealed class ScriptedStore : IAppStore, IStoreController, IStoreExtensions
{
    private List<Listing> listings = [];

    /// <summary>How the store answers being opened; by default it opens at once.</summary>
    public Action<IStoreListener>? Opening { get; set; }

    public IStoreListener Listener { get; private set; } = null!;
    public List<double> OpenedAt { get; } = [];
    public List<string> Requests { get; } = [];

    public IReadOnlyList<IStoreListing> Products => listings;

    /// <summary>
    /// Throws when no listing or more than one has this id, and so also before the first Open.
    /// </summary>
    public Listing this[string id] => listings.Single(listing => listing.Definition.Id == id);

    public Task Connect() => Task.CompletedTask;

    public void Open(IStoreListener listener, StoreConfiguration configuration)
    {
        OpenedAt.Add(Clock.RealTime);
        Listener = listener;
        // Filled before the answer, because Succeed hands over this object, whose Products may be
        // read at once. Each opening makes new listings without receipts.
        listings = [.. configuration.Products.Select(definition => new Listing(definition))];
        (Opening ?? Succeed)(listener);
    }

    public void Succeed(IStoreListener listener) => listener.OnInitialized(this, this);

    public void Purchase(IStoreListing product) => Requests.Add(product.Definition.StoreId);

    public void ChangeSubscription(string oldStoreId, string newStoreId, ProrationMode mode) =>
        Requests.Add($"{oldStoreId} to {newStoreId}, {mode}");

    public void RestoreTransactions(Action<bool, string?> done) => done(true, null);

    public sealed class Listing(ProductDefinition definition) : IStoreListing
    {
        public ProductDefinition Definition => definition;
        public string Title => Definition.Id;
        public string PriceText => "$1.99";
        public decimal Price => 1.99m;
        public string CurrencyCode => "USD";
        public bool AvailableToPurchase => true;
        public string? Receipt { get; set; }

        /// <summary>
        /// Any receipt counts as an active subscription.
        /// </summary>
        public bool? ReadSubscription() => Receipt != null;
    }
}
