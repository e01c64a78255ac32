/*
 * Fires power-ups in ways built on the spot: a burst, cannons with no caster, an object hung on
 * targets, an area that touches its own caster and a throw with a random spread. A test enters its
 * runners, starts the arena, fires, and then moves the simulated clock on through Play before it
 * checks the outcome. Burst alters a copy of a catalogue entry, while Spawning wraps a scene
 * object made in the test as the template to spawn. What was spawned is then looked up in the
 * scenes or under its target.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

/// <summary>The ways of firing that no power-up of the catalogue is set up for.</summary>
public class ProjectileTests : ArenaTest
{
    /// <summary>
    /// With 0.26 s between shots, they leave at 0, 0.26, 0.52 and 0.78 s, so four are out when the
    /// stop comes at 1 s. Left alone, the shots at 1.04, 1.30, 1.56 and 1.82 s make it eight before
    /// the 2 s of the burst are over.
    /// </summary>
    [Theory]
    [InlineData("time", 8)]
    [InlineData("cancel", 4)]
    [InlineData("death", 4)]
    [InlineData("finish", 4)]
    public void Burst_fire_outlives_the_power_up_until_something_stops_it(string stop, int expected)
    {
        var (caster, target) = (Arena.Enter(0, 0), Arena.Enter(0, 9));
        Arena.Start();
        var shots = 0;
        caster.gameState.onLaunchPowerUp += () => shots++;

        Arena.Fire(caster, Burst(PowerUpCatalog.MudBall));
        // The caster's slot is empty already, so the shots still to come cannot depend on the
        // power-up being held.
        Assert.Null(caster.gameState.PowerUp);
        Play.Advance(1);
        Assert.True(Has(target, StatusEffects.Mud));

        if (stop == "cancel")
            caster.gameState.CancelPowerUp();
        else if (stop == "death")
            caster.gameState.Kill();
        else if (stop == "finish")
            caster.SetRaceFinished();
        // Three more seconds outlast the 2 s burst, so a shot that slipped past the stop would be
        // counted.
        Play.Advance(3);
        Assert.Equal(expected, shots);
    }

    [Fact]
    public void A_cannon_can_fire_any_power_up_without_a_caster()
    {
        var runner = Arena.Enter(0, 7);
        Arena.Start();
        var reported = 0;
        Arena.Race!.onPowerUpHit += (_, _, _) => reported++;

        // The turrets share one spot, 7 m short of the runner, so a single pass covers the whole
        // catalogue and a burst besides.
        foreach (var powerUp in PowerUpCatalog.All.Append(Burst(PowerUpCatalog.MudBall)))
        {
            var turret = Arena.Scene.Add("Turret");
            turret.Position = new(0, 1, 0);
            turret.Add(new PowerUpCannon { powerUp = powerUp });
        }
        Play.Advance(0.9f);
        // This and the next wait bracket the first hit: no effect after 0.9 s, but one within the
        // second that follows.
        Assert.Empty(runner.gameState.StatusEffects);
        Play.WaitUntil(() => runner.gameState.StatusEffects.Count > 0, 1);
        Play.Advance(2);

        // The burst is still firing when its cannon goes.
        Arena.Dispose();
        Play.Advance(1);
        // The runner was hit, yet the count stays at 0: a hit without a caster does not reach
        // onPowerUpHit.
        Assert.Equal(0, reported);
        Assert.Empty(Scenes.FindComponents<PhysicProjectile>());
    }

    /// <summary>
    /// The caster is index 1 at the origin. Index 0 is 5 m behind it, index 2 is 4 m aside and 2 m
    /// ahead, about 63 degrees off its heading, and index 3 is 20 m straight ahead, so
    /// ClosestInView passes over 2 and takes 3.
    /// </summary>
    [Theory]
    [InlineData(PowerUp.PowerUpTarget.None, "")]
    [InlineData(PowerUp.PowerUpTarget.Others, "0 2 3")]
    [InlineData(PowerUp.PowerUpTarget.Everyone, "0 1 2 3")]
    [InlineData(PowerUp.PowerUpTarget.Behind, "0")]
    [InlineData(PowerUp.PowerUpTarget.ClosestInView, "3")]
    public void An_object_is_hung_on_each_target(PowerUp.PowerUpTarget target, string expected)
    {
        // The third stands nearest to the caster, but just outside its view.
        Player[] field = [Arena.Enter(0, -5), Arena.Enter(0, 0), Arena.Enter(4, 2), Arena.Enter(0, 20)];
        Arena.Start();
        var hat = Spawning(new SceneObject("Hat"));
        (hat.target, hat.instantiation) = (target, PrefabPowerUp.Instantiation.childOfTarget);
        hat.position = CharacterGameState.OnCharacterPosition.up;

        Arena.Fire(field[1], hat);

        // The hat hangs under the target's up node, so a child there marks a wearer. Index pairs
        // each player with its place in the field, which is what the expected string lists.
        var wearers = field.Index().Where(each => each.Item.gameState.up.Children.Count > 0);
        Assert.Equal(expected, string.Join(' ', wearers.Select(each => each.Index)));
    }

    [Fact]
    public void An_area_hits_its_caster_only_after_a_while_and_goes_when_the_caster_dies()
    {
        var caster = Arena.Enter(0, 0);
        Arena.Start();
        var area = new SceneObject("Area") { Layer = Layers.Projectile };
        area.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        // The caster stands still inside the sphere from the moment it appears, so applyOnStay is
        // what lets the area hit it once the wait is over.
        area.Add(
            new PowerUpEffect
            {
                collisionLayers = LayerMask.Of(Layers.Runner),
                canHitCaster = true,
                applyOnStay = true,
                randomStatusEffect = [StatusEffects.Mud],
                destroyOnCasterDeath = true,
            }
        );

        Arena.Fire(caster, Spawning(area));
        // No mud at 1.9 s and mud by 2.1 s put the end of the caster's grace time near 2 s.
        Play.Advance(1.9f);
        Assert.False(Has(caster, StatusEffects.Mud));
        Play.Advance(0.2f);
        Assert.True(Has(caster, StatusEffects.Mud));

        caster.gameState.Kill();
        Play.Step();
        Assert.Null(Scenes.FindComponent<PowerUpEffect>());
    }

    [Fact]
    public void A_scattered_throw_takes_its_angle_and_strength_from_their_ranges()
    {
        var caster = Arena.Enter(0, 0);
        Arena.Start();
        var stone = new SceneObject("Stone");
        // Without gravity the flight stays level, so half a second later both the velocity and
        // Forward still show the direction of the throw.
        stone.Add(new Body { UseGravity = false });
        stone.Add(
            new PhysicProjectile
            {
                initialVel = new(0, 0, 20),
                randomizeInitialDirection = true,
                horizontalSpread = new(90, 90),
                verticalSpread = Vector2.Zero,
                randomizeInitialForce = true,
                initialTorque = 3,
                alignForwardWithDirection = true,
            }
        );

        Arena.Fire(caster, Spawning(stone));
        var body = Scenes.FindComponent<PhysicProjectile>()!.rgbd!;
        // The spin is read before the clock moves, and by its length only, as the test sets no
        // axis for it.
        Assert.Equal(3, body.AngularVelocity.Length(), 0.01f);
        Play.Advance(0.5f);

        // A spread from 90 to 90 leaves one possible angle, which turns the throw from +Z to +X.
        // The strength is still drawn at random and must come out at 6 to 12, that is 0.3 to 0.6
        // of the authored 20.
        Assert.InRange(body.Velocity.X, 6, 12);
        Assert.Equal(0, body.Velocity.Z, 0.01f);
        Assert.Equal(1, body.Owner.Forward.X, 0.01f);
    }

    private static PowerUp Burst(PowerUp single)
    {
        // Changing a copy keeps the shared catalogue entry a single shot for whoever uses it next.
        var burst = single.Copy();
        (burst.cannon, burst.cannonDuration, burst.fireRate) = (true, 2, 0.26f);
        return burst;
    }

    /// <summary>
    /// The activation time is zero so that nothing has to charge before the power-up is fired.
    /// </summary>
    private static PrefabPowerUp Spawning(SceneObject template) =>
        Asset.Create<PrefabPowerUp>(powerUp => (powerUp.template, powerUp.activationTime) = (template, 0));
}
