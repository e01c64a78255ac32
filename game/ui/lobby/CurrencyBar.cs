/// <summary>The coins and gems at the top of the lobby. It is shown from its execution until it is cancelled.</summary>
public class CurrencyBar : PrefabBehaviourScreen<CurrencyBarController>
{
    /// <summary>Set before loading.</summary>
    public CurrencyBarContent content;

    private readonly PendingAnswer<bool> tcs = new();

    public event Action? OnGemsClicked;
    public event Action? OnCoinsClicked;

    /// <summary>
    /// The values are separate bits, so Coins | Gems makes 3 and HasFlag can test each counter by
    /// itself.
    /// </summary>
    [Flags]
    public enum CurrencyBarContent
    {
        Nothing = 0,
        Coins = 1,
        Gems = 2,
    }

    /// <summary>Loads the bar with both counters and starts it.</summary>
    public static async Task<CurrencyBar> ShowBoth()
    {
        var bar = Screens.Get<CurrencyBar>();
        // This has to come before LoadAsync: PostLoad hands the bar to its view, which reads
        // content to decide which counter buttons are active.
        bar.content = CurrencyBarContent.Coins | CurrencyBarContent.Gems;
        await bar.LoadAsync();
        // Not awaited, because the task from ExecuteTask lasts until CancelTask answers it, and
        // the caller needs the bar now.
        bar.Execute();
        return bar;
    }

    [ScreenTest]
    public static async Task Test()
    {
        const string context = "Debug";
        const string action = "Test Currency Bar";
        await Services.InitAsync<ProfileService>();
        var bar = await ShowBoth();
        var profile = ProfileService.Profile;

        profile.AddItem(Economy.Gems, 30, context, action);
        profile.AddItem(Economy.Coins, 100, context, action);
        await Wait.Seconds(2);
        await Spend(int.MaxValue, int.MaxValue);
        // The short wait lets the next spend arrive while this count may still be running, which
        // tries the replacement of one count by another.
        await Spend(5, 20, thenWait: 0.1f);
        await Spend(5, 20);
        bar.Pause();
        await Spend(10, 30);
        bar.Resume();
        await Wait.Seconds(2);
        bar.Cancel();
        // Spent while the bar is cancelled, so no count is started. The Execute that follows
        // writes the new balances at once.
        await Spend(10, 30);
        bar.Execute();
        await Wait.Seconds(2);

        async Task Spend(int gems, int coins, float thenWait = 2)
        {
            profile.SpendItem(Economy.Gems, gems, context, action);
            profile.SpendItem(Economy.Coins, coins, context, action);
            await Wait.Seconds(thenWait);
        }
    }

    public void CoinsClicked() => OnCoinsClicked?.Invoke();

    public void GemsClicked() => OnGemsClicked?.Invoke();

    protected override Task PostLoad()
    {
        Instance.SetModel(this);
        return Task.CompletedTask;
    }

    protected override Task ExecuteTask()
    {
        // Runs before the view is shown, so changes made while the bar was not executing appear as
        // plain numbers and are not counted.
        Instance.UpdateValues();
        return Instance.ShowDuring(tcs.Ask);
    }

    protected override Task CancelTask()
    {
        // Completes the task that ExecuteTask returned, which ends ShowDuring. The value carries
        // no meaning here.
        tcs.Give(true);
        return Task.CompletedTask;
    }

    protected override Task ResumeTask()
    {
        // Changes made during a pause do not set the view's trigger, so the count from the last
        // shown balances has to be started here.
        Instance.TriggerAnimations();
        return base.ResumeTask();
    }
}
