/*
 * Runs one physics step for the dynamic bodies, with a Jitter world that is made when the first of
 * them is loaded. Step copies each body's state into its rigid body, registers the contacts it was
 * given, lets Jitter solve them and stores the result back on the body. Poses and velocities are
 * written afresh each time, so the engine's objects hold the true state between steps. A body that
 * is no longer passed to Step stays in the Jitter world until Forget is called for it.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zephlings.Engine;

/// <summary>Moves the dynamic bodies. Jitter solves them; their contacts come from our own colliders.</summary>
internal sealed class BodySolver(BroadPhase broadPhase) : IDisposable
{
    /// <summary>A body that travels less than this in a step cannot pass through anything.</summary>
    private const float SafeTravel = 0.1f;

    /// <summary>
    /// Holds dynamic bodies only; one that turns kinematic is taken out at the next step.
    /// </summary>
    private readonly Dictionary<Body, RigidBody> solved = [];
    private readonly List<Piece> near = [];
    private World? world;

    public void Step(List<Body> bodies, List<Contact> contacts, float deltaTime)
    {
        foreach (var body in bodies)
        {
            if (body.IsKinematic)
                Forget(body);
            else
                Load(body, deltaTime);
        }
        if (world == null || solved.Count == 0)
            return;

        // Contacts come after all the loading, because a body without its rigid body yet would be
        // treated as immovable.
        foreach (var contact in contacts)
            Register(world, contact);
        world.Step(deltaTime, multiThread: false);
        foreach (var body in bodies)
        {
            if (solved.TryGetValue(body, out var rigid))
                Store(body, rigid);
        }
    }

    public void Forget(Body body)
    {
        if (solved.Remove(body, out var rigid))
            world?.Remove(rigid);
    }

    public void Dispose()
    {
        // The rigid bodies belong to the world being disposed; a later Step starts with a new one.
        solved.Clear();
        world?.Dispose();
        world = null;
    }

    private static World CreateWorld()
    {
        // Jitter adds no gravity, puts no body to sleep and carries no contacts over, since they
        // are registered anew each step.
        var world = new World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            PersistentContactManifold = false,
        };
        // Everything without a rigid body shares the null body, which adds no friction of its own.
        world.NullBody.Friction = 0;
        return world;
    }

    private void Load(Body body, float deltaTime)
    {
        if (!solved.TryGetValue(body, out var rigid))
        {
            // Mass and inertia are handed over only here, when the rigid body is made.
            solved[body] = rigid = (world ??= CreateWorld()).CreateRigidBody();
            rigid.Damping = (0, 0);
            rigid.SetMassInertia(JSymmetricMatrix.Identity * body.Inertia, body.Mass);
        }

        // Comes before the velocities are copied, so that what it changes counts in this step.
        body.Accelerate(deltaTime);
        rigid.AllowedMotion = body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        rigid.Friction = body.Friction;
        rigid.Restitution = Maths.Clamp01(body.Bounciness);
        rigid.Position = body.Owner.Position;
        rigid.Orientation = Quaternion.Normalize(body.Owner.Rotation);
        rigid.Velocity = body.Velocity;
        rigid.AngularVelocity = body.AngularVelocity;
    }

    private void Register(World world, in Contact contact)
    {
        var (first, second, gap, isTrigger) = contact;
        // A collider may have been disabled since the contact was found.
        if (isTrigger || !first.Collider.IsPlaced || !second.Collider.IsPlaced)
            return;
        var a = RigidOf(first) ?? world.NullBody;
        var b = RigidOf(second) ?? world.NullBody;
        // Equal bodies mean two colliders of one body, or two that are both immovable; neither
        // pair has anything to solve.
        if (a == b || first.Collider.Ignores(second.Collider))
            return;

        // The gap's normal points from the second shape to the first, and Jitter is given the
        // reverse. With normal (0, 1, 0), distance -0.02 and a point at height 0, the first
        // shape's point lies at -0.02 and the second's at 0. The shapes are already turned in
        // world space, hence the identity rotations.
        JVector normal = -gap.Normal;
        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            new Rounded(first.Shape),
            new Rounded(second.Shape),
            JQuaternion.Identity,
            JQuaternion.Identity,
            first.Shape.Center,
            second.Shape.Center,
            gap.Point + gap.Normal * gap.Distance,
            gap.Point,
            normal
        );
        world.RegisterContact(first.Id, second.Id, a, b, normal, ref manifold);
    }

    /// <summary>
    /// Kinematic bodies were forgotten earlier in the step, so they give null and act as immovable.
    /// </summary>
    private RigidBody? RigidOf(Piece piece) => piece.Collider.Body is { } body ? solved.GetValueOrDefault(body) : null;

    private void Store(Body body, RigidBody rigid)
    {
        // The velocity is kept whole even if the travel is cut short, so the next step's contact
        // still meets the full impact.
        body.Velocity = rigid.Velocity;
        body.AngularVelocity = rigid.AngularVelocity;
        var from = body.Owner.Position;
        var travel = StopAtSolids(body, (Vector3)rigid.Position - from);
        body.Owner.RememberStepPose();
        body.Owner.SetPose(from + travel, rigid.Orientation);
    }

    /// <summary>Ends a fast body's travel at the first solid it would meet, where the next step finds the contact.</summary>
    private Vector3 StopAtSolids(Body body, Vector3 travel)
    {
        var distance = travel.Length();
        // Slow bodies skip the sweeps, and a zero length never reaches the division below.
        if (distance < SafeTravel)
            return travel;

        var direction = travel / distance;
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger)
                continue;
            foreach (var piece in collider.Pieces)
            {
                broadPhase.Find(piece.Shape, travel, 0, Physics.LayersCollidingWith(collider.Owner.Layer), near);
                foreach (var other in near)
                {
                    // Each hit shortens the distance for the sweeps that follow: after one at 0.6
                    // of a travel of 1, the rest look only 0.6 ahead. Solids already within the
                    // tracker's reach are left to their contacts; otherwise a body resting on a
                    // floor could be held in place by it.
                    if (
                        other.Collider is { IsTrigger: false, IsDynamic: false }
                        && !collider.Ignores(other.Collider)
                        && ShapeTests.Sweep(piece.Shape, direction, distance, other.Shape, out var hit)
                        && ShapeTests.Between(piece.Shape, other.Shape).Distance > ContactTracker.Reach
                    )
                        distance = hit.Distance;
                }
            }
        }
        return direction * distance;
    }
}
