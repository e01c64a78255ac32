using fennorak.modules.iap;

/// <summary>The shop's page. Its badge counts the timed offers that are new, and closing it marks them as seen.</summary>
public class ShopScreen : SceneBehaviourScreen<ShopController>, IPolledNotificationSource
{
    static ShopScreen() => Statics.OnReset(() => IsBuyProcessActive = false);

    /// <summary>Lets only one purchase run at a time, across all of the shop's buttons.</summary>
    public static bool IsBuyProcessActive { get; private set; }

    /// <summary>Whether the one scroll to a daily offer that follows each load is still due.</summary>
    public bool scrollToDailyOffer { get; set; } = true;

    private static IEnumerable<INotificationSource> TimedOffers
    {
        get
        {
            var settings = Settings.Get<ShopSettings>();
            return [.. settings.TemporaryProducts, .. settings.PeriodicProducts];
        }
    }

    /// <summary>Holds <see cref="IsBuyProcessActive"/> until the purchase ends, however it ends.</summary>
    public static async Task RunPurchase(Func<Task> buy)
    {
        IsBuyProcessActive = true;
        try
        {
            await buy();
        }
        finally
        {
            IsBuyProcessActive = false;
        }
    }

    [ScreenTest]
    public static async Task Test()
    {
        await Services.InitAsync<InternetService>();
        await Services.InitAsync<ProfileService>();
        await Services.InitAsync<IAPService>();
        await Services.InitAsync<ShopService>();
        await CurrencyBar.ShowBoth();
        await Screens.Get<ShopScreen>().LoadAndExecute();
    }

    public void Refresh() => screenBehaviour.RefreshSections();

    public Notification GetNotification() =>
        Notification.Counting(TimedOffers.Count(offer => offer.GetNotification().notifyNew));

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        screenBehaviour.Hide();
        scrollToDailyOffer = true;
        return Task.CompletedTask;
    }

    protected override async Task ExecuteTask()
    {
        await Services.Get<ShopService>().RefreshShop();
        await screenBehaviour.ShowDuring(screenBehaviour.Execute);
        TimedOffers.ForEach(offer => offer.SetNotificationSourceOpened());
    }

    protected override Task PauseTask()
    {
        LoadedScene.SetActive(false);
        return Task.CompletedTask;
    }

    protected override async Task ResumeTask()
    {
        await Services.Get<ShopService>().RefreshShop();
        Refresh();
        LoadedScene.SetActive(true);
    }
}
