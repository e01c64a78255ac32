/*
 * Checks how HeadSpread moves runners' heads apart along a bar, so that none is more than half
 * hidden, order is kept and all stay on the bar. CoveredShare measures the hiding and depends on
 * drawing order: later discs cover earlier ones.
 */
namespace Zephlings.Tests;

public sealed class HeadSpreadTests
{
    private const float Length = 944;
    private const float Small = 33;
    private const float Large = 48;

    [Theory]
    [InlineData(new[] { 0f, 0, 0, 0, 0, 0 })]
    [InlineData(new[] { 944f, 944, 944, 944, 944, 944 })]
    [InlineData(new[] { 400f, 402, 404, 401, 399, 403 })]
    [InlineData(new[] { 10f, 12, 500, 505, 930, 944 })]
    [InlineData(new[] { 100f, 200, 300, 400, 500, 600 })]
    public void No_head_is_more_than_half_hidden_however_close_the_runners(float[] wanted)
    {
        // Index 3 is the player's larger head; the radii match the wanted positions by index.
        float[] radii = [Small, Small, Small, Large, Small, Small];
        var placed = Spread(wanted, radii);

        // The player's head, drawn last, and any order of the others.
        var discs = placed.Zip(radii, (x, r) => (new Vector2(x, 0), r)).ToArray();
        // Moves the player's disc to the end, where it covers others and nothing covers it.
        var drawn = discs.Where((_, i) => i != 3).Append(discs[3]).ToArray();
        for (var i = 0; i < drawn.Length; i++)
            Assert.True(HeadSpread.CoveredShare(drawn, i) <= 0.5f, $"head {i} at {drawn[i].Item1.X}");
        Assert.All(placed, x => Assert.InRange(x, 0, Length));
    }

    [Fact]
    public void Heads_keep_the_order_of_their_runners_and_stay_put_when_apart()
    {
        float[] wanted = [300, 100, 700, 500, 900, 0];
        var placed = Spread(wanted, [Small, Small, Small, Large, Small, Small]);

        // The closest heads are 100 apart, more than the 81 that a small and a large radius add up
        // to, so nothing may move.
        Assert.Equal(wanted, placed);
        var crowded = Spread([10, 11, 12, 13, 14, 15], [Small, Small, Small, Large, Small, Small]);
        Assert.Equal(crowded.Order(), crowded);
    }

    [Fact]
    public void Heads_left_where_their_runners_are_hide_each_other()
    {
        (Vector2, float)[] together = [(new(400, 0), Small), (new(404, 0), Small), (new(402, 0), Large)];

        // Each small disc lies wholly under the large one: 2 + 33 = 35, which is less than 48.
        Assert.True(HeadSpread.CoveredShare(together, 0) > 0.5f);
        Assert.True(HeadSpread.CoveredShare(together, 1) > 0.5f);
        Assert.Equal(0, HeadSpread.CoveredShare(together, 2));
    }

    private static float[] Spread(float[] wanted, float[] radii)
    {
        var placed = new float[wanted.Length];
        HeadSpread.Spread(wanted, radii, Length, placed, new int[wanted.Length]);
        return placed;
    }
}
