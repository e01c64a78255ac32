/// <summary>The steps that the first run's race has in common with the races started from the lobby.</summary>
internal static class RaceSteps
{
    private const float SearchLingerSeconds = 0.1f;

    /// <summary>Hands the runners, in a random order, to the race and the matchmaking screens.</summary>
    public static void LineUp(IEnumerable<Player> opponents, Player human, Level level, ZephlingsEvent? currentEvent)
    {
        List<Player> field = [.. opponents];
        GiveEachTheirOwnRunner(field, human, Settings.Get<Characters>().AllCharacters);
        List<Player> players = [.. field, human];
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

    /// <summary>
    /// Gives an opponent drawn with a runner already in the race the next one of the roster that is not, in the skin of
    /// the same place in its list. It draws nothing at random, so a seed still repeats the race.
    /// </summary>
    internal static void GiveEachTheirOwnRunner(List<Player> opponents, Player human, IReadOnlyList<Character> roster)
    {
        HashSet<Character> taken = [human.character];
        foreach (var opponent in opponents)
        {
            var drawn = opponent.character;
            if (taken.Contains(drawn) && roster.Any(character => !taken.Contains(character)))
            {
                var at = roster.Index().FirstOrDefault(entry => entry.Item == drawn).Index;
                var next = Enumerable
                    .Range(1, roster.Count)
                    .Select(step => roster[(at + step) % roster.Count])
                    .First(character => !taken.Contains(character));
                var skinIndex = Math.Max(0, drawn.skins.IndexOf(opponent.skin));
                (opponent.character, opponent.skin) = (next, next.skins[Math.Min(skinIndex, next.skins.Count - 1)]);
            }
            taken.Add(opponent.character);
        }
    }

    public static void Grant(RacePositionReward reward) =>
        Services.Get<ProfileService>().AddRewards(reward.items, "Race", "End Race Reward");

    private static async Task UnloadShortly(GameSearch gameSearch)
    {
        await Wait.RealSeconds(SearchLingerSeconds);
        await gameSearch.UnloadAsync();
    }
}
