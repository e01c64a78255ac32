/*
 * Tests small effect components on objects built by hand: flying debris, a child that keeps its
 * orientation, remains of a destroyed object and scaling over time. Each test builds a template,
 * instantiates it and advances the host, then reads positions, velocities or scales from the copy.
 * Piece and Rock build the shared bodies. The remains carry a Witness that raises shardsMade on
 * creation, which is how two tests know whether anything was left behind.
 */
namespace Zephlings.Tests;

public class EffectPropTests : EngineTest
{
    private int shardsMade;

    [Fact]
    public void Debris_flies_away_from_the_middle_and_spins()
    {
        var crate = new SceneObject("Crate");
        // Two pieces lie half a unit either side of the middle. The third, at 3, is out of reach
        // of the push and keeps zero velocity, yet it must spin like the others.
        List<Body> pieces = [Piece(crate, -0.5f), Piece(crate, 0.5f), Piece(crate, 3)];
        crate.Add(
            new BreakableFx
            {
                bodies = pieces,
                breakForce = 8,
                breakTorque = 1,
            }
        );

        // Placed at x = 20, so the pieces part left and right only if the push starts from the
        // middle of the copy and not from the world's origin.
        var broken = EngineObject.Instantiate(crate, new(20, 0, 0), Quaternion.Identity).Require<BreakableFx>();
        Host.Advance(0.2f);

        Assert.True(broken.bodies[0].Velocity is { X: < -5, Y: > 0 });
        Assert.True(broken.bodies[1].Velocity is { X: > 5, Y: > 0 });
        Assert.Equal(Vector3.Zero, broken.bodies[2].Velocity);
        Assert.All(broken.bodies, body => Assert.NotEqual(Vector3.Zero, body.AngularVelocity));
    }

    [Fact]
    public void A_frozen_child_keeps_its_orientation_on_a_shot_that_flies_and_rolls()
    {
        var template = new SceneObject("Shot");
        template.Add(new ProjectileBehaviour { speed = 10 });
        template.AddChild("Shadow").Add<FreezeRotation>();
        var east = Quaternion.AngleAxis(90, Vector3.Up);

        var shot = EngineObject.Instantiate(template, Vector3.Zero, east);
        Host.Step();
        // Rolls the shot about its own axis while it flies east. The child must still face as it
        // did at the start.
        shot.Rotation = east * Quaternion.AngleAxis(70, Vector3.Forward);
        Host.Advance(1);

        Assert.Equal(10, shot.Position.X, 0.3f);
        Assert.Equal(0, Quaternion.Angle(east, shot.Children[0].Rotation), 0.1f);
    }

    [Fact]
    public void What_is_left_behind_takes_over_the_place_and_the_velocity()
    {
        var rock = EngineObject.Instantiate(Rock(), new(3, 4, 5), Quaternion.Identity);
        rock.Require<Body>().Velocity = new(0, 0, 6);

        // The rock flies on at 6 for the half second before it goes: 5 + 6 * 0.5 = 8, the z
        // expected below.
        EngineObject.Destroy(rock, 0.5f);
        Host.RunUntil(() => !rock.Exists());

        // The rock is gone by now, so the body found is the shard's.
        var shard = Scenes.FindComponent<Body>()!;
        Assert.Equal(1, shardsMade);
        Assert.Equal(new Vector3(0, 0, 6), shard.Velocity);
        Assert.Equal(0, Vector3.Distance(new(3, 4, 8), shard.Owner.Position), 0.3f);
    }

    [Fact]
    public void Nothing_is_left_behind_once_the_game_is_quitting()
    {
        var rock = EngineObject.Instantiate(Rock());

        // Quitting has to come before the destruction, since that is when the remains would be
        // made.
        Platform.Quit();
        EngineObject.Destroy(rock);
        Host.Step();

        Assert.False(rock.Exists());
        Assert.Equal(0, shardsMade);
    }

    [Fact]
    public void Shrinking_waits_for_its_delay_and_growing_starts_afresh_each_time()
    {
        var (shrunk, grown) = (new SceneObject("Shrunk") { LocalScale = new(2) }, new SceneObject("Grown"));
        shrunk.Add(
            new ScaleDownFX
            {
                targets = [shrunk],
                delay = 0.5f,
                duration = 1,
            }
        );
        grown.Add(new ScaleUpFX { targets = [grown], duration = 1 });
        var down = EngineObject.Instantiate(shrunk).Require<ScaleDownFX>();
        var up = EngineObject.Instantiate(grown).Require<ScaleUpFX>();
        var completed = "";
        down.onComplete += () => completed += "down ";
        up.onComplete += () => completed += "up ";

        // Shrinking runs from 0.5 to 1.5 seconds, so at 0.45 the scale is still 2. At 0.9 growing
        // is restarted from 0.01 and ends at 1.9. The last check is at 2.0.
        Host.Advance(0.45f);
        Assert.Equal(2, down.Owner.LocalScale.X);
        Host.Advance(0.45f);
        up.TriggerScale();
        Assert.Equal(0.01f, up.Owner.LocalScale.X, 0.001f);
        Host.Advance(1.1f);

        Assert.Equal(0.02f, down.Owner.LocalScale.X, 0.001f);
        // Had the restart not replaced the first run, "up" would have been reported at 1.0, before
        // "down".
        Assert.Equal((1, "down up "), (up.Owner.LocalScale.X, completed));
    }

    private static Body Piece(SceneObject parent, float x)
    {
        var piece = parent.AddChild("Piece", new(x, 0, 0));
        piece.Add(new SphereCollider { Radius = 0.2f });
        return piece.Add(new Body { UseGravity = false });
    }

    private SceneObject Rock()
    {
        var shards = new SceneObject("Shards");
        Piece(shards, 0);
        shards.Add(new Witness { onCreated = () => shardsMade++ });

        var rock = new SceneObject("Rock");
        // The remains appear at the rock's place and take the velocity of the rock's own body. In
        // a copy these references must lead to the copy, as the test sets the velocity there.
        var remains = new InstantiateOnDestroy.TemplateObject
        {
            template = new()
            {
                template = shards,
                position = rock,
                instantiatePos = PrefabTemplate.InstantiatePos.atPosition,
            },
            transmitVelocity = true,
            referenceRgbd = rock.Add(new Body { UseGravity = false }),
        };
        rock.Add(new InstantiateOnDestroy { templates = [remains] });
        return rock;
    }

    private sealed class Witness : Component
    {
        /// <summary>
        /// Must be set in the initializer, because it is called as soon as the component is
        /// created.
        /// </summary>
        public Action onCreated = null!;

        protected override void WhenCreated() => onCreated();
    }
}
