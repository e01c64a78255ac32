/*
 * Adds an item to a weighted quantity range and describes both as one line of odds.
 */
namespace fennorak.modules.economy;

/// <summary>A weighted item with its range of quantities.</summary>
public class ItemProbability : QuantityProbability
{
    public Item? item;

    public override string Details<T>(List<T> probas)
    {
        var chance = PercentIn(probas);
        var title = item.Exists() ? $"\t - {item.name}" : "\t - None";
        // At 40%, a range of 1 to 5 also shows 40 / 4 = 10%.
        return Span == 0
            ? $"{title}:\t {Odds(chance)}\n"
            : $"{title} [{minQuantity} -> {maxQuantity}]:\t {Odds(chance)} -> {Odds(chance / Span)}\n";
    }

    private string Odds(float percent) => $"{percent:f2}% ({bonus.Value:f2} % Bonus)";
}
