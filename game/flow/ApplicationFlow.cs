/*
 * Drives the whole session from service start to the endless change between lobby and race.
 * Preload initialises the services one after another, PostLoad fetches the screens, and
 * ExecuteTask runs the tutorial and then the loop. A race goes through RunRace: line-up,
 * matchmaking, the race itself under a connection watch, counting, saving and the result screens.
 * Whichever way a race ends, a loading screen is up before its last screens are unloaded, so the
 * loop can load the lobby behind it.
 */
using fennorak.modules.ads;
using fennorak.modules.analytics;
using fennorak.modules.authentication;
using fennorak.modules.iap;
using fennorak.modules.performance;
using fennorak.modules.regulation;

/// <summary>Starts the services, plays what is left of the first run, then alternates lobby and race for ever.</summary>
public sealed class ApplicationFlow : SceneScreen
{
    public const string LOG = "Application Flow";

    private TutorialScreen tuto = null!;
    private MainMenu menu = null!;
    private RaceScreen race = null!;
    private GameSearch gameSearch = null!;
    private SceneScreen loading = null!;
    private SceneScreen loadingBlue = null!;
    private SceneScreen loadingEpic = null!;
    private SceneScreen splash = null!;

    private static Profile Profile => ProfileService.Profile;

    /// <summary>One race, from the lobby to the loading screen that covers the way back.</summary>
    public Task Race() => RunRace(currentEvent: null);

    /// <summary>One race of the current event.</summary>
    public async Task Event() =>
        await RunRace(
            Services.Get<EventsService>().CurrentEvent ?? throw new InvalidOperationException("No event is running.")
        );

    protected override async Task Preload()
    {
        loading = LoadingScreens.Loading;
        splash = LoadingScreens.Splash;
        loadingBlue = LoadingScreens.Blue;
        loadingEpic = LoadingScreens.Epic;

        await Services.InitAsync<Performances>();
        // The splash stays up through the remaining services and the tutorial's run, until the
        // first lobby has loaded.
        await splash.LoadAsync();
        await Services.InitAsync<Regulation>();
        await Services.InitAsync<Analytics>();
        await Services.InitAsync<AdsService>();
        await Settings.Get<GameSettings>().Initialize();
        await Services.InitAsync<IAPService>();
        await Services.InitAsync<Authentication>();
        await Services.InitAsync<ProfileService>();
        await Services.InitAsync<Missions>();
        await Services.InitAsync<Economy>();
        await Services.InitAsync<ShopService>();
        await Services.InitAsync<EventsService>();
    }

    protected override Task PostLoad()
    {
        tuto = Screens.Get<TutorialScreen>();
        menu = Screens.Get<MainMenu>();
        race = Screens.Get<RaceScreen>();
        gameSearch = Screens.Get<GameSearch>();
        return Task.CompletedTask;
    }

    protected override async Task ExecuteTask()
    {
        await tuto.LoadAsync();
        await tuto.ExecuteAsync();

        while (true)
        {
            await loading.LoadAsync();
            await menu.LoadAsync();
            // Both covers go only after the menu has loaded, so the lobby is not seen half built.
            // The splash matters only on the first pass.
            await splash.UnloadAsync();
            await loading.UnloadAsync();

            var choice = await menu.ExecuteWithResult();
            // A failure in a race, including an event choice with no event running, is logged and
            // cleared, and the loop goes on to the lobby. Any other menu result starts no race and
            // simply repeats the loop.
            try
            {
                if (choice == MainMenu.MenuResult.Race)
                    await Race();
                else if (choice == MainMenu.MenuResult.Event)
                    await Event();
            }
            catch (Exception exception)
            {
                Fennologger.Error(LOG, exception);
                await ClearFailedRace();
            }
        }
    }

