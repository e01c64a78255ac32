namespace fennorak.modules.economy;

/// <summary>Opens another box a number of times, on that box's own counter.</summary>
public class SubBoxContent : LootBoxContent
{
    public LootBox? subBox;
    public int quantity;

    public override List<ItemQuantity> Open(int openCouter)
    {
        List<ItemQuantity> rewards = [];
        for (var i = 0; i < quantity && subBox.Exists(); i++)
            rewards.AddRange(subBox.Open());
        return rewards;
    }
}
