/*
 * Fires the shipped power-ups in an arena and checks whom they reach, how they interact and that
 * nothing stays behind. Tests enter runners first, then start the arena, then fire and step the
 * game. The table in Shots drives the main test with five runners placed around the caster.
 * CountObjects gives a number to compare before and after, and IsUnharmed describes a runner with
 * no trace of an effect. A separate test reads the shipped settings and follows the objects and
 * effects they lead to.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public class PowerUpTests : ArenaTest
{
    /// <summary>
    /// Powers of two, so that one value can hold several runners: Near | Beside is 4 + 8 = 12.
    /// </summary>
    [Flags]
    public enum Who
    {
        Chaser = 1,
        Caster = 2,
        Near = 4,
        Beside = 8,
        Leader = 16,
    }

    /// <summary>
    /// Each row holds a power-up's id, the id of the effect it must cause, and exactly those
    /// runners who must get it, the caster included if it is named.
    /// </summary>
    public static TheoryData<string, string, Who> Shots =>
        new()
        {
            { "jelly_ball", "jelly", Who.Near },
            { "mud_ball", "mud", Who.Near },
            { "small_rock", "stunned", Who.Near },
            { "snowball", "frozen", Who.Near },
            { "fireball", "fire", Who.Near },
            { "spike_jelly", "jelly", Who.Near | Who.Leader },
            { "spiked_mud", "mud", Who.Near | Who.Leader },
            { "spiked_metal", "stunned", Who.Near | Who.Leader },
            { "spiked_snow", "frozen", Who.Near | Who.Leader },
            { "spiked_fire", "fire", Who.Near | Who.Leader },
            { "jelly_trap", "jelly", Who.Chaser },
            { "mud_trap", "mud", Who.Chaser },
            { "wolf_trap", "snapped", Who.Chaser },
            { "snow_trap", "frozen", Who.Chaser },
            { "fire_trap", "fire", Who.Chaser },
            { "fake_trap", "fooled", Who.Chaser },
            { "dynamite", "blasted", Who.Near | Who.Beside },
            { "bomb", "blasted", Who.Near | Who.Beside },
            { "missile", "blasted", Who.Leader },
            { "thundercloud", "shocked", Who.Near | Who.Beside },
            { "bubble", "bubble", Who.Caster },
            { "ghost", "ghost", Who.Caster },
            { "boost", "boost", Who.Caster },
            { "magnet", "stealing", Who.Caster },
        };

    /// <summary>
    /// Sorted lists are compared whole, so a power-up without a row fails, and so does a row listed
    /// twice.
    /// </summary>
    [Fact]
    public void The_table_covers_the_catalogue() =>
        Assert.Equal(PowerUpCatalog.All.Select(each => each.Id).Order(), Shots.Select(row => (string)row[0]).Order());

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_power_up_reaches_the_right_runners_and_leaves_nothing_behind(string id, string effect, Who expected)
    {
        // The caster stands at the origin and forward is +z. The chaser is 12 behind, two runners
        // stand close together about 7 ahead, near enough to share a blast, and the leader is 24
        // ahead, for what flies far or through the first runner hit.
        var field = new Dictionary<Who, Player>
        {
            [Who.Chaser] = Arena.Enter(0, -12),
            [Who.Caster] = Arena.Enter(0, 0),
            [Who.Near] = Arena.Enter(0, 7),
            [Who.Beside] = Arena.Enter(2.4f, 7.5f),
            [Who.Leader] = Arena.Enter(0, 24),
        };
        Arena.Start();
        // Counted after the start, so that whatever the start itself creates belongs to the
        // baseline.
        var objects = CountObjects();
        foreach (var player in field.Values)
            Arena.Steer(player, Vector3.Forward);

        Arena.Fire(field[Who.Caster], Settings.Get<PowerUps>()[id]!);
        Who reached = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            Play.Step();
            // Gathered frame by frame, since an effect may have ended before the last of the 200
            // frames.
            foreach (var (who, player) in field)
                reached |= player.gameState.StatusEffects.Any(running => running.Id == effect) ? who : 0;
        }
        // An exact match, so a runner hit by mistake fails as surely as one missed.
        Assert.Equal(expected, reached);
        Assert.Null(field[Who.Caster].gameState.PowerUp);

        // Standing still for eight seconds lets effects run out and lets objects vanish before the
        // field is compared with its baseline.
        foreach (var player in field.Values)
            Arena.Steer(player, Vector3.Zero);
        Play.Advance(8);
        Assert.All(field.Values.Select(player => player.gameState), IsUnharmed);
        Assert.Equal(objects, CountObjects());
    }

    [Fact]
    public void The_shipped_power_ups_keep_the_rules_that_runners_rely_on()
    {
        foreach (var powerUp in Settings.Get<PowerUps>().All)
        {
            var what = powerUp.Id;
            Assert.True(powerUp.UnlockLeague is not null, $"{what} is in no league");
            // Using something on oneself is not to be announced in the feed.
            Assert.True(powerUp.target != PowerUp.PowerUpTarget.Self || !powerUp.DisplayInFeed, $"{what} feeds itself");
            if (powerUp is EffectPowerUp effect)
                Assert.True(effect.Effect.Exists(), $"{what} has no effect");
            if (powerUp is not PrefabPowerUp prefab)
                continue;

            // Follows what each object leaves on its destruction, because the part that hurts may
            // only appear then. Inactive children are included.
            var views = Spawned(prefab.template)
                .SelectMany(item => item.GetAllInChildren<PowerUpEffect>(true))
                .ToList();
            Assert.True(views.Count > 0, $"{what} spawns nothing that hurts");
            foreach (var view in views)
            {
                Assert.True(view.collisionLayers.Value != 0, $"{what} hits nothing");
                // A contact renews the effect every step, so a stackable one would pile up.
                if (view.applyOnStay)
                    Assert.All(view.randomStatusEffect.Append(view.statusEffect), IsNotStackable);
                // Any of the random effects may be the one applied, so they are checked along with
                // the fixed one.
                Assert.All(view.randomStatusEffect.Append(view.statusEffect), EndsWithoutALoop);
            }
        }
    }

    [Theory]
    [InlineData("snowball")]
    [InlineData("wolf_trap")]
    [InlineData("bomb")]
    [InlineData("missile")]
    public void A_shot_that_meets_nobody_clears_itself_away(string id)
    {
        var caster = Arena.Enter(0, 0);
        Arena.Start();
        var objects = CountObjects();

        Arena.Fire(caster, Settings.Get<PowerUps>()[id]!);
        // Long enough for a trap to expire unused and for a missile to give up, as well as for
        // their remains to vanish.
        Play.Advance(23);

        Assert.Equal(objects, CountObjects());
    }

    [Fact]
    public void A_bubble_stops_one_attack_and_a_ghost_lets_a_ball_through()
    {
        // The ghost stands between the caster and the shielded runner, so the snowball can reach
        // the bubble only by passing through the ghost.
        var (caster, ghost, shielded) = (Arena.Enter(0, 0), Arena.Enter(0, 5), Arena.Enter(0, 10));
        Arena.Start();
        var reported = 0;
        Arena.Race!.onPowerUpHit += (_, _, _) => reported++;
        Apply(ghost, StatusEffects.Ghost);
        Apply(shielded, StatusEffects.Bubble);

        Arena.Fire(caster, PowerUpCatalog.Snowball);
        Play.Advance(0.6f);

        Assert.True(Has(ghost, StatusEffects.Ghost));
        // The bubble is used up by the attack, and the attack has no effect of its own and is not
        // reported as a hit.
        Assert.False(Has(shielded, StatusEffects.Bubble) || Has(shielded, StatusEffects.Frozen));
        Assert.Equal(0, reported);
    }

    [Fact]
    public void A_magnet_hands_over_what_a_rival_held()
    {
        var (thief, victim) = (Arena.Enter(0, 0), Arena.Enter(0, 9));
        Arena.Start();
        victim.gameState.CollectPowerUp(PowerUpCatalog.Boost.Copy());

        Arena.Fire(thief, PowerUpCatalog.Magnet);
        Assert.Null(victim.gameState.PowerUp);
        Assert.True(Has(victim, StatusEffects.Robbed));

        // The victim picks up something new, so that the last check can tell the thief's use of
        // the loot from a second theft.
        victim.gameState.CollectPowerUp(PowerUpCatalog.Bomb.Copy());
        // The loot cannot be used at once, so the test waits until it is active.
        Play.WaitUntil(() => thief.gameState.PowerUp is { IsActive: true });
        thief.gameState.UsePowerUp();
        Assert.True(Has(thief, StatusEffects.Boost));
        Assert.NotNull(victim.gameState.PowerUp);
    }

    [Theory]
    [InlineData(4, null)]
    [InlineData(5, 1)]
    public void An_unlocked_ability_gives_its_power_up_at_the_start_at_level_one(int characterLevel, int? level)
    {
        var rooster = Arena.Enter(0, 0, Animal.Rooster);
        ((PowerUpAtStartAbility)rooster.character.Ability!).probability = 100;
        rooster.characterLevel = characterLevel;
        // The player's own level 9 must not carry over to the power-up given by the ability, which
        // stays at 1.
        rooster.powerUpLevels[PowerUpCatalog.Missile.Id] = 9;

        Arena.Start();

        Assert.Equal(level, rooster.gameState.PowerUp?.PowerUpLevel);
    }

    [Fact]
    public void Both_cannons_hit_a_runner_in_front_of_them()
    {
        // Each runner stands 7 in front of one cannon. The cannons are 10 apart and cause
        // different effects, so each wait shows which one has hit.
        var (first, second) = (Arena.Enter(0, 7), Arena.Enter(10, 7));
        Arena.Start();
        EngineObject.Instantiate(RaceProps.Cannon, Vector3.Zero, Quaternion.Identity);
        var turret = Arena.Scene.Add("Turret");
        turret.Position = new(10, 1, 0);
        turret.Add(new PowerUpCannon { powerUp = PowerUpCatalog.MudBall });

        Play.WaitUntil(() => Has(second, StatusEffects.Mud), 2);
        Play.WaitUntil(() => Has(first, StatusEffects.Stunned), 4);
    }

    [Fact]
    public void A_box_deals_from_the_deck_and_comes_back()
    {
        var runner = Arena.Enter(0, 0);
        var box = EngineObject
            .Instantiate(RaceProps.PowerUpBox, new(0, 0, 4), Quaternion.Identity)
            .GetInChildren<PowerupBox>()!;
        Arena.Start();
        // The box is 4 ahead, so running forward is enough to collect it.
        Arena.Steer(runner, Vector3.Forward);

        Play.WaitUntil(() => runner.gameState.PowerUp is not null, 2);
        // Compared by id, because the deck deals copies.
        Assert.Contains(runner.deck.PowerUps, card => card.Id == runner.gameState.PowerUp!.Id);
        Assert.False(box.box.ActiveSelf);
        // The box is hidden for its respawn time, and the extra tenth of a second carries the
        // check past that moment.
        Play.Advance(box.respawnTime + 0.1f);
        Assert.True(box.box.ActiveSelf);
    }

    [Fact]
    public void Nothing_of_a_race_goes_on_after_its_scene_is_unloaded()
    {
        var (thrower, fallen) = (Arena.Enter(0, 0), Arena.Enter(8, 0));
        var box = EngineObject
            .Instantiate(RaceProps.PowerUpBox, new(-8, 0, 0), Quaternion.Identity)
            .GetInChildren<PowerupBox>()!;
        Arena.Start();
        // Leaves three things under way when the arena goes: a bomb thrown, a box due to come back
        // and a dead runner due to respawn.
        Arena.Fire(thrower, PowerUpCatalog.Bomb);
        box.Collect(thrower);
        fallen.gameState.Kill();

        Arena.Dispose();
        Play.Step();
        Assert.Empty(Scenes.FindComponents<ParticleEmitter>());
        Play.Advance(3);
        // Had their timers gone on, the runner would be alive or the box shown again.
        Assert.False(fallen.gameState.isAlive);
        Assert.False(box.box.ActiveSelf);
    }

    /// <summary>The object and whatever it leaves behind, down the line.</summary>
    private static IEnumerable<SceneObject> Spawned(SceneObject item) =>
        item.GetAllInChildren<InstantiateOnDestroy>(true)
            .SelectMany(leaving => leaving.templates)
            .SelectMany(entry => Spawned(entry.template.template))
            .Prepend(item);

    /// <summary>
    /// No effect at all passes, since nothing can pile up.
    /// </summary>
    private static void IsNotStackable(StatusEffect? effect) => Assert.False(effect?.IsStackable ?? false);

    /// <summary>
    /// Walks the followers layer by layer, both those that come after an effect and those that come
    /// when it is cancelled. The front runs empty when the chain ends. In a loop it never does, so
    /// depth reaches 8 and the check fails. An effect with up to seven further layers passes.
    /// </summary>
    private static void EndsWithoutALoop(StatusEffect? effect)
    {
        List<StatusEffect?> front = [effect];
        for (var depth = 0; front.Count > 0; depth++)
        {
            Assert.True(depth < 8, $"{effect!.Id} is followed round in a loop");
            front = [.. front.OfType<StatusEffect>().SelectMany(each => new[] { each.PostEffect, each.CancelEffect })];
            front.RemoveAll(each => each is null);
        }
    }

    /// <summary>
    /// Covers what an effect can change on a runner besides its list of effects: looks, disabled
    /// collisions, movement, muting and standing on the ground.
    /// </summary>
    private static void IsUnharmed(CharacterGameState runner)
    {
        Assert.Empty(runner.StatusEffects);
        Assert.Equal(CharacterGameState.VisualEffect.None, runner.VisualEffects);
        Assert.Equal(0, runner.DisabledCollisionLayers.Value);
        Assert.True(runner is { CanMove: true, isMuted: false, IsGrounded: true });
    }

    private int CountObjects() => Arena.Scene.Roots.Sum(Count);

    /// <summary>
    /// Counts an object and all below it, so two children without children of their own make 3, and
    /// leftovers attached to a runner are noticed as well.
    /// </summary>
    private static int Count(SceneObject item) => 1 + item.Children.Sum(Count);
}
