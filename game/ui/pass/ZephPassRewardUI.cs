/// <summary>A step's reward on the free or the premium track.</summary>
public class ZephPassRewardUI : RoadRewardUI<ZephPassStep>
{
    /// <summary>Whether this view shows the premium track.</summary>
    public bool premiumReward;
    public Image rewardIcon = null!;

    /// <summary>Shown instead for a skin.</summary>
    public Image? characterIcon;

    /// <summary>Takes the place of the plain frame for a skin.</summary>
    public SceneObject? frameEpic;

    /// <summary>Shown on the premium track until it is bought.</summary>
    public SceneObject? locked;

    /// <summary>Draws nothing when the step has no reward on this track.</summary>
    public void Refresh()
    {
        if ((premiumReward ? model?.PremiumTier : model?.FreeTier) is not { } reward)
            return;

        var isSkin = characterIcon is not null && reward.Content.item is NewSkin;
        rewardName.Text = reward.RewardName;
        rewardIcon.Sprite = reward.Icon;
        rewardIcon.Owner.SetActive(!isSkin);
        characterIcon?.Sprite = reward.Icon;
        characterIcon?.Owner.SetActive(isSkin);

        var canClaim = model!.CanClaimReward(!premiumReward);
        DrawState(canClaim, premiumReward ? model.PremiumTierClaimed : model.FreeTierClaimed);
        frameOff.SetActive(!canClaim && !isSkin);
        frameEpic?.SetActive(!canClaim && isSkin);
        locked?.SetActive(premiumReward && !model.RewardRoad.HasPremiumPass);
    }

    public override void RefreshUI() => Refresh();

    protected override Task Claim() => model.ClaimReward(!premiumReward);

    protected override void OnWireModel() => model.onRewardClaimed += Refresh;

    protected override void OnUnwireModel() => model.onRewardClaimed -= Refresh;
}
