using fennorak.modules.economy;

/// <summary>Shows a crate, opens it at a tap, and reveals what was inside.</summary>
public class OpenCrate : SceneBehaviourScreen<OpenCrateController>
{
    /// <summary>The template needs one: the lobby loads this screen before any crate is chosen.</summary>
    public Crate crate = null!;

    private string? rewardId;

    public Crate Crate => crate;

    public bool crateAlreadyOpened { get; private set; }

    public List<ItemQuantity> crateContent { get; private set; } = [];

    [ScreenTest]
    public static async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        var screen = Screens.Get<OpenCrate>();
        await screen.LoadAsync();
        screen.Setup(screen.crate, rewardId: null);
        Scenes.Active = screen.LoadedScene;
        await screen.ExecuteAsync();
    }

    /// <summary>A crate whose content is rolled, granted and saved only once the player has opened it.</summary>
    public void Setup(Crate crate, string? rewardId) => Setup(crate, rewardId, null);

    /// <summary>A crate whose content has been granted already.</summary>
    public void Setup(Crate crate, List<ItemQuantity> content) => Setup(crate, null, content);

    protected override Task PostLoad()
    {
        LoadedScene.SetActive(false);
        screenBehaviour.SetModel(this);
        screenBehaviour.Setup();
        return Task.CompletedTask;
    }

    protected override Task ExecuteTask() =>
        LobbyOverlay.Crate.Run(async () =>
        {
            // Outside the lobby the reveal is not loaded yet, and the screen would go black between the two.
            Screens.Get<RewardScreen>().Load();
            await screenBehaviour.Execute();
            if (!crateAlreadyOpened)
                crateContent = await Services.Get<ProfileService>().OpenCrateAndSave(crate, rewardId);
            await RewardScreen.Reveal(crateContent);
        });

    private void Setup(Crate crate, string? rewardId, List<ItemQuantity>? content)
    {
        (this.crate, this.rewardId) = (crate, rewardId);
        crateAlreadyOpened = content is not null;
        crateContent = content ?? [];
        if (screenBehaviour.Exists())
            screenBehaviour.Setup();
    }
}
