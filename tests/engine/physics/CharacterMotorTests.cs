/*
 * Checks the walking motor against floors, slopes, steps, walls, platforms and other walkers, by
 * building a small scene, stepping physics and comparing positions. Slab and Ramp lay ground along
 * Z, Box adds obstacles, and SpawnWalker gives a walker that keeps moving at its wished velocity.
 * A physics step lasts 0.02 s, so a wish of 10 covers 0.2 a step. Expected stopping points follow
 * from the walker's radius of 0.45 and a gap of about 0.01 that it keeps from surfaces. Callbacks
 * passed to StepPhysics check conditions during the run, not only at its end.
 */
namespace Zephlings.Tests;

public class CharacterMotorTests : PhysicsTest
{
    private static readonly Vector3 Ahead = new(0, 0, 10);

    [Fact]
    public void A_long_run_over_seams_loses_no_speed_and_never_leaves_the_ground()
    {
        // Slabs of 3.7 m put a seam under the walker about every 18 steps. They reach past the
        // 1000 m that 5000 steps cover.
        for (var z = -4f; z < 1010; z += 3.7f)
            Slab(z, z + 3.7f);
        var walker = SpawnWalker(Vector3.Zero, Ahead);

        var last = 0f;
        StepPhysics(
            5000,
            () =>
            {
                Assert.True(walker.IsGrounded);
                Assert.Equal(0.2f, walker.Position.Z - last, 0.001f);
                Assert.InRange(walker.Position.Y, 0, 0.015f);
                last = walker.Position.Z;
            }
        );
        // Crossing a seam must not be reported as running into something.
        Assert.Equal(0, walker.Hits);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(48, true)]
    [InlineData(52, false)]
    [InlineData(75, false)]
    public void Only_slopes_within_the_limit_are_climbed(float angle, bool climbs)
    {
        Slab(-10, 2);
        var top = Ramp(2, angle);
        Slab(top.Z, 60, top.Y);
        var walker = SpawnWalker(Vector3.Zero, Ahead);

        StepPhysics(100, () => Assert.True(walker.IsGrounded));

        // Ramp returns its far end, so a climber finishes at that height. One that is refused
        // stays on the floor at 0, grounded throughout.
        Assert.Equal(climbs ? top.Y : 0, walker.Position.Y, 0.03f);
        Assert.True(!climbs || walker.Position.Z > 15);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(48, true)]
    [InlineData(52, false)]
    public void The_ground_holds_on_the_way_down_only_within_the_limit(float angle, bool holds)
    {
        Slab(-10, 2);
        var bottom = Ramp(2, -angle);
        Slab(bottom.Z, 60, bottom.Y);
        var walker = SpawnWalker(Vector3.Zero, Ahead);

        var held = true;
        // One airborne step is enough to turn this false for good, so even a brief hop on the way
        // down shows.
        StepPhysics(100, () => held &= walker.IsGrounded);

        Assert.Equal(holds, held);
        Assert.Equal(bottom.Y, walker.Position.Y, 0.03f);
    }

    [Fact]
    public void Standing_on_a_slope_does_not_creep()
    {
        // This ramp starts at the origin, so half of its end point is the middle of its surface.
        var middle = Ramp(0, 40) / 2;
        var walker = SpawnWalker(middle + Vector3.Up);
        StepPhysics(30);
        var landed = walker.Position;

        StepPhysics(500);

        // The walker must land straight below where it was dropped, and then stay there for
        // another ten seconds.
        Assert.Equal(middle.Z, landed.Z, 0.02f);
        Assert.Equal(0, Vector3.Distance(landed, walker.Position), 0.01f);
    }

    [Theory]
    [InlineData(0.1f, 10, true)]
    [InlineData(0.3f, 10, true)]
    [InlineData(0.48f, 10, true)]
    [InlineData(0.48f, 2, true)]
    [InlineData(-0.45f, 10, true)]
    [InlineData(-0.45f, 2, true)]
    [InlineData(0.6f, 10, false)]
    [InlineData(0.6f, 30, false)]
    public void A_low_step_is_walked_over_and_a_high_one_blocks(float height, float speed, bool passes)
    {
        Slab(-10, 2);
        Slab(2, 60, height);
        var walker = SpawnWalker(Vector3.Zero, Vector3.Forward * speed);

        StepPhysics(100, () => Assert.True(walker.IsGrounded));

        // A hundred steps are 2 s, hence 2 * speed. A blocked walker stops at 2 - 0.45 - 0.01 =
        // 1.54.
        Assert.Equal(passes ? 2 * speed : 1.54f, walker.Position.Z, passes ? 0.4f : 0.02f);
        Assert.Equal(passes ? height : 0, walker.Position.Y, 0.02f);
    }

