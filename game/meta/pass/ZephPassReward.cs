using fennorak.modules.economy;
using fennorak.modules.localization;

/// <summary>A pass reward that is the same in every season.</summary>
public class ZephPassReward : ZephPassRewardBase
{
    public LocalizedString rewardName = new();
    public Sprite? icon;
    public ItemQuantity content = new();

    public override string RewardName => rewardName.Value;

    public override Sprite? Icon => icon;

    public override ItemQuantity Content => content;
}
