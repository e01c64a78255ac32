/// <summary>A step of the pass with its two rewards. The first locked step can be bought.</summary>
public class ZephPassStepUI : RoadStepUI<ZephPassBase, ZephPassStep>
{
    /// <summary>Shows the step's name.</summary>
    public TextView stepStars = null!;
    public ZephPassRewardUI premiumReward = null!;
    public ZephPassRewardUI freeReward = null!;
    public SceneObject buyStepParent = null!;
    public Button buyStepButton = null!;
    public TextView buyStepPrice = null!;

    public override void Refresh()
    {
        var pass = model.RewardRoad;
        // The last step has no next one to progress towards, so its bar follows the recurrent
        // progress instead.
        DrawStep(model.Index.IsLastIndex(pass.Steps) ? pass.RecurrentStepProgress : model.ProgressToNext);
        stepStars.Text = model.name;

        // A missing previous step also passes this pattern, so a locked first step can be bought.
        // With steps 0 to 2 unlocked, step 3 is for sale, while step 4 is not because step 3 is
        // still locked.
        var isForSale = !model.Unlocked && model.PreviousStep is not { Unlocked: false };
        buyStepParent.SetActive(isForSale);
        if (isForSale)
            buyStepPrice.Text = pass.buyStepCost.DisplayCost;
        DrawReward(premiumReward, model.PremiumTier is not null);
        DrawReward(freeReward, model.FreeTier is not null);
    }

    public void OnBuyStepButtonClicked() => BuyStepProcess().FireAndForget();

    protected override void WhenCreated() => buyStepButton.Clicked += OnBuyStepButtonClicked;

    private async Task BuyStepProcess()
    {
        // A purchase changes which step is for sale, so the whole screen is redrawn and not just
        // this row. A false result leaves it as it was.
        if (await model.RewardRoad.BuyNextStep())
            Owner.GetInParent<ZephPassController>(includeInactive: true)?.RefreshScreen();
    }
}
