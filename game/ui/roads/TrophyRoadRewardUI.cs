/// <summary>A reward of the trophy road.</summary>
public class TrophyRoadRewardUI : RoadRewardUI<TrophyRoad.TrophyRoadStep>
{
    public Image rewardIcon = null!;

    /// <summary>Shown instead for a reward that asks for it, such as a character.</summary>
    public Image? rewardIconAlternative;

    public override void RefreshUI()
    {
        var reward = model.content!;
        rewardName.Text = reward.RewardName;
        rewardIcon.Sprite = reward.icon;
        rewardIcon.Owner.SetActive(!reward.isAlternativeIcon);
        rewardIconAlternative?.Sprite = reward.icon;
        rewardIconAlternative?.Owner.SetActive(reward.isAlternativeIcon);
        DrawState(model.CanClaimReward, model.RewardClaimed);
    }

    protected override Task Claim() => model.ClaimReward();

    protected override void OnWireModel() => model.onRewardClaimed += RefreshUI;

    protected override void OnUnwireModel() => model.onRewardClaimed -= RefreshUI;
}
