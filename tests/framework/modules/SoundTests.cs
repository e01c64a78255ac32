/*
 * Covers sounds, the pooling of their audio sources, playing by name, and haptic patterns. The
 * test class is itself the IVibrator handed to the platform, so each pulse that a pattern sends
 * lands in a list of strings that can be compared at the end. Time moves only when Host advances
 * it, which makes cooldowns and pattern lengths exact.
 */
using fennorak.modules.haptics;
using fennorak.modules.sound;

namespace Zephlings.Tests;

public class SoundTests : CoreTest, IVibrator
{
    private readonly List<string> pulses = [];

    public SoundTests()
    {
        Platform.Provide<IVibrator>(this);
        Assets.Register(
            "Sound Database",
            () => Asset.Create<SoundDatabase>(database => database.sounds = [NewSound("known")])
        );
    }

    private static List<AudioSource> Sources => Scenes.FindComponents<AudioSource>();

    [Fact]
    public void Clips_take_turns_from_the_second_and_the_cooldown_drops_plays()
    {
        var sound = NewSound("a", "b", "c");
        sound.soundCooldown = 0.5f;
        var heard = "";
        sound.OnPlay += () => heard += sound.CurrentClip!.name;

        // Plays fall 0.3 seconds apart from 0 to 1.5. With a cooldown of 0.5, those at 0, 0.6 and
        // 1.2 are heard, giving b, c and then a after wrapping round.
        for (var i = 0; i < 6; i++)
        {
            sound.Play();
            Host.Advance(0.3f);
        }
        Assert.Equal("bca", heard);
    }

    [Fact]
    public void A_silent_source_changes_hands_and_its_old_owner_cannot_stop_it()
    {
        var (first, second, third) = (NewSound("first"), NewSound("second"), NewSound("third"));
        first.Play(0.2f);
        second.Play();
        // Long enough for both clips to finish, so third takes over the source that first used. It
        // must also reset the volume from 0.2 to 1.
        Host.Advance(1.1f);

        third.Play();
        first.Stop();
        Assert.Equal(
            [("third", true, 1f), ("second", false, 1f)],
            Sources.Select(source => (source.Clip!.name, source.IsPlaying, source.Volume))
        );
    }

    [Fact]
    public void A_player_sounds_from_its_object_and_the_sound_outlives_it()
    {
        var sound = NewSound("bang");
        var bomb = new SceneObject("Bomb").Spawn();
        bomb.Add(
            new SoundPlayer
            {
                sound = sound,
                playTime = SoundPlayer.PlayTime.PlayOnStart,
                destroyOnPlay = true,
            }
        );
        Host.Step();
        // Only the player component is removed; the object and its audio source stay, and the
        // source is fully spatial.
        Assert.Null(bomb.Get<SoundPlayer>());
        Assert.Equal((true, 1f), (bomb.Require<AudioSource>().IsPlaying, bomb.Require<AudioSource>().SpatialBlend));

        EngineObject.DestroyNow(bomb);
        // The bomb is gone, so the sound falls back to a source without a position, and its
        // spatial blend is 0.
        sound.Play(1, bomb);
        Assert.Equal((true, 0f), (Sources.Single().IsPlaying, Sources.Single().SpatialBlend));
    }

    [Fact]
    public void Playing_by_name_plays_a_copy_or_warns()
    {
        var service = Services.Get<SoundService>();

        // Each call returns its own copy, which lets two plays of one sound overlap.
        Assert.NotSame(service.Play("known"), service.Play("known"));
        Assert.Equal(2, Sources.Count(source => source.IsPlaying));
        Assert.Null(service.Play("unknown"));
        Assert.Contains(Warnings, line => line.EndsWith("SOUND DATABASE :: UNKNOWN SOUND unknown"));
    }

    [Theory]
    [InlineData(Haptic.Type.Preset, 2, 9, "LightImpact LightImpact LightImpact")]
    [InlineData(Haptic.Type.Sequence, 0, 9, "100 40")]
    [InlineData(Haptic.Type.Sequence, -1, 0.9f, "100 40 100")]
    [InlineData(Haptic.Type.Curve, -1, 0, "0 50 100")]
    public void A_pattern_repeats_in_real_time_and_only_a_curve_outlasts_a_stop(
        Haptic.Type type,
        int repeat,
        float stopAfter,
        string expected
    )
    {
        (Clock.Scale, Host.FrameSeconds) = (0, 0.125f);
        // One sequence lasts 0.625 seconds: 250 is capped to 100, the second step is a silent gap,
        // then comes 40. Stopped at 0.9, the repeat has sent only its first pulse, hence "100 40
        // 100". The curve is sampled at 0, 0.125 and 0.25 seconds, giving 0, 50 and 100, and
        // finishes although it was stopped at once.
        var haptic = new Haptic
        {
            type = type,
            sequence =
            [
                new() { amplitude = 250, duration = 0.25f },
                new() { duration = 0.25f },
                new() { amplitude = 40, duration = 0.125f },
            ],
            amplitude = KeyedCurve.Linear(0, 0.1f, 1, 100),
            curveDuration = 0.25f,
        };

        haptic.Play(repeat);
        Host.Advance(stopAfter);
        Assert.Equal(repeat < 0, haptic.IsPlaying);
        haptic.Stop();
        Host.Advance(2);
        Assert.Equal(expected, string.Join(' ', pulses));

        Haptics.HapticsOn = false;
        pulses.Clear();
        // With haptics switched off, playing must send nothing at all, not even the first pulse.
        haptic.Play(0);
        Assert.Empty(pulses);
    }

    void IVibrator.Play(HapticProfile profile) => pulses.Add($"{profile}");

    void IVibrator.Play(VibrationPulse pulse) => pulses.Add($"{pulse.Amplitude:f0}");

    /// <summary>
    /// The sound takes the name of its first clip, so at least one name is required.
    /// </summary>
    private static Sound NewSound(params string[] clips) =>
        new() { name = clips[0], audioClips = [.. clips.Select(clip => AudioClip.Synthesise(clip, 1, 0, _ => { }))] };
}
