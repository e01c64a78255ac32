/*
 * Drops, throws and walks objects into colliders, then checks which contact messages were heard
 * and where things came to rest. The worlds come from the inherited helpers, and a Listener on one
 * of the two touching objects writes down the messages it gets. Walkers are moved by Host.Advance,
 * while plain bodies are stepped through StepPhysics.
 */
namespace Zephlings.Tests;

public class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(true, "trigger enter, trigger stay, trigger exit")]
    [InlineData(false, "")]
    public void A_walker_passing_through_a_zone_is_reported_when_their_layers_collide(bool collide, string expected)
    {
        Slab(-10, 30);
        // The zone spans heights 0.2 to 2.2, clear of the floor, and 4 to 6 along Z. At speed 10
        // the walker's capsule, 0.45 in radius, crosses from about 3.55 to 6.45, well within the
        // one second.
        var zone = Box(new Vector3(0, 1.2f, 5), Vector3.One * 2, isTrigger: true).Owner;
        zone.Layer = 4;
        Physics.SetLayersCollide(4, 0, collide);
        var listener = zone.Add<Listener>();
        SpawnWalker(Vector3.Zero, Vector3.Forward * 10);

        Host.Advance(1);

        Assert.Equal(expected, string.Join(", ", listener.Heard));
    }

    [Fact]
    public void A_floor_hears_a_walker_arrive_and_leave()
    {
        Slab(-10, 2);
        // Only the middle of three level slabs listens, so walking on to the next slab counts as
        // leaving it.
        var listener = Slab(2, 4).Owner.Add<Listener>();
        Slab(4, 30);
        SpawnWalker(Vector3.Zero, Vector3.Forward * 10);

        Host.Advance(1);

        Assert.Equal(["collision enter", "collision stay", "collision exit"], listener.Heard);
    }

    [Theory]
    [InlineData(0, 0.3f, 0.35f)]
    [InlineData(0.8f, 2.5f, 4)]
    public void A_dropped_ball_rests_or_bounces(float bounciness, float lowest, float highest)
    {
        Slab(-10, 10);
        var ball = SpawnBall(Vector3.Up * 5);
        ball.Bounciness = bounciness;
        // These steps must outlast the fall, or the peak would record the drop itself.
        StepPhysics(55);

        var peak = 0f;
        // The added 0.02 lets a ball of radius 0.3 that has sunk slightly into the floor still
        // reach the lower bound.
        StepPhysics(100, () => peak = Math.Max(peak, ball.Owner.Position.Y + 0.02f));

        Assert.InRange(peak, lowest, highest);
    }

    [Fact]
    public void A_dropped_crate_settles_flat()
    {
        Slab(-10, 10);
        var crate = Box(Vector3.Up * 2, Vector3.One, new Vector3(20, 0, 10)).Owner.Add<Body>();

        StepPhysics(250);

        // Half the crate's side: balanced on an edge, its centre would stand higher.
        Assert.Equal(0.5f, crate.Owner.Position.Y, 0.03f);
        Assert.Equal(0, crate.Velocity.Length(), 0.1f);
    }

    [Fact]
    public void A_fast_ball_meets_a_thin_wall_and_can_stick_to_it()
    {
        var wall = Box(Vector3.Forward * 10, new Vector3(10, 10, 0.1f)).Owner;
        var ball = SpawnBall(Vector3.Zero);
        ball.Owner.Add(new Listener { Sticks = true });
        ball.AddForce(Vector3.Forward * 80, ForceMode.VelocityChange);

        StepPhysics(50);

        Assert.Same(wall, ball.Owner.Parent);
        // The wall's near face is at 10 - 0.05 = 9.95, and the ball's radius of 0.3 leaves its
        // centre at 9.65.
        Assert.Equal(9.65f, ball.Owner.Position.Z, 0.03f);
        Assert.Equal(0, Vector3.Angle(Vector3.Back, ball.Owner.Require<Listener>().Normal), 0.5f);
    }

    private static Body SpawnBall(Vector3 at)
    {
        var ball = new SceneObject("Ball") { Position = at };
        ball.Add(new SphereCollider { Radius = 0.3f });
        return ball.Spawn().Add<Body>();
    }

    private sealed class Listener : Component
    {
        public bool Sticks { get; init; }
        public Vector3 Normal { get; private set; }
        public List<string> Heard { get; } = [];

        protected override void WhenTriggerEnter(Collider other) => Heard.Add("trigger enter");

        protected override void WhenTriggerStay(Collider other) => HearOnce("trigger stay");

        protected override void WhenTriggerExit(Collider other) => Heard.Add("trigger exit");

        protected override void WhenCollisionEnter(Collision collision)
        {
            Heard.Add("collision enter");
            Normal = collision.Contacts[0].Normal;
            if (!Sticks)
                return;
            // A sticking listener needs a Body beside it, made kinematic so that its speed no
            // longer carries it on.
            Owner.SetParent(collision.Other);
            Owner.Require<Body>().IsKinematic = true;
        }

        protected override void WhenCollisionStay(Collision collision) => HearOnce("collision stay");

        protected override void WhenCollisionExit(Collision collision) => Heard.Add("collision exit");

        /// <summary>
        /// Keeps the first message of a phase, so the list doesn't depend on how many steps a
        /// contact lasts.
        /// </summary>
        private void HearOnce(string phase)
        {
            if (!Heard.Contains(phase))
                Heard.Add(phase);
        }
    }
}
