/*
 * Runs the lobby as a loop over choices. PostLoad loads the screens and services one after another
 * and gives the model to the view last. ExecuteTaskWithResult then asks the view for an option and
 * passes it to Follow, which opens the destination and returns null when the player is back, or a
 * result that ends the loop. The background scene and the currency bar are started beside that
 * loop and not awaited. PreUnload unloads the screens that were loaded here.
 */
using fennorak.module.infopopups;
using fennorak.modules.sound;

/// <summary>The lobby: it loads every screen it leads to, then opens them as chosen until the player starts a race.</summary>
public partial class MainMenu : SceneBehaviourScreen<MainMenuController, MainMenu.MenuResult>
{
    public Sound menuMusic = null!;
    public QuitPopup quitPopup = null!;

    private MenuEnvironment environment = null!;
    private CharacterSelect charaSelect = null!;
    private CharacterStatsScreen charaStats = null!;
    private PowerUpSelect pUpSelect = null!;
    private PowerUpReplace pUpReplace = null!;
    private TrophyRoadScreen trophyRoad = null!;
    private ShopScreen shop = null!;
    private SettingsScreen settings = null!;
    private PowerUpInfos pUpInfos = null!;
    private RewardScreen rewardScreen = null!;
    private OpenCrate openCrate = null!;
    private CurrencyBar currencyBar = null!;
    private ZephPassScreen zephPass = null!;
    private QuestsScreen quests = null!;
    private PopupPassScreen zephPassPopup = null!;
    private VIPPopup vipPopup = null!;
    private EventScreen eventScreen = null!;

    public enum MenuOption
    {
        /// <summary>Has no destination of its own, and opens the characters.</summary>
        MainMenu,
        Race,
        Characters,
        PowerUps,
        TrophyRoad,
        Shop,
        Settings,
        OpenCrate,
        ZephPass,
        Quests,
        Events,
    }

    /// <summary>
    /// The two ways out of the lobby. Other destinations lead back to it.
    /// </summary>
    public enum MenuResult
    {
        Race,
        Event,
    }

    /// <summary>
    /// Filled near the end of PostLoad. The view reads it at the start of its Execute, so it must
    /// be there before the lobby runs.
    /// </summary>
    public InfoPopups infoPopups { get; private set; } = null!;

