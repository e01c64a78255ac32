/*
 * Checks how a race field is lined up, without running a race. The constructor installs the game
 * before each test. A test then builds opponents and a human, hands them to RaceSteps.LineUp, and
 * reads the outcome from the players of RaceScreen. Runner and Named reduce a player to comparable
 * values, so the tests compare looks rather than objects.
 */
using Zephlings.Playtests;

namespace Zephlings.Tests;

public sealed class RaceStepsTests : IDisposable
{
    private readonly Playtest play = new(new());

    public RaceStepsTests() => play.Install();

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_line_up_keeps_every_runner_as_drawn_even_two_of_a_kind_and_the_players_own()
    {
        var roster = Settings.Get<Characters>().AllCharacters;
        var human = new Player { character = roster[0], skin = roster[0].skins[0] };
        List<Player> opponents =
        [
            .. new[] { 0, 0, 3, 3, 3 }.Select(index => new Player
            {
                isAi = true,
                character = roster[index],
                skin = roster[index].skins[^1],
            }),
        ];
        // Copied into a list before the call, so that a character or skin changed on the same
        // Player objects by LineUp would show as a difference.
        var drawn = opponents.Select(opponent => (opponent.character, opponent.skin)).ToList();

        RaceSteps.LineUp(opponents, human, FirstLevel(), currentEvent: null);

        var lined = Screens.Get<RaceScreen>().players;
        Assert.Equal(6, lined.Count);
        // The screen may hold the players in another order, so they are sorted back by their place
        // in the drawn list.
        Assert.Equal(drawn, lined.Where(player => player.isAi).OrderBy(opponents.IndexOf).Select(Runner));
        Assert.Equal((roster[0], roster[0].skins[0]), Runner(lined.Single(player => !player.isAi)));
    }

    [Fact]
    public void The_first_race_is_run_against_the_authored_opponents_under_new_names()
    {
        var firstRun = Screens.Get<TutorialScreen>();
        var authored = firstRun.FirstRaceAIs;
        // The human looks just like the first authored opponent, so a clash of looks would have to
        // be tolerated.
        var human = new Player { character = authored[0].character, skin = authored[0].skin };

        RaceSteps.LineUp(firstRun.FirstRaceOpponents(), human, firstRun.FirstRaceLevel, currentEvent: null);

        var lined = Screens.Get<RaceScreen>().players.Where(player => player.isAi).ToList();
        // Both sides are sorted because the order of the field is left open.
        Assert.Equal(authored.Select(Named).Order(), lined.Select(Named).Order());
        Assert.Equal(
            authored.Select(player => (player.aiDifficulty, player.trophies)).Order(),
            lined.Select(player => (player.aiDifficulty, player.trophies)).Order()
        );
        Assert.DoesNotContain(lined, player => authored.Any(other => other.userName == player.userName));
    }

    private static Level FirstLevel() => Screens.Get<TutorialScreen>().FirstRaceLevel;

    private static (Character, Skin) Runner(Player player) => (player.character, player.skin);

    private static string Named(Player player) => $"{player.character.id} in {player.skin.name}";
}
