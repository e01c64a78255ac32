using fennorak.modules.economy;

/// <summary>Says which view shows an item, or every item of its class.</summary>
public abstract class RewardViewSetup
{
    /// <summary>Give it an id: an empty one would match every item that is made at run time.</summary>
    public Item item = null!;
    public RewardController rewardTemplate = null!;

    /// <summary>The first set-up for the item's id, else the first for exactly its class.</summary>
    public static S? Find<S>(List<S> setups, Item item)
        where S : RewardViewSetup =>
        setups.Find(setup => setup.item.Id == item.Id) ?? setups.Find(setup => setup.item.GetType() == item.GetType());
}