    [ScreenTest]
    public static async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        await Screens.Get<MainMenu>().ExecuteOnce();
    }

    /// <summary>Whether a race may start. Without a connection the player is told so first.</summary>
    public static async Task<bool> CheckConnection()
    {
        // Relies on the order of the enum: a status above ConnectionFailure counts as connected,
        // while ConnectionFailure itself and anything below it opens the pop-up.
        if (InternetService.InternetStatus > InternetService.ConnectionStatus.ConnectionFailure)
            return true;
        await Screens.Get<ConnectionLostPopup>().ExecuteOnce();
        return false;
    }

    public async Task ShowQuitPopup()
    {
        // Each call asks through a new copy of the template, and a false answer leaves the game
        // running.
        if (!await Instantiate(quitPopup).Execute())
            return;
        Fennologger.Info(ApplicationFlow.LOG, "Application Quit");
        Platform.Quit();
    }

    protected override async Task PostLoad()
    {
        Economy.RenewSeasons();
        environment = await Loaded<MenuEnvironment>();
        // Set before the bar is loaded, because its view reads the content during loading.
        Screens.Get<CurrencyBar>().content = CurrencyBar.CurrencyBarContent.Coins | CurrencyBar.CurrencyBarContent.Gems;
        currencyBar = await Loaded<CurrencyBar>();
        charaSelect = await Loaded<CharacterSelect>();
        // The carousel starts at the character stored in the profile.
        charaSelect.ForceSelectedCharacter(ProfileService.Profile.Character);
        charaStats = await Loaded<CharacterStatsScreen>();
        pUpSelect = await Loaded<PowerUpSelect>();
        pUpReplace = await Loaded<PowerUpReplace>();
        trophyRoad = await Loaded<TrophyRoadScreen>();
        shop = await Loaded<ShopScreen>();
        settings = await Loaded<SettingsScreen>();
        pUpInfos = await Loaded<PowerUpInfos>();
        openCrate = await Loaded<OpenCrate>();
        rewardScreen = await Loaded<RewardScreen>();
        zephPass = await Loaded<ZephPassScreen>();
        quests = await Loaded<QuestsScreen>();
        zephPassPopup = await Loaded<PopupPassScreen>();
        vipPopup = await Loaded<VIPPopup>();
        // The event screen's view reads the current event as soon as it gets its model, so the
        // service is started before that screen is loaded.
        await Services.InitAsync<EventsService>();
        eventScreen = await Loaded<EventScreen>();
        infoPopups = await Services.GetAsync<InfoPopups>();
        await Services.Get<Missions>().CheckMissions();
        // Comes last, so that the view gets a model whose screens, pop-ups and missions are ready.
        screenBehaviour.SetModel(this);
    }

    protected override Task PreUnload()
    {
        // csharpier-ignore
        ScreenModel?[] subScreens =
        [
            vipPopup, currencyBar, charaSelect, pUpSelect, trophyRoad, shop, settings, environment, charaStats,
            pUpInfos, pUpReplace, rewardScreen, openCrate, zephPass, quests, zephPassPopup, eventScreen,
        ];
        // A screen is still null if loading never reached it, and is then skipped.
        subScreens.ForEach(screen => screen?.Unload());
        return Task.CompletedTask;
    }

    protected override async Task<MenuResult> ExecuteTaskWithResult()
    {
        SetupDebugMenu();
        // Back asks whether to quit while the lobby runs. The Pop after the loop takes this
        // handler off again, so the two must stay paired.
        BackButton.Push(() => ShowQuitPopup().FireAndForget());
        menuMusic.Play();
        environment.Execute();
        currencyBar.Execute();

        // Null means that the player is still in the lobby. After a visit to the shop, for
        // example, Follow returns null and the loop asks again; an accepted race gives Race and
        // ends it.
        MenuResult? result = null;
        while (result is null)
        {
            environment.ChangeCamera(MenuEnvironment.CameraSetup.middle);
            // Browsing can leave the carousel on another character, so each return to the lobby
            // puts it back to the profile's.
            charaSelect.ForceSelectedCharacter(ProfileService.Profile.Character);
            result = await Follow(await screenBehaviour.Execute());
        }

        CloseDebugMenu();
        menuMusic.Stop();
        BackButton.Pop();
        return result.Value;
    }

    protected override Task PauseTask()
    {
        screenBehaviour.Pause();
        return Task.CompletedTask;
    }

    protected override Task ResumeTask() => screenBehaviour.Resume();

    /// <summary>
    /// Gets the screen and returns it once it is loaded, so that PostLoad can store it ready for
    /// use.
    /// </summary>
    private static async Task<S> Loaded<S>()
        where S : ScreenModel
    {
        var screen = Screens.Get<S>();
        await screen.LoadAsync();
        return screen;
    }

    /// <summary>Goes where the option leads. Null when the player comes back to the lobby.</summary>
    private async Task<MenuResult?> Follow(MenuOption option)
    {
        // A failed connection check gives null, so the player returns to the lobby after the
        // pop-up.
        if (option == MenuOption.Race)
            return await CheckConnection() ? MenuResult.Race : null;
        // The event screen's answer decides: true leaves the lobby for the event, false goes back
        // to it.
        if (option == MenuOption.Events)
            return await eventScreen.ExecuteWithResult() ? MenuResult.Event : null;

        // These destinations give no result of their own, so the lobby is asked again when they
        // end. The last arm takes Characters and MainMenu.
        await (
            option switch
            {
                MenuOption.PowerUps => BrowsePowerUps(),
                MenuOption.TrophyRoad => trophyRoad.ExecuteAsync(),
                MenuOption.Shop => shop.ExecuteAsync(),
                MenuOption.Settings => settings.ExecuteAsync(),
                MenuOption.OpenCrate => openCrate.ExecuteAsync(),
                MenuOption.ZephPass => zephPass.ExecuteAsync(),
                MenuOption.Quests => quests.ExecuteAsync(),
                _ => BrowseCharacters(),
            }
        );
        return null;
    }

    /// <summary>
    /// Alternates between the carousel and the stats screen. False from the carousel leads to the
    /// lobby; false from the stats does the same, while true goes back to the carousel.
    /// </summary>
    private async Task BrowseCharacters()
    {
        do
        {
            environment.ChangeCamera(MenuEnvironment.CameraSetup.large);
            if (!await charaSelect.ExecuteWithResult())
                return;
            environment.ChangeCamera(MenuEnvironment.CameraSetup.closeUp);
            // Needs a character in the carousel, so it runs after the carousel has answered true.
            charaStats.Setup(charaSelect.CarouselCharacter!);
        } while (await charaStats.ExecuteWithResult());
    }

    /// <summary>
    /// Opens the list again after each power-up until the list gives null or a later screen asks
    /// for home.
    /// </summary>
    private async Task BrowsePowerUps()
    {
        while (await pUpSelect.ExecuteWithResult() is { } powerUp)
        {
            pUpInfos.Setup(powerUp);
            // Home leaves for the lobby and Cancel returns to the list. Any other result goes on
            // to the deck, where PlaceInDeck decides between the same two ways.
            var goesHome = await pUpInfos.ExecuteWithResult() switch
            {
                PowerUpInfos.ScreenResult.Home => true,
                PowerUpInfos.ScreenResult.Cancel => false,
                _ => await PlaceInDeck(powerUp),
            };
            if (goesHome)
                return;
        }
    }

    /// <summary>
    /// Takes the currency bar away while a deck place is chosen. Execute brings it back with fresh
    /// balances, whatever the answer was.
    /// </summary>
    private async Task<bool> PlaceInDeck(PowerUp powerUp)
    {
        currencyBar.Cancel();
        pUpReplace.Setup(powerUp);
        var goesHome = await pUpReplace.ExecuteWithResult();
        currencyBar.Execute();
        return goesHome;
    }
}