    [Fact]
    public void A_wall_is_slid_along_and_an_inner_corner_holds_still()
    {
        Slab(-10, 30);
        Box(new Vector3(2.5f, 1, 10), new Vector3(1, 4, 40));
        Box(new Vector3(0, 1, 20.5f), new Vector3(40, 4, 1));
        var walker = SpawnWalker(Vector3.Zero, new Vector3(6, 0, 8));

        StepPhysics(100);
        // The wall's near face is at X = 2, so X rests at 1.54, while Z keeps its full 8 a second
        // and reaches 16.
        Assert.Equal(1.54f, walker.Position.X, 0.02f);
        Assert.Equal(16, walker.Position.Z, 0.05f);

        StepPhysics(50);
        // The end wall's face is at Z = 20, giving 19.54. The 50 steps before this allow for the
        // walk into the corner, and from then on no step may jitter.
        StepPhysics(50, () => Assert.Equal(0, Vector3.Distance(new(1.54f, 0.01f, 19.54f), walker.Position), 0.015f));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(-0.45f)]
    public void A_low_step_is_walked_over_by_a_walker_pressed_into_a_wall_beside_it(float height)
    {
        Slab(-10, 2);
        Slab(2, 60, height);
        Box(new Vector3(2.5f, 1, 10), new Vector3(1, 4, 40));
        // At X = 1.5 the walker touches the wall almost at once, so it meets the step while also
        // pushing sideways.
        var walker = SpawnWalker(new Vector3(1.5f, 0, 0), new Vector3(6, 0, 8));

        StepPhysics(100);

        Assert.Equal(1.54f, walker.Position.X, 0.02f);
        Assert.Equal(16, walker.Position.Z, 0.5f);
        Assert.Equal(height, walker.Position.Y, 0.02f);
    }

