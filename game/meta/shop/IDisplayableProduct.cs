using fennorak.modules.economy;

/// <summary>What a shop button shows and sells.</summary>
public interface IDisplayableProduct : IModel
{
    string Title { get; }

    Sprite? Icon { get; }

    /// <summary>The price, or null for an offer that has nothing to sell just now.</summary>
    Cost? Cost { get; }

    bool IsDiscount { get; }

    string DiscountText { get; }

    Task<bool> Buy();
}
