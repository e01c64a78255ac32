namespace Zephlings.Tests;

public sealed class RaceStepsTests
{
    private static readonly List<Character> Roster =
    [
        .. Enumerable
            .Range(0, 4)
            .Select(index => new Character
            {
                id = $"Animal {index}",
                skins = [new Skin { name = $"Plain {index}" }, new Skin { name = $"Hat {index}" }],
            }),
    ];

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 3, 3, 1 }, new[] { 3, 1, 2 })]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, new[] { 1, 2, 3, 0, 0 })]
    public void Opponents_drawn_with_a_runner_already_in_the_race_take_one_that_is_not(int[] drawn, int[] expected)
    {
        var human = new Player { character = Roster[0], skin = Roster[0].skins[0] };
        var opponents = drawn
            .Select(index => new Player
            {
                isAi = true,
                character = Roster[index],
                skin = Roster[index].skins[1],
            })
            .ToList();

        RaceSteps.GiveEachTheirOwnRunner(opponents, human, Roster);

        Assert.Equal(expected, opponents.Select(opponent => Roster.IndexOf(opponent.character)));
        Assert.All(opponents, opponent => Assert.Same(opponent.character.skins[1], opponent.skin));
    }
}
