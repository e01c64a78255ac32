/*
 * Checks how status effects on a runner meet, how long they last and what they leave behind. The
 * constructor enters one Pig and starts the arena for every test. Effect builds an effect from an
 * id, a duration and parts, Holding supplies parts that mute, change the look and switch off
 * collisions, and Held reads these three back as one tuple. Tests either apply an effect and step
 * the clock themselves, or run ApplyStatusEffect to its end through Host.Run.
 */
using Zephlings.Content;
using static CharacterGameState;
using static StatusEffect.ConflictSolving;

namespace Zephlings.Tests;

public class StatusEffectTests : ArenaTest
{
    private readonly Player player;
    private readonly CharacterGameState runner;

    public StatusEffectTests()
    {
        player = Arena.Enter(0, 0, Animal.Pig);
        runner = player.gameState;
        Arena.Start();
    }

    /// <summary>
    /// The rule sits on the old effect, so "this" is the old one and "other" the newcomer. Whenever
    /// the old effect is cancelled its cancelEffect follows. Its postEffect, "over", does not
    /// appear, since the old effect never runs its full time.
    /// </summary>
    [Theory]
    [InlineData(StatusEffect.ConflictSolving.DoNothing, "old new")]
    [InlineData(CancelThis, "new cancelled")]
    [InlineData(CancelOther, "old")]
    [InlineData(CancelBoth, "cancelled")]
    public void A_running_effect_decides_what_becomes_of_a_newcomer(StatusEffect.ConflictSolving answer, string left)
    {
        var (old, newcomer) = (Effect("old", 5), Effect("new", 5));
        (old.cancelEffect, old.postEffect) = (Effect("cancelled", 5), Effect("over", 5));
        old.onNewSpecificEffect = [new() { other = newcomer, conflictSolvingMethod = answer }];

        Apply(player, old);
        // CanApplyStatusEffect is asked before the newcomer is applied and must foretell whether
        // it will be among the effects left.
        Assert.Equal(left.Contains("new"), runner.CanApplyStatusEffect(newcomer));
        Apply(player, newcomer);
        Play.Step(2);

        Assert.Equal(left, string.Join(' ', runner.StatusEffects.Select(effect => effect.Id)));
    }

    // Defence shortens an attack, which lasts as long at every level; a help grows a whole second at each level.
    [Theory]
    [InlineData(nameof(StatusEffects.Mud), 1, 1, 0.82f, 0)]
    [InlineData(nameof(StatusEffects.Mud), 1, 4, 0.82f, 0)]
    [InlineData(nameof(StatusEffects.Mud), 5, 1, 0.256f, 0)]
    [InlineData(nameof(StatusEffects.Boost), 5, 1, 1, 0)]
    [InlineData(nameof(StatusEffects.Boost), 1, 4, 1, 3)]
    public void Defence_and_ability_shorten_an_attack_and_levels_lengthen_a_help(
        string name,
        int characterLevel,
        int level,
        float share,
        float extraSeconds
    )
    {
        var effect = name == nameof(StatusEffects.Mud) ? StatusEffects.Mud : StatusEffects.Boost;
        player.characterLevel = characterLevel;
        var start = Clock.Time;

        // The routine ends with the effect, so the clock before and after gives its real duration.
        Play.Host.Run(runner.ApplyStatusEffect(effect, level));

        // Mud lasts 0.82 of its base at character level 1, whether its own level is 1 or 4, and
        // 0.256 at character level 5. Boost at level 4 gains three seconds, one for each level
        // above the first.
        Assert.Equal(effect.BaseDuration * share + extraSeconds, Clock.Time - start, 0.03f);
    }

    [Fact]
    public void An_effect_that_ends_leaves_what_another_still_holds()
    {
        Apply(player, Effect("short", 1, Holding(VisualEffect.Blink | VisualEffect.Fury, Layers.Runner, Layers.Zone)));
        Apply(player, Effect("long", 2, Holding(VisualEffect.Blink, Layers.Runner)));

        Play.Advance(1.5f);
        // After 1.5 s the short effect is over and has taken Fury and the Zone layer with it. The
        // mute, Blink and the Runner layer remain, because the long effect holds them too until 2
        // s.
        Assert.Equal((true, VisualEffect.Blink, 1 << Layers.Runner), Held());
        Play.Advance(1);
        Assert.Equal((false, VisualEffect.None, 0), Held());
    }

    [Fact]
    public void A_replacement_keeps_the_look_of_the_effect_it_replaces()
    {
        Apply(player, StatusEffects.Boost);
        Play.Advance(0.5f);
        Apply(player, StatusEffects.Boost);
        // The steps give the replaced effect time to clean up, which must not take away the look
        // that its successor now holds.
        Play.Step(3);

        Assert.Single(runner.StatusEffects);
        Assert.Equal(VisualEffect.Boost, runner.VisualEffects);
    }

    [Fact]
    public void Death_ends_an_effect_without_its_follow_up()
    {
        Apply(player, StatusEffects.Frozen);
        Play.Step(3);
        Assert.True(runner.isStun);

        runner.Kill();
        // No step passes between death and revival, so the effect must end although the runner is
        // alive again by the next step.
        runner.SetAlive();
        Play.Step(2);

        Assert.Empty(runner.StatusEffects);
        Assert.False(runner.isStun);
    }

    [Fact]
    public void A_part_that_fails_does_not_leave_its_effect_behind()
    {
        // The faulty part stands in the middle: the mute has begun by then and must be undone,
        // while the stun has not had its turn. The exception itself still reaches the caller.
        var broken = Effect("broken", 5, new Mute(), new Faulty(), new StunEffect());

        Assert.Throws<InvalidOperationException>(() => Play.Host.Run(runner.ApplyStatusEffect(broken, 1)));

        Assert.Empty(runner.StatusEffects);
        Assert.False(runner.isMuted);
    }

    /// <summary>
    /// Makes new parts on each call, so two effects share none and each gives up only its own hold.
    /// </summary>
    private static CharacterEffect[] Holding(VisualEffect look, params int[] layers) =>
        [
            new Mute(),
            new CharacterVisualEffect { visualEffects = look },
            new PreventCollisions { disabledCollisions = LayerMask.Of(layers) },
        ];

    /// <summary>
    /// Without parts the effect does nothing but last, which is enough where a test looks only at
    /// ids.
    /// </summary>
    private static StatusEffect Effect(string id, float seconds, params CharacterEffect[] parts) =>
        Asset.Create<StatusEffect>(effect => (effect.id, effect.duration, effect.effects) = (id, seconds, [.. parts]));

    private (bool, VisualEffect, int) Held() =>
        (runner.isMuted, runner.VisualEffects, runner.DisabledCollisionLayers.Value);

    private sealed class Faulty : CharacterEffect
    {
        protected override void OnStartEffect() => throw new InvalidOperationException();
    }
}
