/*
 * Plays the part of an app store: Open builds the listings and hands itself to the listener, and
 * each purchase then runs through Sell. Sell asks the player with a StoreDialog, Record notes the
 * sale, and the listener hears of either the purchase or the failure. Open must come before any
 * purchase or restore, since it sets the listener. Lasting sales live in the saved Ledger, and
 * each Listing points at its own latest sale, from which ownership and the receipt are worked out.
 */
using System.Text.Json;
using fennorak.modules.economy;
using fennorak.modules.iap;
using fennorak.modules.localization;

namespace Zephlings.Desktop;

/// <summary>A store that charges nothing, and remembers lasting purchases in the data folder.</summary>
internal sealed class LocalStore : IAppStore, IStoreController, IStoreExtensions
{
    private readonly LocalRecord<Ledger> ledger = new("local_store");
    private List<Listing> listings = [];
    private IStoreListener listener = null!;
    private bool isServing;

    public IReadOnlyList<IStoreListing> Products => listings;

    public Task Connect() => Task.CompletedTask;

    public void Open(IStoreListener listener, StoreConfiguration configuration)
    {
        this.listener = listener;
        // A product without an entry in PriceList is left out, so it cannot be bought here.
        listings =
        [
            .. from product in configuration.Products
            let terms = PriceList.Find(product.Id)
            where terms != null
            select new Listing(product, terms)
            {
                // Links the product to its saved sale, which is how ownership survives a restart.
                LastSale = ledger.Data.sales.FindLast(sale => sale.productId == product.Id),
            },
        ];
        listener.OnInitialized(this, this);
    }

    public void Purchase(IStoreListing product) => Sell((Listing)product, replaced: null).FireAndForget();

    // With nothing charged there is nothing to prorate, so every change takes effect at once.
    public void ChangeSubscription(string oldStoreId, string newStoreId, ProrationMode mode) =>
        Sell(ListingOf(newStoreId), ListingOf(oldStoreId)).FireAndForget();

    public void RestoreTransactions(Action<bool, string?> done)
    {
        // Consumables and lapsed subscriptions are not owned, so they are not restored. The rest
        // go through the same ProcessPurchase as a new sale.
        var owned = listings.FindAll(listing => listing.IsOwned);
        owned.ForEach(listing => listener.ProcessPurchase(listing));
        done(true, $"{owned.Count} restored");
    }

    /// <summary>
    /// An unknown store id throws, and in ChangeSubscription that happens before any dialog opens.
    /// </summary>
    private Listing ListingOf(string storeId) => listings.First(listing => listing.Definition.StoreId == storeId);

    private async Task Sell(Listing listing, Listing? replaced)
    {
        if (isServing)
        {
            listener.OnPurchaseFailed(listing, PurchaseFailureError.ExistingPurchasePending_EIAP);
            return;
        }

        isServing = true;
        var confirmed = await new StoreDialog(listing, listing.Terms.Icon).Run();
        // Cleared before the outcome is reported, so a listener that starts another purchase from
        // its callback is not refused.
        isServing = false;

        if (!confirmed)
            listener.OnPurchaseFailed(listing, PurchaseFailureError.UserCancelled_EIAP);
        else if (!Record(listing, replaced))
            listener.OnPurchaseFailed(
                listing,
                new PurchaseRefusal(PurchaseFailureError.Unknown_Reason, "the sale could not be saved")
            );
        else
            listener.ProcessPurchase(listing);
    }

    // A sale that cannot be written down is called off, or it would be gone after a restart.
    private bool Record(Listing listing, Listing? replaced)
    {
        // Time runs from now and is not added to what is left: renewing a 7-day subscription with
        // 3 days to go ends it in 7 days, not 10.
        var sale = new Sale { productId = listing.Definition.Id, expires = Clock.UtcNow.AddDays(listing.Terms.Days) };
        if (listing.Definition.Type != ProductType.Consumable)
        {
            var before = ledger.Data.sales;
            // Builds a new list without the earlier sale of this product and the sale it replaces,
            // leaving the old list intact so that it can be put back if saving fails. A null among
            // the exclusions matches nothing.
            ledger.Data.sales = [.. before.Except([listing.LastSale!, replaced?.LastSale!]), sale];
            if (!ledger.Save())
            {
                ledger.Data.sales = before;
                return false;
            }
            // Once more, so that the backup holds the sale too: a store never forgets what it sold.
            ledger.Save();
        }

        // Done for consumables too, which gives them a receipt until the next restart although
        // they are not in the ledger.
        listing.LastSale = sale;
        replaced?.LastSale = null;
        return true;
    }

    private sealed class Ledger
    {
        [RecordKey]
        public List<Sale> sales = [];
    }

    private sealed class Sale
    {
        public string productId = "";
        public string transactionId = Guid.NewGuid().ToString();
        public DateTimeSerializable expires = new();
    }

    private sealed class Listing(ProductDefinition definition, PriceList.Entry terms) : IStoreListing
    {
        public ProductDefinition Definition => definition;

        public PriceList.Entry Terms => terms;

        public Sale? LastSale { get; set; }

        public string Title => $"{Localization.Translation[terms.TitleKey]} {terms.Detail}".TrimEnd();

        public string PriceText => $"${terms.Price}";

        public decimal Price => terms.Price;

        public string CurrencyCode => "USD";

        public bool AvailableToPurchase => true;

        /// <summary>
        /// Payload is JSON held as a string inside the outer JSON, so a reader has to parse twice.
        /// </summary>
        public string? Receipt =>
            LastSale == null
                ? null
                : JsonSerializer.Serialize(
                    new
                    {
                        Store = "local",
                        TransactionID = LastSale.transactionId,
                        Payload = JsonSerializer.Serialize(new { json = definition.StoreId, signature = "" }),
                    }
                );

        /// <summary>
        /// For a subscription the expiry alone decides. Other types yield null there and fall
        /// through to the second test, where a non-consumable is owned once sold, whatever its
        /// expiry says.
        /// </summary>
        public bool IsOwned => ReadSubscription() ?? (definition.Type == ProductType.NonConsumable && LastSale != null);

        public bool? ReadSubscription() =>
            definition.Type == ProductType.Subscription
                ? LastSale != null && Clock.UtcNow < LastSale.expires.DateTime
                : null;
    }
}
