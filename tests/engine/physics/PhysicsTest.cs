/*
 * Spawns colliders and walkers into the current world for the physics tests that derive from it. A
 * Walker steers the CharacterMotor beside it: it registers as the motor's controller when created,
 * and from then on answers with a velocity through UpdateVelocity. StepPhysics moves the physics
 * world alone, without running whole frames of the host.
 */
namespace Zephlings.Tests;

/// <summary>Builds small worlds of boxes, balls and walkers.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default, bool isTrigger = false)
    {
        var box = new SceneObject("Box") { Position = center, EulerAngles = angles };
        return box.Spawn().Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
    }

    /// <summary>A wide slab whose top is at a height, between two distances along Z.</summary>
    protected static BoxCollider Slab(float from, float to, float top = 0) =>
        Box(new Vector3(0, top - 1, (from + to) / 2), new Vector3(40, 2, to - from));

    protected static Walker SpawnWalker(Vector3 at, Vector3 wish = default)
    {
        var walker = new SceneObject("Walker") { Position = at };
        // The centre is half the height, so the capsule's lowest point is the object's own
        // position.
        walker.Add(
            new CapsuleCollider
            {
                Radius = 0.45f,
                Height = 1.5f,
                Center = new Vector3(0, 0.75f, 0),
            }
        );
        walker.Add<CharacterMotor>();
        // The Walker comes after the motor because its WhenCreated requires one.
        return walker.Spawn().Add(new Walker { Wish = wish });
    }

    protected static void StepPhysics(int steps, Action? afterEach = null)
    {
        for (var i = 0; i < steps; i++)
        {
            PhysicsWorld.Current.Step(Clock.PhysicsStep);
            afterEach?.Invoke();
        }
    }

    /// <summary>Walks at a wished velocity under gravity, as a runner does.</summary>
    protected sealed class Walker : Component, IMotorController
    {
        private float verticalSpeed;

        public Vector3 Wish { get; set; }
        public float Jump { get; set; }
        public int Hits { get; private set; }
        public CharacterMotor Motor { get; private set; } = null!;
        public Vector3 Position => Owner.Position;
        public bool IsGrounded => Motor.Grounding.IsStableOnGround;

        public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
        {
            // In the air the speed drops by 40 a second down to -20, which takes half a second
            // from rest.
            verticalSpeed = IsGrounded ? Jump : Math.Max(verticalSpeed - 40 * deltaTime, -20);
            if (IsGrounded && Jump > 0)
                Motor.ForceUnground();
            // Cleared on the ground or off it, so a jump asked for in mid-air is lost, not saved
            // for landing.
            Jump = 0;
            var ground = IsGrounded ? Motor.Grounding.GroundNormal : Vector3.Up;
            // The wish is laid along the ground and given its full length again, so a slope turns
            // the walker without slowing it.
            velocity = Motor.TangentToSurface(Wish, ground) * Wish.Length() + Vector3.Up * verticalSpeed;
        }

        public void OnMovementHit(Collider collider, Vector3 normal, Vector3 point, ref HitStabilityReport report) =>
            Hits++;

        protected override void WhenCreated()
        {
            Motor = Owner.Require<CharacterMotor>();
            Motor.Controller = this;
        }
    }
}
