/*
 * Draws a weighted quantity range, then an amount within it, and rewards that many of one fixed
 * item.
 */
namespace fennorak.modules.economy;

/// <summary>One item, in a quantity picked by weight.</summary>
public class RandomQuantityContent : LootBoxContent
{
    public Item? item;
    public List<QuantityProbability> quantities = [];

    public override List<ItemQuantity> Open(int openCounter)
    {
        // The draw comes before the item check, so bonuses and bank move even without an item.
        var quantity = quantities.Evaluate()?.EvaluateQty(openCounter) ?? 0;
        return quantity == 0 ? [] : Reward(item, quantity);
    }

    public override string ToString()
    {
        var title = item.Exists() ? $"{name} ({item.name}) :" : $"{name} :";
        return $"{title}\n\t {quantities.GetSomethingProbability() * 100}%\n{quantities.Details()}";
    }
}
