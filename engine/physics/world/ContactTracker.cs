/*
 * Turns the touches of moving colliders into enter, stay and exit calls on components. Detect must
 * run before Report in each step: it swaps the current and previous records, then refills the
 * current ones from the broad phase. Report compares the two and tells both sides of a pair.
 * Contacts are recorded per pair of pieces, but phases are decided per pair of colliders.
 */
namespace Zephlings.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two pieces that touch. The gap is measured from the first to the second.</summary>
internal readonly record struct Contact(Piece First, Piece Second, Gap Gap, bool IsTrigger)
{
    public (int, int) Pair
    {
        get
        {
            // Sorted so that the key does not depend on which collider comes first: 12 with 5 and
            // 5 with 12 both give (5, 12).
            var (a, b) = (First.Collider.InstanceId, Second.Collider.InstanceId);
            return a < b ? (a, b) : (b, a);
        }
    }
}

/// <summary>Finds what the moving colliders touch at each step, and tells their components.</summary>
internal sealed class ContactTracker(BroadPhase broadPhase)
{
    /// <summary>Solids this close count as touching: a motor keeps a small gap to everything.</summary>
    public const float Reach = 0.025f;

    private readonly List<Piece> near = [];
    private readonly Collision collision = new();
    private List<Contact> current = [];
    private List<Contact> previous = [];
    private HashSet<(int, int)> touching = [];
    private HashSet<(int, int)> touched = [];
    private readonly HashSet<(int, int)> told = [];

    public List<Contact> Current => current;

    public void Detect(List<Collider> movers)
    {
        (current, previous) = (previous, current);
        (touching, touched) = (touched, touching);
        current.Clear();
        touching.Clear();
        broadPhase.Refresh();
        foreach (var mover in movers)
        {
            foreach (var piece in mover.Pieces)
                Detect(piece);
        }
    }

    public void Report()
    {
        told.Clear();
        foreach (var contact in current)
            Report(contact, touched.Contains(contact.Pair) ? ContactPhase.Stay : ContactPhase.Enter);
        // Must come after the current contacts: told then holds the pairs that still touch, so an
        // exit goes out only for those that have parted.
        foreach (var contact in previous)
            Report(contact, ContactPhase.Exit);
    }

    private void Detect(Piece piece)
    {
        var mover = piece.Collider;
        broadPhase.Find(piece.Shape, Vector3.Zero, Reach, Physics.LayersCollidingWith(mover.Owner.Layer), near);
        foreach (var other in near)
        {
            var collider = other.Collider;
            // Two carried pieces find each other, so only the search from the lower Id counts: 4
            // keeps 9, and 9 skips 4. A collider without a carrier does not search, so it is kept
            // whatever its Id.
            var foundByOther = collider.Carrier != null && other.Id < piece.Id;
            if (foundByOther || collider.Carrier == mover.Carrier || mover.Ignores(collider))
                continue;

            if (mover.IsTrigger || collider.IsTrigger)
            {
                if (ShapeTests.Overlap(piece.Shape, other.Shape))
                    Add(new Contact(piece, other, default, IsTrigger: true));
            }
            else if (mover.YieldsToSolids || collider.YieldsToSolids)
            {
                var gap = ShapeTests.Between(piece.Shape, other.Shape);
                if (gap.Distance <= Reach)
                    Add(new Contact(piece, other, gap, IsTrigger: false));
            }
        }
    }

    private void Add(in Contact contact)
    {
        current.Add(contact);
        touching.Add(contact.Pair);
    }

    private void Report(in Contact contact, ContactPhase phase)
    {
        // Several pieces of one collider pair may touch, but the pair is told once, with the point
        // of its first contact.
        var (first, second) = (contact.First.Collider, contact.Second.Collider);
        if (!told.Add(contact.Pair) || !first.IsPlaced || !second.IsPlaced)
            return;
        var point = contact.Gap.Point;
        Tell(first, second, new ContactPoint(point, contact.Gap.Normal), contact.IsTrigger, phase);
        // The normal points out of the second collider, so the second gets it reversed.
        Tell(second, first, new ContactPoint(point, -contact.Gap.Normal), contact.IsTrigger, phase);
    }

    private void Tell(Collider own, Collider other, ContactPoint point, bool isTrigger, ContactPhase phase)
    {
        // The one Collision object is refilled for each solid contact, so its contents hold only
        // during the call.
        if (!isTrigger)
            collision.Describe(other, point, other.Velocity - own.Velocity);
        // Read before the owner's components run, as their code could change it.
        var body = own.Body;
        Tell(own.Owner, other, isTrigger, phase);
        if (body != null && body.Owner != own.Owner)
            Tell(body.Owner, other, isTrigger, phase);
    }

    private void Tell(SceneObject listener, Collider other, bool isTrigger, ContactPhase phase)
    {
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
                components[i].ReceiveContact(phase, other, isTrigger ? null : collision);
        }
    }
}
