namespace fennorak.modules.iap;

/// <summary>A product as the store knows it.</summary>
public interface IStoreListing
{
    ProductDefinition Definition { get; }

    string Title { get; }

    string PriceText { get; }

    decimal Price { get; }

    string CurrencyCode { get; }

    bool AvailableToPurchase { get; }

    /// <summary>Proof of the last purchase, if there has been one.</summary>
    string? Receipt { get; }

    /// <summary>Whether the receipt shows a running subscription; null when the store cannot tell.</summary>
    bool? ReadSubscription();
}

public sealed record ProductDefinition(string Id, string StoreId, ProductType Type);

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
