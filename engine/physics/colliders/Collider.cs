/*
 * Keeps a collider's convex pieces in the physics world and finds the carrier it belongs to. A
 * move or a new measure only marks the collider stale and queues it with the broad phase. Sync
 * later calls the subclass's PlacePieces, which hands world-space shapes to Place. Code that reads
 * Pieces must have synced first, as Bounds and ClosestPoint do. None of this happens unless the
 * collider is enabled, which is when world is set.
 */
namespace Zephlings.Engine;

/// <summary>A shape that casts and overlaps find, and that blocks or detects what moves. It follows its object's pose and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what enters it and blocks nothing.</summary>
    public bool IsTrigger;

    private PhysicsWorld? world;
    private HashSet<Collider>? ignored;
    /// <summary>
    /// Also means already queued, so several changes before a Sync queue the collider only once.
    /// </summary>
    private bool isStale;

    /// <summary>The body on this object or above it, if there is one.</summary>
    public Body? Body => Carrier as Body;

    public Bounds Bounds
    {
        get
        {
            Sync();
            if (Pieces.Count == 0)
                return new Bounds(Owner.Position, Vector3.Zero);
            // Starting from the first piece rather than from zero keeps the world's origin out of
            // the box.
            var (min, max) = (Pieces[0].Min, Pieces[0].Max);
            foreach (var piece in Pieces)
                (min, max) = (Vector3.Min(min, piece.Min), Vector3.Max(max, piece.Max));
            return new Bounds((min + max) / 2, max - min);
        }
    }

    internal List<Piece> Pieces { get; } = [];
    internal Carrier? Carrier { get; private set; }
    internal bool IsPlaced => world != null;
    internal bool IsDynamic => Carrier is Body { IsKinematic: false };
    internal bool YieldsToSolids => IsDynamic || Carrier is CharacterMotor;
    internal Vector3 Velocity => Carrier?.LinearVelocity ?? Vector3.Zero;

    /// <summary>The nearest point of the collider; a point inside it is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Sync();
        // This is the answer when there are no pieces, as on a disabled collider.
        var closest = Owner.Position;
        var least = float.PositiveInfinity;
        foreach (var piece in Pieces)
        {
            var candidate = ShapeTests.ClosestPoint(piece.Shape, point);
            var distance = Vector3.DistanceSquared(candidate, point);
            if (distance < least)
                (closest, least) = (candidate, distance);
        }
        return closest;
    }

    /// <summary>
    /// Asks this collider's own set only; the other's set is not consulted.
    /// </summary>
    internal bool Ignores(Collider other) => ignored != null && ignored.Contains(other);

    internal void Ignore(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveWhere(collider => collider.IsDestroyed);
        if (ignore)
            ignored.Add(other);
        else
            ignored.Remove(other);
    }

    internal void Sync()
    {
        if (!isStale || world == null)
            return;
        // Cleared before placing, so that a change made meanwhile marks the collider again.
        isStale = false;
        PlacePieces(Owner.LocalToWorld);
    }

    /// <summary>Joins the nearest body, platform or motor at or above this object.</summary>
    internal void FindCarrier()
    {
        // Without a world there is no carrier, which is how disabling releases the old one.
        var carrier = world == null ? null : NearestCarrier();
        if (carrier == Carrier)
            return;
        Carrier?.Release(this);
        Carrier = carrier;
        Carrier?.Hold(this);
    }

    protected internal override void WhenMoved() => MarkStale();

    protected override void WhenEnabled()
    {
        world = PhysicsWorld.Current;
        // A mark left from before the collider was disabled would make MarkStale return without
        // queueing.
        isStale = false;
        MarkStale();
        FindCarrier();
    }

    protected override void WhenDisabled()
    {
        // The pieces must go while world is still set, or they would stay in the broad phase.
        DropPieces();
        world = null;
        FindCarrier();
    }

    private protected abstract void PlacePieces(in Matrix4x4 toWorld);

    private protected void Place(int index, in Convex shape)
    {
        // Subclasses place pieces in order from 0: an index equal to the count adds a piece, a
        // lower one moves the piece already there.
        if (index == Pieces.Count)
            Pieces.Add(new Piece(this));
        world?.BroadPhase.Place(Pieces[index], shape);
    }

    private protected void DropPieces()
    {
        foreach (var piece in Pieces)
            world?.BroadPhase.Remove(piece);
        Pieces.Clear();
    }

    /// <summary>Changes one of the shape's measures.</summary>
    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    /// <summary>
    /// Lengths have no sign, so a mirrored scale of -2 counts as 2.
    /// </summary>
    private protected static Vector3 ScaleOf(in Matrix4x4 toWorld) =>
        new(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());

    private void MarkStale()
    {
        if (isStale || world == null)
            return;
        isStale = true;
        world.BroadPhase.QueueRefresh(this);
    }

    private Carrier? NearestCarrier()
    {
        for (var holder = Owner; holder != null; holder = holder.Parent)
        {
            // A carrier that is not simulated is passed over and the search goes on upwards.
            if (holder.Get<Carrier>() is { IsSimulated: true } carrier)
                return carrier;
        }
        return null;
    }
}
