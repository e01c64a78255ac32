using fennorak.modules.economy;

/// <summary>Making and naming the lines of a reward list.</summary>
public static class ItemLines
{
    public static ItemQuantity Times(this Item item, int quantity) => new() { item = item, quantity = quantity };

    /// <summary>The line's label in the shop: a crate's name, or else the quantity.</summary>
    public static string ShopTitle(this ItemQuantity line) =>
        line.item is Crate crate ? crate.Name : $"x{line.quantity}";
}
