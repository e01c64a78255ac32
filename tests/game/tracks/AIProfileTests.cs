/*
 * Checks how a computer opponent's profile is blended from two others and how its speed answers to
 * its lead over the player. The last test applies both to the authored opponents.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public class AIProfileTests : EngineTest
{
    /// <summary>
    /// Halves go to the even number: 5 × 0.5 = 2.5 and 3 × 0.5 = 1.5 both give 2. The path
    /// difficulty is 0.3 + 0.5 × 0.7 = 0.65. Difficulties of -0.5 and 2 give the values of 0 and 1,
    /// but the name keeps the number as passed.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, "Profile 0.50", 2, 0.65f)]
    [InlineData(0.5f, 3, "Profile 0.50", 2, 0.65f)]
    [InlineData(-0.5f, 5, "Profile -0.50", 0, 0.3f)]
    [InlineData(2f, 5, "Profile 2.00", 5, 1f)]
    public void A_profile_lies_between_the_easy_and_the_hard_one_with_halves_rounded_to_even(
        float difficulty,
        int hardOptimization,
        string name,
        int optimization,
        float pathDifficulty
    )
    {
        var easy = new AIProfile { pathOptimization = 0, pathDifficulty = 0.3f };
        var hard = new AIProfile
        {
            pathOptimization = hardOptimization,
            pathDifficulty = 1,
            speedFactor = new(0.8f, 1.2f),
        };

        var profile = AIProfile.Interpolate(easy, hard, difficulty);
        // Changing the result must touch neither the easy profile nor a later blend.
        profile.StartLaneIndex = 3;

        Assert.Equal((name, optimization), (profile.name, profile.pathOptimization));
        Assert.Equal(pathDifficulty, profile.pathDifficulty, 4);
        Assert.Equal(0, AIProfile.Interpolate(easy, hard, difficulty).StartLaneIndex);
        Assert.Equal((0.3f, 0), (easy.pathDifficulty, easy.StartLaneIndex));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 0.95f)]
    [InlineData(20, 0.9f)]
    [InlineData(30, 0.9f)]
    [InlineData(-20, 1.1f)]
    [InlineData(-45, 1.1f)]
    public void An_opponent_ahead_of_the_player_slows_down_and_one_behind_speeds_up(float lead, float factor) =>
        Assert.Equal(factor, new AIProfile().SpeedFactorAt(lead), 4);

    [Fact]
    public void Without_a_range_of_distances_the_factor_for_a_lead_holds_everywhere()
    {
        // Equal ends leave a range of width zero, which cannot be divided by; the factor is then
        // 0.9 even for an opponent 30 behind.
        var profile = new AIProfile { speedDistance = new(5, 5) };

        Assert.All([-30f, 0, 5, 30], lead => Assert.Equal(0.9f, profile.SpeedFactorAt(lead), 4));
    }

    // Each opponent paces itself by its distance to the player, so the order of a field that the player races in
    // rests on this.
    [Fact]
    public void Of_the_authored_opponents_the_harder_of_two_is_the_faster_at_every_lead()
    {
        var opponents = TrackContent.Opponents;
        var leads = Enumerable.Range(-60, 121).Select(lead => (float)lead).ToList();
        var difficulties = Enumerable.Range(0, 11).Select(step => opponents.GetAIProfile(step / 10f)).ToList();

        // Pairs each of the eleven difficulties with the next. As the comparison is strict, order
        // between neighbours gives order between any two.
        foreach (var (easier, harder) in difficulties.Zip(difficulties.Skip(1)))
            Assert.All(leads, lead => Assert.True(harder.SpeedFactorAt(lead) > easier.SpeedFactorAt(lead), $"{lead}"));
    }
}