    private async Task RunRace(ZephlingsEvent? currentEvent)
    {
        var isEvent = currentEvent is not null;
        var profilePlayer = Player.FromProfile(Profile);
        // Read before the race, because CountRace moves the tutorial state on. Until then the
        // tutorial picks opponents and level; afterwards the rating picks the opponents and the
        // level is random.
        var firstRace = Profile.TutorialState < Profile.TutoState.FirstRaceDone;
        var opponents = firstRace ? tuto.FirstRaceOpponents() : Settings.Get<Elo>().GetAIsFromElo(profilePlayer);
        var level = firstRace ? tuto.FirstRaceLevel : Settings.Get<Levels>().GetRandom();

        // The race and search screens get their players here, before Matchmake loads and runs
        // them.
        RaceSteps.LineUp(opponents, profilePlayer, level, currentEvent);
        await RaceSteps.Matchmake(leaving: menu);
        // On a lost connection the loading screen is already up and the race unloaded, so nothing
        // is counted or saved.
        if (!await RaceWhileConnected())
            return;

        var cover = isEvent ? loadingEpic : loadingBlue;
        await cover.LoadAsync();
        await race.UnloadAsync();

        var (positionReward, optionalReward) = CountRace(profilePlayer, isEvent);
        // Saved before the results appear, so the result and the rewards added so far do not
        // depend on the player getting through those screens.
        await Services.Get<ProfileService>().SaveProfile();

        var raceResults = Screens.Get<RaceResultsScreen>();
        var raceReward = Screens.Get<RaceRewardScreen>();
        raceResults.Setup(profilePlayer, positionReward, isEvent);
        raceReward.raceReward = optionalReward;
        await ShowOutcome(raceResults, raceReward, cover);
    }

    /// <summary>False when the connection was lost first, in which case nothing of the race counts.</summary>
    private async Task<bool> RaceWhileConnected()
    {
        var connectionLost = InternetService.WaitForConnectionLost;
        var racing = race.ExecuteAsync();
        await Task.WhenAny(connectionLost, racing);
        // Checks the connection rather than the race, so if both have finished the loss wins and
        // the race does not count. Awaiting the race afterwards passes on its exception, which
        // WhenAny does not throw.
        if (!connectionLost.IsCompleted)
        {
            await racing;
            return true;
        }

        // Cancelling lasts until the race has stopped, to the end of the start sequence if it is still playing, and
        // the pop-up comes only then.
        await race.CancelAsync();
        var connectionLostPopup = Screens.Get<ConnectionLostPopup>();
        await connectionLostPopup.LoadAsync();
        await connectionLostPopup.ExecuteAsync();
        // The loading screen goes up before the race and the pop-up come down, so the change stays
        // covered.
        await loading.LoadAsync();
        await race.UnloadAsync();
        await connectionLostPopup.UnloadAsync();
        return false;
    }

    private static (RacePositionReward, RaceReward) CountRace(Player profilePlayer, bool isEvent)
    {
        RaceSteps.RecordResult(profilePlayer);
        Profile.CountRace();

        var (positionReward, optionalReward) = Economy.GetRaceRewards(profilePlayer.racePosition);
        // An event's position reward replaces the normal one, and this branch returns before the
        // tutorial state is touched. The optional reward is only handed back, not added to the
        // profile here.
        if (isEvent)
        {
            // Tickets of an event that has just ended would never be seen again, so they go to the next one.
            var events = Services.Get<EventsService>();
            events.RenewIfEnded();
            var eventReward = events.GetPositionRewards(profilePlayer.racePosition);
            Services.Get<ProfileService>().AddRewards(eventReward.items, "Event", "Event Reward");
            return (eventReward, optionalReward);
        }

        RaceSteps.Grant(positionReward);
        if (Profile.TutorialState < Profile.TutoState.FirstRaceDone)
        {
            TutorialScreen.ReportCompleted(TutorialScreen.FirstRaceStep);
            Profile.TutorialState = Profile.TutoState.FirstRaceDone;
        }
        return (positionReward, optionalReward);
    }

    private async Task ShowOutcome(RaceResultsScreen raceResults, RaceRewardScreen raceReward, SceneScreen cover)
    {
        await raceResults.LoadAsync();
        await raceReward.LoadAsync();
        // The cover leaves once both screens are loaded, so the reward screen can follow the
        // results without a wait for loading.
        await cover.UnloadAsync();
        await raceResults.ExecuteAsync();
        await raceReward.ExecuteAsync();
        await loading.LoadAsync();
        await raceResults.UnloadAsync();
        await raceReward.UnloadAsync();
    }

    /// <summary>Takes down whatever a race that failed at any step may have left over the lobby.</summary>
    private async Task ClearFailedRace()
    {
        await loading.LoadAsync();
        ScreenModel[] leftOver =
        [
            race,
            gameSearch,
            loadingBlue,
            loadingEpic,
            Screens.Get<RaceResultsScreen>(),
            Screens.Get<RaceRewardScreen>(),
            Screens.Get<ConnectionLostPopup>(),
        ];
        // The failed step is not known here, so each screen is unloaded whether or not the race
        // got as far as loading it.
        foreach (var screen in leftOver)
            await screen.UnloadAsync();
    }
}
