using fennorak.modules.economy;

/// <summary>A pass reward that changes with the active pass's season.</summary>
public class ZephPassSeasonalReward : ZephPassRewardBase
{
    public List<ZephPassReward> cyclicRewards = [];

    public ZephPassReward CurrentReward => cyclicRewards[Economy.ZephPass.SeasonId.CircularModulo(cyclicRewards.Count)];

    public override string RewardName => CurrentReward.RewardName;

    public override Sprite? Icon => CurrentReward.Icon;

    public override ItemQuantity Content => CurrentReward.Content;
}
