namespace fennorak.modules.economy;

/// <summary>One item picked by weight. Its quantity may come out as zero.</summary>
public class RandomItemContent : LootBoxContent
{
    public List<ItemProbability> items = [];

    public override List<ItemQuantity> Open(int openCounter) =>
        items.Evaluate() is { } winner && winner.item.Exists()
            ? Reward(winner.item, winner.EvaluateQty(openCounter))
            : [];

    public override string ToString() => $"{name} :\n\t {items.GetSomethingProbability() * 100}%\n{items.Details()}";
}
