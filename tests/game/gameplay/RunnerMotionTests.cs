/*
 * Drives a human Bunny with simulated keys and checks its speed, jumps, falls, bumps, pushes and
 * contact with water. The constructor enters the runner but does not start the arena, so a test
 * can first add blocks, other runners and listeners. Jumps are counted in a shared field through
 * onJump. A key fed as down stays down until it is fed as up, and Play moves the clock between
 * inputs. Where the runner can state its own limits, such as maxSpeed or JumpHeight, the expected
 * values are taken from there.
 */
using Zephlings.Content;
using Zephlings.Playtests;

namespace Zephlings.Tests;

public class RunnerMotionTests : ArenaTest
{
    private readonly Player human;
    private readonly CharacterGameState runner;
    private int jumps;

    public RunnerMotionTests()
    {
        human = Arena.Enter(0, 0, Animal.Bunny, human: true);
        runner = human.gameState;
        runner.onJump += () => jumps++;
    }

    [Theory]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.Down, 0, -1)]
    [InlineData(Key.Right, 1, 0)]
    public void A_key_brings_the_runner_to_full_speed_and_letting_go_stops_it(Key key, float x, float z)
    {
        Arena.Start();
        Input.FeedKey(key, down: true);
        Play.Advance(0.25f);
        // Comparing the whole vector checks the direction along with the speed.
        Assert.True(
            Vector3.Distance(new Vector3(x, 0, z) * runner.Speed.maxSpeed, runner.motionState.Velocity) < 0.01f
        );

        var released = runner.Position;
        Input.FeedKey(key, down: false);
        Play.Advance(1);
        // The runner may slide on after the key is let go, but by no more than 1 m in all.
        Assert.InRange(Vector3.Distance(released, runner.Position), 0, 1);
    }

    [Fact]
    public void A_jump_goes_as_high_and_as_far_as_was_predicted()
    {
        Arena.Start();
        Input.FeedKey(Key.W, down: true);
        Play.Advance(0.5f);
        var motion = runner.motionState.motionBehaviour;
        // The prediction works on clones, so the jump request set below reaches the simulation and
        // not the real runner. The check that jumps is still 0 confirms it.
        var (copy, input) = (runner.motionState.Clone(), runner.Input.Clone());
        input.isJumpRequest = true;
        // The simulation stops once the copy sinks just below the ground at 0, so the point at
        // MaxTime is the landing.
        var predicted = motion.Simulate(copy, () => input, () => copy.position.Y < -0.01f, Clock.PhysicsStep);
        var (from, peak) = (runner.Position.Z, 0f);
        Assert.Equal(0, jumps);

        Play.Press(Key.Space);
        // The condition records the highest point as it waits. Asking for a peak above 1 keeps the
        // wait from ending at once, while the runner still stands on the ground before take-off.
        Play.WaitUntil(() => (peak = MathF.Max(peak, runner.Position.Y)) > 1 && runner.IsGrounded);

        Assert.Equal(motion.JumpHeight, peak, 0.2f);
        Assert.Equal(motion.GetJumpDistance(0), runner.Position.Z - from, 0.7f);
        Assert.Equal(predicted[predicted.MaxTime].Z, runner.Position.Z, 0.5f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.01f, false)]
    [InlineData(0.01f, true)]
    public void A_runner_crosses_the_seams_of_a_floor_of_slabs_without_losing_speed_or_the_ground(
        float lip,
        bool diagonally
    )
    {
        // Slabs 3.7 m long, every other one a little higher or lower, as rounding and building leave them.
        for (var (z, i) = (-30f, 0); z < 120; z += 3.7f, i++)
            Arena.Block(Layers.Ground, new(20, i % 2 == 0 ? lip : -lip, z + 1.85f), new(80, 1, 3.7f));
        // The slab tops lie at 0.5 plus or minus the lip, so the runner drops in from just above.
        // X -12 is near the left side of slabs that reach from -20 to 60, which leaves room for
        // the diagonal run.
        runner.Warp(new(-12, 0.6f, -28), Quaternion.Identity);
        Arena.Start();
        Input.FeedKey(Key.W, down: true);
        if (diagonally)
            Input.FeedKey(Key.D, down: true);
        // Landing and speeding up are over before the measuring starts, or they would count as the
        // slowest moment.
        Play.Advance(0.5f);

        var slowest = float.MaxValue;
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            // Speed and ground are looked at after each single step, for a stumble at one seam
            // would vanish in an average over the 240 steps.
            Play.Step();
            Assert.True(runner.IsGrounded, $"in the air at {runner.Position}");
            slowest = MathF.Min(slowest, runner.motionState.Speed);
        }
        Assert.Equal(runner.Speed.maxSpeed, slowest, 0.05f);
        Assert.InRange(runner.Position.Y, 0.5f - lip - 0.01f, 0.5f + lip + 0.01f);
    }

    /// <summary>
    /// At 0.25 s the landing is still far off and the request lapses, which leaves one jump. At 0.6
    /// s the landing is near, so the request is kept until touchdown and makes a second.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.6f, 2)]
    public void A_jump_asked_for_in_the_air_counts_only_just_before_landing(float after, int expected)
    {
        Arena.Start();
        Play.Press(Key.Space);
        Play.Advance(after);
        Play.Press(Key.Space);
        Play.Advance(1);

        Assert.Equal(expected, jumps);
    }

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.25f, 0)]
    public void A_jump_still_counts_just_after_running_off_an_edge(float after, int expected)
    {
        // The delay counts from the first step off the ground: 0.05 s is still within the grace
        // time, 0.25 s is past it.
        RunOffTheEdge();
        Play.Advance(after);
        Play.Press(Key.Space);

        Assert.Equal(expected, jumps);
    }

    [Fact]
    public void A_runner_who_falls_comes_back_on_safe_ground_and_cannot_be_hit_at_once()
    {
        RunOffTheEdge();
        // With D still down the runner would run off the same edge again as soon as it came back.
        Input.FeedKey(Key.D, down: false);
        Play.WaitUntil(() => !runner.isAlive, 2);
        Play.WaitUntil(() => runner.isAlive, 2);
        Play.Advance(0.5f);

        Assert.True(runner.IsGrounded);
        // The runner returns 0.9 to 2 m inside the edge it left, not at the place where it
        // started.
        Assert.InRange(runner.Position.X, Arena.HalfWidth - 2, Arena.HalfWidth - 0.9f);
        // Half a second after its return the runner still refuses a stun.
        Assert.False(runner.CanApplyStatusEffect(StatusEffects.Stunned));
    }

    [Fact]
    public void A_bump_pushes_both_runners_and_the_lighter_one_harder()
    {
        var elephant = Arena.Enter(0, 3, Animal.Elephant).gameState;
        Vector3? onBunny = null;
        Vector3? onElephant = null;
        // The ??= keeps the force of the first contact only, so later touches cannot spoil the
        // ratio of the two.
        runner.onBumped += (_, force) => onBunny ??= force;
        elephant.onBumped += (_, force) => onElephant ??= force;
        Arena.Start();

        Input.FeedKey(Key.W, down: true);
        Play.WaitUntil(() => onBunny is not null, 2);
        Input.FeedKey(Key.W, down: false);
        Play.Advance(1);

        // The forces point in opposite directions, hence the minus sign. The square of 1.45 / 0.9
        // is about 2.6, so the bunny takes about 2.6 times the push that the elephant takes.
        Assert.Equal(-MathF.Pow(1.45f / 0.9f, 2), onBunny!.Value.Z / onElephant!.Value.Z, 0.01f);
        Assert.True(elephant.Position.Z > 3.2f);
        Assert.Empty(runner.motionState.Forces);
    }

    [Theory]
    [InlineData(MotionForce.ForceType.Motor, 8, 0)]
    [InlineData(MotionForce.ForceType.External, 0, 8)]
    [InlineData(MotionForce.ForceType.ExternalThenMotor, 0, 8)]
    public void A_push_goes_to_the_part_of_the_velocity_that_its_type_names(
        MotionForce.ForceType type,
        float own,
        float external
    )
    {
        Arena.Start();
        var state = runner.motionState;
        for (var i = 0; i < 2; i++)
            state.ApplyMotionForce(new() { type = type, source = Arena.Scene.Roots[0] });

        // One step of 0.02 s is handled by a direct call, with no key pressed, so the velocities
        // hold nothing but the pushes. In this first step ExternalThenMotor still counts as
        // external.
        state.motionBehaviour.HandleForces(state, 0.02f);

        Assert.Equal(own, state.MotorVel.Z, 0.001f);
        Assert.Equal(external, state.ForcesVel.Z, 0.001f);
    }

    [Fact]
    public void Water_is_noticed_once_going_in_and_once_coming_out()
    {
        // The pool spans Z 4 to 8 across the runner's path, so two seconds of running lead through
        // it and out again.
        var pool = Arena.Block(Layers.Water, new(0, 0, 6), new(4, 1, 4));
        (pool.IsTrigger, pool.Owner.Tag) = (true, GroundTags.Water);
        List<string> events = [];
        // The tag is read inside the event, so it must be set by the time onWaterEnter is raised.
        runner.onWaterEnter += () => events.Add($"into {runner.WaterTag}");
        runner.onWaterExit += () => events.Add("out");
        Arena.Start();

        Input.FeedKey(Key.W, down: true);
        Play.Advance(2);

        Assert.Equal(["into Water", "out"], events);
    }

    [Fact]
    public void The_keys_of_a_hidden_control_do_nothing()
    {
        Arena.Start();
        runner.CollectPowerUp(PowerUpCatalog.Boost.Copy());
        runner.ToggleControls(CharacterGameState.Controls.Joystick);
        // The wait gives the boost time to charge, so that it is the hidden control and not a
        // missing charge that stops E.
        Play.Advance(2);
        Play.Press(Key.Space);
        Play.Press(Key.E);
        Assert.Equal((0, false), (jumps, Has(human, StatusEffects.Boost)));

        runner.ToggleControls(CharacterGameState.Controls.All);
        // One step passes between showing the controls and pressing their keys, so the change has
        // taken hold by then.
        Play.Step();
        Play.Press(Key.Space);
        Play.Press(Key.E);
        Assert.Equal((1, true), (jumps, Has(human, StatusEffects.Boost)));
    }

    [Fact]
    public void A_dummy_drives_a_runner_before_the_start_and_an_extra_collider_is_its_own_while_it_lasts()
    {
        var dummy = Arena.Enter(5, 0, human: true).gameState;
        var tail = dummy.center.AddChild("Tail");
        var collider = tail.Add(new SphereCollider { IsTrigger = true });
        tail.Add<CharacterCollisionExtension>();
        tail.Add(new DummyAI { runDirection = new(0, 1) });
        // SetModel hands the runner to what hangs on the tail, so it comes after the components
        // are added.
        tail.SetModel(dummy);

        // Arena.Start has not been called, so it is the DummyAI alone that moves this runner.
        Play.Advance(1);
        Assert.True(dummy.Position.Z > 5);
        Assert.Contains(collider, dummy.Colliders);

        EngineObject.Destroy(tail);
        // The destruction gets a step to go through before the collider must be gone from the
        // runner's list.
        Play.Step();
        Assert.DoesNotContain(collider, dummy.Colliders);
    }

    /// <summary>
    /// Returns at the first step off the ground with D still held, so the runner keeps moving
    /// outwards until a caller lets the key go. It relies on the arena not having been started yet.
    /// </summary>
    private void RunOffTheEdge()
    {
        Arena.Start();
        Input.FeedKey(Key.D, down: true);
        Play.WaitUntil(() => !runner.IsGrounded, 4);
    }
}
