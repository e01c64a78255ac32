using fennorak.modules.economy;

/// <summary>A product sold in a quantity.</summary>
public abstract class ShopProductBase : StoreProduct
{
    public abstract Cost Cost { get; }

    public abstract int Quantity { get; }
}
