/*
 * Checks playback timing without a sound device, and the mixed sound itself by pulling frames from
 * SoundMix and measuring their peaks. Each test case gets a fresh source with a one-second tone.
 * The timing tests only advance the host's clock, while the others go through Listen or Mix, which
 * fill buffers on demand.
 */
namespace Zephlings.Tests;

public class AudioTests : EngineTest
{
    private readonly AudioSource source;

    public AudioTests() =>
        source = new SceneObject("Source")
            .Spawn()
            .Add(
                new AudioSource
                {
                    Clip = AudioClip.Synthesise("Tone", 1, -6, tape => tape.Add(Signal.Sine(440)), loops: true),
                }
            );

    public override void Dispose()
    {
        // The flag is static, so left on it would carry over into the next test.
        SoundMix.IsHeard = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 0.5f)]
    [InlineData(1, true, float.PositiveInfinity)]
    public void Without_a_device_a_source_plays_for_as_long_as_its_clip(float pitch, bool loop, float seconds)
    {
        (source.Pitch, source.Loop) = (pitch, loop);
        source.Play();
        // The checks fall 0.05 s before and after the expected end. An endless loop is cut to 3 s,
        // which is already three passes of the clip.
        Host.Advance(MathF.Min(seconds, 3) - 0.05f);
        Assert.True(source.IsPlaying);
        Host.Advance(0.1f);
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void A_pause_keeps_the_place_and_hiding_the_object_stops_it()
    {
        source.Play();
        Host.Advance(0.5f);
        source.Pause();
        Host.Advance(2);
        Assert.False(source.IsPlaying);

        source.Resume();
        // 0.5 s before the pause and 0.4 s after it make 0.9 s of a one-second clip, so the 2 s
        // spent paused must not count.
        Host.Advance(0.4f);
        Assert.True(source.IsPlaying);
        source.Owner.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(-6, -14, 0.1f)]
    [InlineData(-80, 0, 0)]
    public void Nested_groups_add_their_decibels(float outer, float inner, float expected)
    {
        var mixer = Asset.Create<AudioMixer>();
        source.Group = mixer.Group("Inner", mixer.Group("Outer"));
        // Measured before the levels change, so the ratio below does not depend on how loud the
        // clip is.
        var full = Peaks(Listen());

        mixer.SetFloat("Outer", outer);
        mixer.SetFloat("Inner", inner);
        // Decibels add along the chain: -6 - 14 = -20, and 10^(-20 / 20) = 0.1. At -80 the factor
        // is 0.0001, within the tolerance of zero.
        Assert.Equal(expected, Peaks(Listen()).X / full.X, 0.01f);
    }

    [Fact]
    public void A_positional_sound_leans_to_its_side_and_fades_with_distance()
    {
        new SceneObject("Ears").Spawn().Add<AudioListener>();
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1, 10, 30);
        // Distance 5 lies inside MinDistance and plays in full. At 20, halfway from 10 to 30, half
        // is left, and 31 is out of range.
        var (near, half, beyond) = (HeardAt(5), HeardAt(20), HeardAt(31));

        Assert.True(near.Y > near.X * 2);
        Assert.Equal(0.5f, half.Y / near.Y, 0.01f);
        Assert.Equal(Vector2.Zero, beyond);

        Vector2 HeardAt(float x)
        {
            source.Owner.Position = new(x, 0, 0);
            return Peaks(Listen());
        }
    }

    [Fact]
    public void Stopping_does_not_click_and_a_pile_of_sounds_does_not_clip()
    {
        var before = Listen();
        source.Stop();
        var after = Mix();
        // Joining the buffers puts the moment of stopping inside the checked run, where a sudden
        // cut would show as a large step between neighbours.
        Vector2[] both = [.. before, .. after];
        Assert.True(both.Zip(both[1..], (a, b) => MathF.Abs(a.X - b.X)).Max() < 0.07f);
        Assert.True(Peaks(after[^100..]).X < 1e-3f);

        for (var i = 0; i < 10; i++)
            AudioSource.PlayAtPoint(source.Clip!, Vector3.Zero);
        Assert.InRange(Peaks(Mix()).X, 0.8f, 1);
    }

    /// <summary>
    /// Takes the largest magnitude of each channel by itself, X and Y. An empty array would throw
    /// in Aggregate.
    /// </summary>
    private static Vector2 Peaks(Vector2[] frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private static Vector2[] Mix()
    {
        var frames = new Vector2[4020];
        SoundMix.Fill(frames);
        return frames;
    }

    /// <summary>Restarts the source, and listens once whatever played before has died away.</summary>
    private Vector2[] Listen()
    {
        SoundMix.IsHeard = true;
        // The clip must be ready before Play, or the buffers could miss its sound.
        source.Clip!.Prepare().Wait();
        source.Play();
        Mix();
        return Mix();
    }
}
