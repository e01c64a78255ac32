using fennorak.modules.iap;

/// <summary>Sells the VIP subscription. A purchase that fails leaves the choice open, without a word.</summary>
public class VIPPopup : SceneBehaviourScreen<VIPPopupController>
{
    public SubscriptionIAP weeklySubscription = null!;
    public SubscriptionIAP monthlySubscription = null!;

    public SubscriptionIAP WeeklySubscription => weeklySubscription;

    public SubscriptionIAP MonthlySubscription => monthlySubscription;

    [ScreenTest]
    public static async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        await Services.InitAsync<IAPService>();
        await Screens.Get<VIPPopup>().ExecuteOnce();
    }

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        LoadedScene.SetActive(false);
        return Task.CompletedTask;
    }

    protected override Task ExecuteTask() =>
        LobbyOverlay.Promotion.Run(async () =>
        {
            RewardScreen? reveal = null;
            await LoadedScene.ShowDuring(async () => reveal = await Sell());
            if (reveal is not null)
                await reveal.ExecuteAsync();
        });

    /// <summary>The reveal of the welcome gifts, ready to run; null when the player closes the pop-up.</summary>
    private async Task<RewardScreen?> Sell()
    {
        while (await screenBehaviour.Execute() is { } subscription)
        {
            if (await StoreOrders.Buy(subscription, Economy.VIPRewards, "Economy", "Buy VIP") is { } gifts)
                return await RewardScreen.Prepare(gifts);
        }
        return null;
    }
}
