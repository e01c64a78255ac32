/*
 * Checks how a race ranks its runners and picks targets by rank, without an arena or a moving
 * clock. The constructor sets up six players, A to F, and a finish line at Z 100. Move writes
 * their positions directly and has the race update itself, and the tests read the outcome back as
 * a string of names.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public class RaceStandingsTests : EngineTest
{
    /// <summary>
    /// C is the one human, so distances to the human player are measured from C.
    /// </summary>
    private readonly List<Player> players =
    [
        .. "ABCDEF".Select(name => new Player { userName = $"{name}", isAi = name != 'C' }),
    ];
    private readonly Race race;

    public RaceStandingsTests()
    {
        GameContent.Install();
        players.ForEach(player => player.Reset());
        var finish = new SceneObject("Finish") { Position = new(0, 0, 100) };
        race = new Race(players, new SceneObject("Start"), finish.Add<FinishLine>());
    }

    [Fact]
    public void Level_runners_keep_their_order_and_arrive_in_it()
    {
        Move(0, 0, 0, 0, 0, 0);
        Assert.Equal("ABCDEF", Names(race.Players));

        Move(10, 90, 30, 95, -40, 30);
        // E at -40 ranks as 40, ahead of C and F, who are level at 30 and keep their order. A at
        // 10 is 20 short of C, hence the -20 below.
        Assert.Equal("DBECFA", Names(race.Players));
        Assert.Equal(-20, players[0].raceDistanceToHumanPlayer, 0.001f);

        // B and D cross 100 in the same update. B is further on, but D led before, so D arrives
        // first and takes place 1. The others rank behind them by distance: F, E, C, A.
        Assert.Equal("DB", Names(Move(10, 105, 30, 101, 40, 50)));
        Assert.Equal([6, 2, 5, 1, 4, 3], players.Select(player => player.racePosition));
        Assert.Equal("BD", Names(players.Where(player => player.raceFinished)));
    }

    /// <summary>
    /// The field stands in order from A at 60 to F at 10. Only A is ahead of B, so C fills the
    /// second place. Asking for nine behind C yields the five others, once each and without the
    /// caster.
    /// </summary>
    [Theory]
    [InlineData("first", 1, 'A', "B")]
    [InlineData("first", 0, 'C', "")]
    [InlineData("ahead", 2, 'E', "CD")]
    [InlineData("ahead", 2, 'B', "AC")]
    [InlineData("behind", 2, 'A', "BC")]
    [InlineData("behind", 1, 'F', "E")]
    [InlineData("behind", 9, 'C', "ABDEF")]
    public void Targets_are_made_up_from_the_other_side_when_too_few(string query, int count, char of, string expected)
    {
        Move(60, 50, 40, 30, 20, 10);
        var caster = players[of - 'A'];

        var targets = query switch
        {
            "first" => race.GetFirstPlayers(count, caster),
            "ahead" => race.GetAheadPlayers(count, caster),
            _ => race.GetBehindPlayers(count, caster),
        };

        Assert.Equal(expected, Names(targets));
    }

    private static string Names(IEnumerable<Player> some) => string.Concat(some.Select(player => player.userName));

    /// <summary>
    /// Returns the runners who arrived in this update, in order of arrival. Zip ends with the
    /// shorter list, so a player without a distance would stay where it was.
    /// </summary>
    private IReadOnlyList<Player> Move(params float[] distances)
    {
        foreach (var (player, z) in players.Zip(distances))
            player.gameState.motionState.position = new(3, 1, z);
        return race.UpdateRaceProgressions();
    }
}
