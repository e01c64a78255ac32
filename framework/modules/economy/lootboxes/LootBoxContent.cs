namespace fennorak.modules.economy;

/// <summary>One entry of a loot box.</summary>
public abstract class LootBoxContent
{
    public string name = "";

    public abstract List<ItemQuantity> Open(int openCounter);

    /// <summary>A reward holding a copy of the item, never the shared asset; nothing when the item is missing.</summary>
    protected static List<ItemQuantity> Reward(Item? item, int quantity) =>
        item.Exists() ? [new ItemQuantity { item = EngineObject.Instantiate(item), quantity = quantity }] : [];
}
