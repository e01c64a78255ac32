/*
 * Checks the conventions and edge cases of the maths types: angles, handedness, easing and seeded
 * random numbers. The tests need no engine host, so the class stands apart from EngineTest and
 * keeps no state.
 */
namespace Zephlings.Tests;

public class MathsTests
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(30, 200, 350)]
    [InlineData(300, 10, 45)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_read_back_as_they_were_set(float pitch, float yaw, float roll) =>
        Near.Equal(new(pitch, yaw, roll), Quaternion.Euler(pitch, yaw, roll).EulerAngles, 0.05f);

    [Fact]
    public void Space_is_left_handed_and_degenerate_input_gives_no_NaN()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        // Opposite directions leave the axis of the turn open, so a cross product alone would give
        // a zero axis here.
        Near.Equal(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Near.Equal(Vector3.Right, default(Quaternion) * Vector3.Right);
        Near.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Near.Equal(Vector3.Right / 2, Vector3.Slerp(Vector3.Zero, Vector3.Right, 0.5f));
        // Lengths 1 and 3 meet at 2. Only the length is checked, because the path between opposite
        // directions may bend any way.
        Assert.Equal(2, Vector3.Slerp(Vector3.Left, Vector3.Right * 3, 0.5f).Length(), 1e-3f);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void Every_easing_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(
                    MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f,
                    $"{ease} at {i}"
                );
        }
    }

    [Fact]
    public void Neighbouring_seeds_give_unrelated_first_draws()
    {
        // A thousand adjacent seeds should give each digit about 100 times. The upper bound is
        // exclusive, so ten distinct values are 0 to 9.
        var tenths = Enumerable.Range(-500, 1000).CountBy(seed => new RandomState(seed).Range(0, 10)).ToList();

        Assert.Equal(10, tenths.Count);
        Assert.All(tenths, tenth => Assert.InRange(tenth.Value, 65, 135));
        Assert.Equal(4, new RandomState(1).Range(4, 4));
    }
}