    [Fact]
    public void A_ceiling_stops_a_jump()
    {
        Slab(-10, 30);
        Slab(-10, 30, top: 4.5f);
        var walker = SpawnWalker(Vector3.Zero, Ahead);
        walker.Jump = 14;

        var highest = 0f;
        StepPhysics(60, () => highest = Math.Max(highest, walker.Position.Y));

        // The walker is 1.5 tall, so a rise of 1 puts its head at the ceiling's underside, at
        // about 2.5.
        Assert.Equal(1, highest, 0.02f);
        // Sixty steps at 0.2 make 12, so hitting the ceiling must cost no forward speed.
        Assert.Equal(12, walker.Position.Z, 0.05f);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void A_ledge_bears_a_walker_at_its_edge_and_drops_one_that_runs_off()
    {
        Slab(-10, 2);
        // The floor ends at Z = 2, which leaves the walker's centre 0.2 past the edge but part of
        // its round foot still above the floor. X = 3 keeps it out of the runner's way.
        var standing = SpawnWalker(new Vector3(3, 0.1f, 2.2f));
        var running = SpawnWalker(Vector3.Zero, Ahead);

        StepPhysics(50);

        Assert.True(standing.IsGrounded);
        Assert.Equal(2.2f, standing.Position.Z, 0.02f);
        Assert.Equal(10, running.Position.Z, 0.1f);
        Assert.True(running.Position.Y < -5);
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(0, 4, 0)]
    [InlineData(0, -4, 0)]
    [InlineData(0, 0, 90)]
    public void A_platform_carries_its_rider(float sideways, float upwards, float spin)
    {
        var platform = Slab(-20, 20).Owner;
        var walker = SpawnWalker(new Vector3(0, 0, 5));
        StepPhysics(1);
        // The seat is taken in the platform's own space after one step to settle, and before the
        // platform starts to move.
        var seat = platform.InverseTransformPoint(walker.Position);
        platform.Add<MovingBody>().Controller = new Drift(platform, new Vector3(sideways, upwards, 0), spin);

        StepPhysics(150, () => Assert.True(walker.IsGrounded));

        // Turning the seat back into world space tells where the rider belongs. With a spin of 90
        // it has swung through 270 degrees in 3 s, and must have turned to face along with the
        // platform.
        Assert.Equal(0, Vector3.Distance(platform.TransformPoint(seat), walker.Position), 0.02f);
        Assert.Equal(0, Vector3.Angle(platform.Forward, walker.Owner.Forward), 0.5f);
    }

    [Fact]
    public void A_moving_wall_shoves_a_walker_along_the_floor()
    {
        Slab(-10, 30);
        var wall = Box(new Vector3(0, 1, -2), new Vector3(4, 2, 1)).Owner;
        wall.Add<MovingBody>().Controller = new Drift(wall, Ahead, 0);
        var walker = SpawnWalker(Vector3.Zero);

        StepPhysics(50, () => Assert.True(walker.IsGrounded));

        // The wall's front starts at -1.5 and moves 10 in one second, to 8.5. Adding the radius
        // and gap gives 8.96.
        Assert.Equal(8.96f, walker.Position.Z, 0.03f);
    }

    [Theory]
    [InlineData(-0.2f)]
    [InlineData(-0.9f)]
    public void A_walker_that_starts_inside_the_floor_comes_out_on_top(float depth)
    {
        Slab(-10, 10);
        var walker = SpawnWalker(new Vector3(0, depth, 0));

        StepPhysics(2);

        // The length covers X and Z too, so the walker must come straight up rather than be pushed
        // out sideways.
        Assert.Equal(0, walker.Position.Length(), 0.03f);
        Assert.True(walker.IsGrounded);
    }

    [Fact]
    public void A_thin_wall_stops_any_speed()
    {
        Slab(-10, 30);
        Box(new Vector3(0, 1, 10.1f), new Vector3(40, 4, 0.2f));
        // At 60 the walker moves 1.2 a step, more than the wall's 0.2 plus its own width of 0.9,
        // so looking only at where each step ends could miss the wall.
        var walker = SpawnWalker(Vector3.Zero, Vector3.Forward * 60);

        StepPhysics(50);

        Assert.Equal(9.54f, walker.Position.Z, 0.02f);
    }

    [Fact]
    public void Two_walkers_block_each_other_unless_their_pair_is_ignored()
    {
        Slab(-30, 30);
        var (south, north) = (SpawnWalker(-Ahead / 2, Ahead), SpawnWalker(Ahead / 2, -Ahead));

        StepPhysics(50);
        // Two radii and one gap make 0.91.
        Assert.Equal(0.91f, north.Position.Z - south.Position.Z, 0.02f);
        Assert.True(south.Hits > 0 && north.Hits > 0 && south.IsGrounded && north.IsGrounded);

        Physics.IgnorePair(south.Motor.Capsule, north.Motor.Capsule);
        // Ten steps carry each walker up to 2 m, enough to pass through the other once the pair is
        // ignored.
        StepPhysics(10);
        Assert.True(south.Position.Z > north.Position.Z);
    }

    [Fact]
    public void A_random_walk_through_clutter_never_ends_inside_a_solid_or_under_the_floor()
    {
        // The seed is fixed, so a failure can be repeated. The clutter and the walk draw from the
        // same sequence, and one more draw anywhere changes everything after it.
        var random = new RandomState(7);
        var solids = BuildClutter(ref random);
        var walker = SpawnWalker(new Vector3(0, 8, 0));
        var visited = new HashSet<(int, int)>();

        StepPhysics(
            100_000,
            () =>
            {
                if (random.Value < 0.04f)
                    walker.Wish = new Vector3(random.Range(-1f, 1f), 0, random.Range(-1f, 1f)) * random.Range(2f, 30f);
                walker.Jump = random.Value < 0.03f ? 14 : 0;

                var at = walker.Position;
                Assert.True(at.Y > -0.01f && Math.Abs(at.X) < 15 && Math.Abs(at.Z) < 15, $"Escaped to {at}");
                var (low, high) = (at + Vector3.Up * 0.45f, at + Vector3.Up * 1.05f);
                // The test capsule is 0.01 thinner than the walker, so resting contact does not
                // count. The one expected hit is the walker's own capsule.
                Assert.Equal(1, Physics.OverlapCapsule(low, high, 0.44f, solids, LayerMask.All));
                // The cast comes before the division: X = 2.3 gives 17 / 5 = 3. Positions within
                // 15 of the centre fall into cells 0 to 5 each way, so 36 means that the walk
                // reached the whole arena.
                visited.Add(((int)(at.X + 15) / 5, (int)(at.Z + 15) / 5));
            }
        );
        Assert.Equal(36, visited.Count);
    }

    [Fact]
    public void Casts_overlaps_and_steps_allocate_nothing_once_warm()
    {
        var random = new RandomState(3);
        var (solids, hits) = (BuildClutter(ref random), new CastHit[8]);
        var walker = SpawnWalker(new Vector3(0, 8, 0));

        long Exercise()
        {
            // Counts this thread's allocations only, so the work measured must run on it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            walker.Motor.SetPose(new Vector3(0, 8, 0), Quaternion.Identity);
            for (var i = 0; i < 500; i++)
            {
                walker.Wish = Quaternion.Euler(0, i, 0) * Ahead;
                StepPhysics(1);
                Physics.RayCastAll(walker.Position + Vector3.Up, walker.Wish, hits, 50, LayerMask.All);
                Physics.SphereCastAll(walker.Position + Vector3.Up, 0.3f, walker.Wish, hits, 10, LayerMask.All);
                Physics.OverlapSphere(walker.Position, 4, solids, LayerMask.All);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two runs let buffers grow and first-use costs pass before the third is measured.
        Exercise();
        Exercise();
        Assert.Equal(0, Exercise());
    }

    /// <summary>A ramp 6 m long from the height of zero; returns where it ends.</summary>
    private static Vector3 Ramp(float from, float angle)
    {
        // A positive pitch tips forward down, so the sign is turned to make positive angles climb.
        var tilt = Quaternion.Euler(-angle, 0, 0);
        var start = Vector3.Forward * from;
        // The centre lies half a thickness below the surface, so the top face begins exactly at
        // height zero. At 20 degrees the ramp rises 6 * sin 20, about 2.05.
        Box(start + tilt * new Vector3(0, -0.05f, 3), new Vector3(40, 0.1f, 6), tilt.EulerAngles);
        return start + tilt * new Vector3(0, 0, 6);
    }

    /// <summary>A walled arena of tumbled boxes and balls; returns a buffer for overlaps.</summary>
    private static Collider[] BuildClutter(ref RandomState random)
    {
        Slab(-20, 20);
        for (var side = 0; side < 4; side++)
            Box(Quaternion.Euler(0, side * 90, 0) * new Vector3(0, 20, 15.1f), new(32, 44, 0.2f), new(0, side * 90, 0));
        for (var i = 0; i < 90; i++)
        {
            var at = new Vector3(random.Range(-15f, 15f), random.Range(-0.5f, 2f), random.Range(-15f, 15f));
            var size = new Vector3(random.Range(0.2f, 3f), random.Range(0.2f, 3f), random.Range(0.2f, 3f));
            // Of the 90 solids 15 are balls, 30 are upright boxes and 45 are boxes turned at
            // random.
            if (i % 6 == 0)
                new SceneObject("Ball") { Position = at }
                    .Spawn()
                    .Add(new SphereCollider { Radius = size.X / 2 });
            else
                Box(at, size, i % 2 == 0 ? default : random.InsideUnitSphere * 180);
        }
        return new Collider[16];
    }

    private sealed class Drift(SceneObject platform, Vector3 velocity, float spin) : IMoverController
    {
        public void UpdateMovement(out Vector3 goalPosition, out Quaternion goalRotation, float deltaTime)
        {
            // The goal builds on the platform's current pose, so the motion adds up from step to
            // step. The velocity is in world space and does not turn with the spin.
            goalPosition = platform.Position + velocity * deltaTime;
            goalRotation = platform.Rotation * Quaternion.Euler(0, spin * deltaTime, 0);
        }
    }
}
