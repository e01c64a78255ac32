/*
 * Takes a new player from the opening level to the results of a first race, choosing where to
 * begin from the tutorial state in the profile. ExecuteTask compares that state with the known
 * stages, runs what is left and reports the start and end of the steps to analytics. PlayLevel and
 * OpenFirstCrate share the blue loading screen: the one puts it up, the other takes it down.
 * RunFirstRace relies on RaceSteps for the line-up, matchmaking and rewards. Screens are swapped
 * behind a loading screen, which must be up before the old one is unloaded.
 */
using fennorak.modules.analytics;

/// <summary>
/// The first run: tutorial level, free crate, name and first race. Each step is saved as it ends, so that the next
/// start resumes after it. It leaves the loading screen up.
/// </summary>
public sealed class TutorialScreen : ScreenModel
{
    internal const string FirstRaceStep = "First Race";
    private const string LevelStep = "TutoLevel";
    private const string WelcomeStep = "Welcome Screen";

    public bool editorSkipTuto;
    public Profile.TutoState testTutoState;
    public Crate firstCrate = null!;
    public Level firstRaceLevel = null!;
    public List<Player> firstRaceAIs = [];

    public override bool IsLoaded => true;
    public IReadOnlyList<Player> FirstRaceAIs => firstRaceAIs;
    public Level FirstRaceLevel => firstRaceLevel;

    /// <summary>
    /// Setting this changes the profile in memory only. SaveReached also writes it out.
    /// </summary>
    private static Profile.TutoState Reached
    {
        get => ProfileService.Profile.TutorialState;
        set => ProfileService.Profile.TutorialState = value;
    }

    /// <summary>Newly named copies of the authored opponents, because a race leaves its marks on those who run it.</summary>
    public List<Player> FirstRaceOpponents() =>
        firstRaceAIs.ConvertAll(authored => new Player
        {
            userName = Player.GenerateOpponentName(),
            isAi = authored.isAi,
            isEvent = authored.isEvent,
            vip = authored.vip,
            trophies = authored.trophies,
            tickets = authored.tickets,
            elo = authored.elo,
            character = authored.character,
            skin = authored.skin,
            characterLevel = authored.characterLevel,
            deck = authored.deck,
            defaultPowerUpLevel = authored.defaultPowerUpLevel,
            aiDifficulty = authored.aiDifficulty,
        });

