/*
 * Prepares each clip of each sound and checks its mixer group, its peak level and how its samples
 * begin and end.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public class SoundsTests : EngineTest
{
    [Fact]
    public void Every_sound_obeys_a_switch_and_is_audible_without_clipping_or_clicking()
    {
        var clips = Sounds
            .All.SelectMany(sound => sound.Clips, (sound, clip) => (sound, samples: clip.Prepare()))
            .ToList();

        Assert.All(
            clips,
            clip =>
            {
                var samples = clip.samples.GetAwaiter().GetResult();
                // Widened to int first, because Math.Abs throws on the lowest value of a narrower
                // signed type.
                var peak = samples.Max(sample => Math.Abs((int)sample));
                Assert.NotNull(clip.sound.mixerGroup);
                Assert.InRange(peak, 1500, 30_000);
                // A loop need only join up: with a peak of 20,000 its ends may differ by up to
                // 4,999.
                if (clip.sound.loop)
                    Assert.True(
                        Math.Abs(samples[0] - samples[^2]) < peak / 4,
                        $"{clip.sound.name} jumps where it loops."
                    );
                else
                    Assert.Equal((0, 0), (samples[0], samples[^2]));
            }
        );
    }
}
