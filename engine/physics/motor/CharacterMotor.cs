namespace Zephlings.Engine;

/// <summary>
/// Walks the upright capsule on its object through the world at the velocity its controller asks for. Triggers and
/// dynamic bodies do not block it. The object's origin is at the feet.
/// </summary>
public sealed partial class CharacterMotor : Carrier
{
    /// <summary>The gap kept to every solid. Sweeps use half of it, so a surface being walked along is never hit.</summary>
    private const float Skin = 0.01f;

    public float MaxStableSlopeAngle = 50;
    public float MaxStepHeight = 0.5f;

    private readonly List<Piece> near = [];
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 wantedVelocity;
    private float ungroundedFor;
    private bool isStepping;
    private bool wasWarped;

    public IMotorController? Controller { get; set; }
    public CapsuleCollider Capsule => field ??= Owner.Require<CapsuleCollider>();
    public Vector3 Up => Vector3.UnitY;
    public LayerMask CollidableLayers => Physics.LayersCollidingWith(Owner.Layer);

    /// <summary>During a step, the position reached so far.</summary>
    public Vector3 Position => isStepping ? position : Owner.Position;
    public Quaternion Rotation => isStepping ? rotation : Owner.Rotation;

    /// <summary>What was left of the wanted velocity after sliding.</summary>
    public Vector3 Velocity { get; private set; }
    public GroundingReport Grounding { get; private set; }
    public GroundingReport LastGrounding { get; private set; }

    internal override Vector3 LinearVelocity => Velocity;

    /// <summary>Teleports, so that nothing is drawn on the way.</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        (this.position, this.rotation) = (position, rotation);
        wasWarped = true;
        Owner.SetPose(position, rotation);
        Owner.ForgetStepPose();
    }

    /// <summary>Stops the motor clinging to the ground for a moment, so that it can leave it.</summary>
    public void ForceUnground(float seconds = 0.1f) => ungroundedFor = Math.Max(seconds, float.Epsilon);

    /// <summary>The unit direction along a surface that has the same heading as <paramref name="direction"/>.</summary>
    public Vector3 TangentToSurface(Vector3 direction, Vector3 surfaceNormal) =>
        Vector3.Cross(surfaceNormal, Vector3.Cross(direction, Up)).Normalized;

    /// <summary>Finds the other colliders that the capsule would touch at a pose, those it rests against included.</summary>
    public int Overlap(
        Vector3 position,
        Collider[] results,
        LayerMask layers,
        TriggerPolicy triggers,
        float inflate = 0
    ) => Physics.Overlap(ShapeAt(position, inflate + 2 * Skin), results, layers, triggers, Capsule);

    internal void Step(float deltaTime)
    {
        (position, rotation) = (Owner.Position, Owner.Rotation);
        isStepping = true;
        try
        {
            Controller?.BeforeUpdate(deltaTime);
            RidePlatform();
            LeaveSolids();
            UpdateGrounding(deltaTime);
            Controller?.AfterGrounding(deltaTime);

            var velocity = Velocity;
            Controller?.UpdateRotation(ref rotation, deltaTime);
            Controller?.UpdateVelocity(ref velocity, deltaTime);
            wantedVelocity = float.IsFinite(velocity.LengthSquared()) ? velocity : Vector3.Zero;
            Move(deltaTime);

            wasWarped = false;
            Owner.RememberStepPose();
            Owner.SetPose(position, rotation);
            Controller?.AfterUpdate(deltaTime);
        }
        finally
        {
            isStepping = false;
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        World.Motors.Add(this);
    }

    protected override void WhenDisabled()
    {
        World.Motors.Remove(this);
        base.WhenDisabled();
    }

    private Convex ShapeAt(Vector3 feet, float inflate) =>
        new()
        {
            Center = feet + Capsule.Center,
            AxisY = Up * Math.Max(0, Capsule.Height / 2 - Capsule.Radius),
            Radius = Capsule.Radius + inflate,
        };

    private bool IsBlockedBy(Collider collider) =>
        collider is { IsTrigger: false, IsDynamic: false }
        && collider.Carrier != this
        && !Capsule.Ignores(collider)
        && Controller?.AcceptsCollider(collider) != false;

    /// <summary>Finds the first solid on a way; returns none when the way is free.</summary>
    private Piece? Sweep(Vector3 from, Vector3 direction, float distance, out Gap hit, Carrier? except = null)
    {
        var shape = ShapeAt(from, Skin / 2);
        Piece? first = null;
        hit = default;
        PhysicsWorld.Current.BroadPhase.Find(shape, direction * distance, 0, CollidableLayers, near);
        foreach (var piece in near)
        {
            if (piece.Collider == Capsule || (except != null && piece.Collider.Carrier == except))
                continue;
            if (!ShapeTests.Sweep(shape, direction, distance, piece.Shape, out var found))
                continue;
            if ((first == null || found.Distance < distance) && IsBlockedBy(piece.Collider))
                (first, hit, distance) = (piece, found, found.Distance);
        }
        return first;
    }
}
