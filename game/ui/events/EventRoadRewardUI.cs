/// <summary>A reward of the event road. A claim shows when the reveal resumes the screen.</summary>
public class EventRoadRewardUI : RoadRewardUI<ZephlingsEvent.EventRoadStep>
{
    public Image? rewardIcon;

    /// <summary>Shown instead on a big step.</summary>
    public Image? bigRewardIcon;

    public override void RefreshUI()
    {
        var reward = model.reward!;
        rewardName.Text = reward.RewardName;
        rewardIcon?.Sprite = reward.icon;
        rewardIcon?.Owner.SetActive(!model.bigStep);
        bigRewardIcon?.Sprite = reward.icon;
        bigRewardIcon?.Owner.SetActive(model.bigStep);
        DrawState(model.CanClaimReward, model.RewardClaimed);
    }

    protected override Task Claim() => model.ClaimReward();
}
