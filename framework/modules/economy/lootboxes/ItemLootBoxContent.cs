/*
 * Gives the same quantity on each opening, whatever the counter says; a missing entry or a
 * quantity of 0 gives an empty list.
 */
namespace fennorak.modules.economy;

/// <summary>A fixed quantity of one item.</summary>
public class ItemLootBoxContent : LootBoxContent
{
    public ItemQuantity item = new();

    public override List<ItemQuantity> Open(int openCounter) =>
        item is { quantity: not 0 } ? Reward(item.item, item.quantity) : [];

    public override string ToString()
    {
        var title = item is null ? $"{name} : " : $"{name} ({item.item?.name}) :";
        return $"{title}\n:\t {item?.quantity} (100%)\n";
    }
}
