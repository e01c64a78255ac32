/// <summary>The steps that the first run's race has in common with the races started from the lobby.</summary>
internal static class RaceSteps
{
    private const float SearchLingerSeconds = 0.1f;

    /// <summary>Hands the runners, in a random order, to the race and the matchmaking screens.</summary>
    public static void LineUp(IEnumerable<Player> opponents, Player human, Level level, ZephlingsEvent? currentEvent)
    {
        List<Player> players = [.. opponents, human];
        players.Shuffle();
        Screens.Get<RaceScreen>().Setup(players, level, currentEvent?.raceSetup);
        Screens.Get<GameSearch>().Setup(players, eventMode: currentEvent is not null);
    }

    /// <summary>Shows the search while the race loads behind it, and ends with the race lit and ready to run.</summary>
    public static async Task Matchmake(ScreenModel leaving)
    {
        var race = Screens.Get<RaceScreen>();
        var gameSearch = Screens.Get<GameSearch>();

        await gameSearch.LoadAsync();
        await leaving.UnloadAsync();
        await Task.WhenAll(gameSearch.ExecuteAsync(), race.LoadAsync());
        gameSearch.HideContent();
        await race.LigthsOn();
        UnloadShortly(gameSearch).FireAndForget();
    }

    /// <summary>Lets the finishing position count towards the quests and the rating.</summary>
    public static void RecordResult(Player human)
    {
        Services.Get<Missions>().OnFinishRace(human);
        ProfileService.Profile.Elo += Settings.Get<Elo>().GetEloChange(human.racePosition);
    }

    public static void Grant(RacePositionReward reward) =>
        Services.Get<ProfileService>().AddRewards(reward.items, "Race", "End Race Reward");

    private static async Task UnloadShortly(GameSearch gameSearch)
    {
        await Wait.RealSeconds(SearchLingerSeconds);
        await gameSearch.UnloadAsync();
    }
}
