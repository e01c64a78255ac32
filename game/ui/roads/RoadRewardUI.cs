/// <summary>A reward on a road, which a click claims once its step is reached.</summary>
public abstract class RoadRewardUI<Step> : ModelBehaviour<Step>
    where Step : class, IModel
{
    public TextView rewardName = null!;
    public Button button = null!;
    public SceneObject frameOff = null!;

    /// <summary>The look while the reward can be claimed.</summary>
    public SceneObject frameOn = null!;
    public SceneObject? claimed;

    public void ClaimReward()
    {
        if (model is not null)
            Claim().FireAndForget();
    }

    public abstract void RefreshUI();

    protected abstract Task Claim();

    protected override void WhenStarted() => button.Clicked += ClaimReward;

    protected void DrawState(bool canClaim, bool isClaimed)
    {
        frameOn.SetActive(canClaim);
        frameOff.SetActive(!canClaim);
        claimed?.SetActive(isClaimed);
        button.Interactable = canClaim;
    }
}
