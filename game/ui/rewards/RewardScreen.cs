using fennorak.modules.economy;
using fennorak.modules.rateus;

/// <summary>Reveals items one after another. It only shows them: they were granted before it runs.</summary>
public class RewardScreen : SceneBehaviourScreen<RewardScreenController>
{
    public const string LOG = "Reward Screen";

    /// <summary>Set before each run. The authored ones are what <see cref="Test"/> shows.</summary>
    public List<ItemQuantity> rewards = [];

    public List<ItemQuantity> Rewards => rewards;

    /// <summary>The screen, loaded and ready to reveal these rewards.</summary>
    public static async Task<RewardScreen> Prepare(List<ItemQuantity> rewards)
    {
        var screen = Screens.Get<RewardScreen>();
        screen.Setup(rewards);
        await screen.LoadAsync();
        return screen;
    }

    /// <summary>Ends when the last reward has been dismissed. The screen stays loaded.</summary>
    public static async Task Reveal(List<ItemQuantity> rewards) => await (await Prepare(rewards)).ExecuteAsync();

    [ScreenTest]
    public static async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        var screen = Screens.Get<RewardScreen>();
        await screen.LoadAsync();
        Scenes.Active = screen.LoadedScene;
        await screen.ExecuteAsync();
    }

    public void Setup(List<ItemQuantity> rewards) => this.rewards = rewards;

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        return base.PostLoad();
    }

    protected override Task ExecuteTask() =>
        LobbyOverlay.Reveal.Run(() =>
        {
            if (rewards.Exists(reward => reward.item is NewSkin))
            {
                Fennologger.Info(LOG, "new Character or skin, prepare review Popup");
                Services.Get<RateUs>().Prepare();
            }
            return screenBehaviour.Execute();
        });
}
