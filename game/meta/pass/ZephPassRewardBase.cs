using fennorak.modules.economy;

/// <summary>A reward on one track of a pass step.</summary>
public abstract class ZephPassRewardBase : ScriptableModel
{
    public abstract string RewardName { get; }

    public abstract Sprite? Icon { get; }

    public abstract ItemQuantity Content { get; }

    public bool ContentAlreadyOwned => Content.item is IUniqueItem { ItemAlreadyOwned: true };
}
