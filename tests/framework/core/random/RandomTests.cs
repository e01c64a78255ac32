/*
 * Checks that the shared random helpers keep their promises for seeded draws, splits, weighted
 * picks and generated names. The seeded test saves the global generator state, replays it and
 * compares the next two values, so a helper that leaks state shows up as a changed second value.
 * The other tests draw repeatedly and assert bounds or proportions instead of exact results.
 */
using static fennorak.core.RandomUtils;

namespace Zephlings.Tests;

public class RandomTests : EngineTest
{
    [Fact]
    public void Seeded_draws_repeat_and_leave_the_global_sequence_alone()
    {
        var start = Rng.State;
        var undisturbed = (Rng.Value, Rng.Value);

        Rng.State = start;
        var first = Rng.Value;
        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));
        PopState();
        Assert.Equal(undisturbed, (first, Rng.Value));

        static string Draws(int seed)
        {
            using var _ = Seeded(seed);
            var deck = 10.Iterate().ToList();
            deck.Shuffle(seed);
            return $"{Rng.Value} {Range(seed, 5f, 1f)} {deck.GetRandom(seed)} {string.Concat(deck)} {Rng.Value}";
        }
    }

    /// <summary>
    /// One set takes the whole 40, and three sets of 40 respect the minimum of 5. Three sets of 5
    /// would need 15, so with 7 the floor drops to 7 / 3 = 2.
    /// </summary>
    [Theory]
    [InlineData(40, 1, 5, 40)]
    [InlineData(40, 3, 5, 5)]
    [InlineData(7, 3, 5, 2)]
    public void A_split_hands_out_the_whole_quantity(int quantity, int sets, int minimum, int smallest)
    {
        foreach (var _ in 50.Iterate())
        {
            var amounts = SplitRandomly(quantity, sets, minimum).ToList();
            Assert.Equal((sets, quantity), (amounts.Count, amounts.Sum()));
            Assert.InRange(amounts.Min(), smallest, quantity);
        }
    }

    [Fact]
    public void Picks_follow_their_weights_and_drawn_indexes_are_distinct()
    {
        var picks = 4000.Iterate().Select(_ => WeightedRandom([('a', 1f), ('b', 0f), ('c', 3f)])).ToList();
        // Weight 1 out of a total of 4 gives about 1000 of 4000 picks; the band allows 120 either
        // way.
        Assert.InRange(picks.Count(pick => pick == 'a'), 880, 1120);
        Assert.DoesNotContain('b', picks);
        // Without a positive weight the first entry wins, and an empty list gives the default
        // character.
        Assert.Equal(('x', '\0'), (WeightedRandom([('x', 0f), ('y', 0f)]), WeightedRandom<char>([])));
        // Asking for 12 out of 10 yields ten distinct indexes instead of failing.
        Assert.Equal(10.Iterate(), DrawIndexes(12, 10).Order());
    }

    [Fact]
    public void Names_follow_their_method_and_fit_their_limit()
    {
        Assert.Equal(
            (71, 447, 185, 703),
            (Words.Adjectives.Count, Words.NickNames.Count, Words.Animals.Count, Words.All.Count)
        );
        foreach (var _ in 200.Iterate())
        {
            Assert.Matches("^[A-Z][a-z-]+[0-9]{1,3}$", GenerateUserName(12, UsernameGenerationMethod.Adjective123));
            Assert.InRange(GenerateUserName(12, []).Length, 3, 12);
        }
        Assert.Equal(4, GenerateUserName(4, UsernameGenerationMethod.AnimalAdjective).Length);
    }
}