    [ScreenTest]
    public async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        Reached = testTutoState;
        var screen = Screens.Get<TutorialScreen>();
        // Otherwise ExecuteTask would mark the tutorial as done in the editor and return at once.
        screen.editorSkipTuto = false;
        await screen.LoadAsync();
        await screen.ExecuteAsync();
    }

    internal static void ReportCompleted(string step) =>
        Report(step, AnalyticsProgressionEvent.ProgressionStatus.Complete);

    protected override async Task ExecuteTask()
    {
        if (editorSkipTuto && Platform.IsEditor)
        {
            await SaveReached(Profile.TutoState.FirstRaceDone);
            return;
        }

        await LoadingScreens.Loading.LoadAsync();
        // The states are compared by order, so the enum must keep them in the order they are
        // reached. A player at exactly TutoLevelDone skips this block and goes on to the welcome
        // screen.
        if (Reached < Profile.TutoState.TutoLevelDone)
        {
            ReportStarted(LevelStep);
            var blueLoading = LoadingScreens.Blue;
            await PlayLevel(blueLoading);
            await OpenFirstCrate(blueLoading);
            // Saved only after the crate, so quitting while it is open brings back the level as
            // well.
            await SaveReached(Profile.TutoState.TutoLevelDone);
            ReportCompleted(LevelStep);
        }

        // A first race that was left unfinished is run from the lobby instead.
        if (Reached > Profile.TutoState.TutoLevelDone)
            return;

        ReportStarted(WelcomeStep);
        var welcomeScreen = Screens.Get<WelcomeScreen>();
        await LoadAndRun(welcomeScreen);
        ReportCompleted(WelcomeStep);
        // Saved before the race starts, so a player who quits during it does not see the welcome
        // screen again.
        await SaveReached(Profile.TutoState.WelcomeScreenDone);

        ReportStarted(FirstRaceStep);
        await RunFirstRace(welcomeScreen);
        ReportCompleted(FirstRaceStep);
    }

    private static void ReportStarted(string step) => Report(step, AnalyticsProgressionEvent.ProgressionStatus.Start);

    private static void Report(string step, AnalyticsProgressionEvent.ProgressionStatus status) =>
        Analytics.SendProgressionEvent(new AnalyticsProgressionEvent { Status = status, ProgressionStep = step });

    private static Task SaveReached(Profile.TutoState state)
    {
        Reached = state;
        return Services.Get<ProfileService>().SaveProfile();
    }

    private static async Task LoadAndRun(ScreenModel screen)
    {
        await screen.LoadAsync();
        // The loading screens go only once the new screen is ready. The screen is still loaded
        // when this method returns, and unloading it is left to the caller.
        await LoadingScreens.Loading.UnloadAsync();
        await LoadingScreens.Splash.UnloadAsync();
        await screen.ExecuteAsync();
    }

    private static async Task PlayLevel(SceneScreen blueLoading)
    {
        var tutoLevel = Screens.Get<TutorialLevel>();
        await LoadAndRun(tutoLevel);
        // Covers the gap between level and crate, and stays up until OpenFirstCrate unloads it.
        await blueLoading.LoadAsync();
        await tutoLevel.UnloadAsync();
    }

    private async Task OpenFirstCrate(SceneScreen blueLoading)
    {
        var crateScreen = Screens.Get<OpenCrate>();
        crateScreen.Setup(firstCrate, rewardId: null);
        await crateScreen.LoadAsync();
        await SceneLoader.ChangeActiveScene(crateScreen.LoadedScene);

        // Serves the crate screen only: it is made before the blue screen lifts and destroyed once
        // the crate is unloaded.
        var eventSystem = new SceneObject("EventSystem").Spawn();
        eventSystem.Add<EventSystem>();
        await blueLoading.UnloadAsync();
        await crateScreen.ExecuteAsync();
        await crateScreen.UnloadAsync();
        Destroy(eventSystem);
    }

    // Unlike later races, this one does not watch the connection, add to the race count or offer an extra reward.
    private async Task RunFirstRace(WelcomeScreen welcomeScreen)
    {
        // The same object is lined up here and read after the race for its place, so it must not
        // be replaced in between.
        var profilePlayer = Player.FromProfile(ProfileService.Profile);
        RaceSteps.LineUp(FirstRaceOpponents(), profilePlayer, firstRaceLevel, currentEvent: null);
        await RaceSteps.Matchmake(leaving: welcomeScreen);

        // Executed without a load here, so the race has to be loaded by the time Matchmake
        // returns.
        var race = Screens.Get<RaceScreen>();
        await race.ExecuteAsync();
        await LoadingScreens.Loading.LoadAsync();
        await race.UnloadAsync();

        RaceSteps.RecordResult(profilePlayer);
        var (positionReward, _) = Economy.GetRaceRewards(profilePlayer.racePosition);
        RaceSteps.Grant(positionReward);
        // Comes after the result and reward are recorded but before they are shown, so quitting on
        // the results screen does not undo the step.
        await SaveReached(Profile.TutoState.FirstRaceDone);

        var raceResults = Screens.Get<RaceResultsScreen>();
        raceResults.Setup(profilePlayer, positionReward, isEvent: false);
        await LoadAndRun(raceResults);
        // Put up again before the results go, and left up for whatever follows the tutorial.
        await LoadingScreens.Loading.LoadAsync();
        await raceResults.UnloadAsync();
    }
}
