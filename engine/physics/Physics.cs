/*
 * Answers ray, sphere, capsule and overlap queries on the current physics world and edits its
 * rules for layers and pairs. A query lets the broad phase gather candidate pieces in Near, drops
 * those that Sees rejects and puts the rest to an exact shape test. Casts pass their hits to Keep,
 * which sorts them into the caller's buffer, while overlaps fill theirs in the order found.
 */
namespace Zephlings.Engine;

/// <summary>
/// Casts, overlaps and the rules of what touches what. A cast gives one hit for each collider, nearest first, and
/// misses the colliders it starts in. Directions need not be unit vectors; a zero direction finds nothing.
/// </summary>
public static class Physics
{
    private const float LongestSweep = 10_000;

    /// <summary>
    /// Shared by all queries, so one must finish before the next begins, and they must not run on
    /// several threads at once.
    /// </summary>
    private static readonly List<Piece> Near = [];
    private static readonly CastHit[] NearestHit = new CastHit[1];

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    private static PhysicsWorld World => PhysicsWorld.Current;

    public static LayerMask LayersCollidingWith(int layer) => new(World.LayerMatrix[layer]);

    /// <summary>Every layer collides with every other until told otherwise.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        // Bit b of entry a says whether the two layers collide. Both entries are written to keep
        // the matrix symmetrical: for layers 2 and 5, bit 5 of entry 2 and bit 2 of entry 5.
        var matrix = World.LayerMatrix;
        matrix[a] = collide ? matrix[a] | (1 << b) : matrix[a] & ~(1 << b);
        matrix[b] = collide ? matrix[b] | (1 << a) : matrix[b] & ~(1 << a);
    }

    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        a.Ignore(b, ignore);
        b.Ignore(a, ignore);
    }

    public static bool RayCast(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float distance,
        LayerMask layers,
        TriggerPolicy triggers = TriggerPolicy.UseGlobal
    )
    {
        // With room for a single hit, Keep retains just the nearest.
        var found = RayCastAll(origin, direction, NearestHit, distance, layers, triggers) > 0;
        // The shared buffer still holds the hit of an earlier cast, so a miss must not read it.
        hit = found ? NearestHit[0] : default;
        return found;
    }

    public static int RayCastAll(
        Vector3 origin,
        Vector3 direction,
        CastHit[] hits,
        float distance,
        LayerMask layers,
        TriggerPolicy triggers = TriggerPolicy.UseGlobal
    )
    {
        // Makes the direction a unit vector in place, so that lengths along it compare directly
        // with the distance.
        if (!IsCastable(ref direction, distance))
            return 0;
        var count = 0;
        World.BroadPhase.FindAlong(origin, direction, distance, layers, Near);
        foreach (var piece in Near)
        {
            if (
                Sees(piece, triggers)
                && ShapeTests.Ray(piece.Shape, origin, direction, out var length, out var normal)
                && length <= distance
            )
                Keep(hits, ref count, piece.Collider, new Gap(length, origin + direction * length, normal));
        }
        return count;
    }

    public static int SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        CastHit[] hits,
        float distance,
        LayerMask layers,
        TriggerPolicy triggers = TriggerPolicy.UseGlobal
    ) => CapsuleCastAll(origin, origin, radius, direction, hits, distance, layers, triggers);

    public static int CapsuleCastAll(
        Vector3 from,
        Vector3 to,
        float radius,
        Vector3 direction,
        CastHit[] hits,
        float distance,
        LayerMask layers,
        TriggerPolicy triggers = TriggerPolicy.UseGlobal
    )
    {
        if (!IsCastable(ref direction, distance))
            return 0;
        var count = 0;
        var shape = Convex.Capsule(from, to, radius);
        // An infinite distance times a zero component of the direction would be NaN, so the sweep
        // gets a finite length.
        distance = Math.Min(distance, LongestSweep);
        World.BroadPhase.Find(shape, direction * distance, 0, layers, Near);
        foreach (var piece in Near)
        {
            // The hit must lie beyond distance zero, which leaves out what the shape already
            // touches at the start.
            if (
                Sees(piece, triggers)
                && ShapeTests.Sweep(shape, direction, distance, piece.Shape, out var hit)
                && hit.Distance > 0
            )
                Keep(hits, ref count, piece.Collider, hit);
        }
        return count;
    }

    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Collider[] results,
        LayerMask layers,
        TriggerPolicy triggers = TriggerPolicy.UseGlobal
    ) => Overlap(Convex.Sphere(center, radius), results, layers, triggers, null);

    public static int OverlapCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        Collider[] results,
        LayerMask layers,
        TriggerPolicy triggers = TriggerPolicy.UseGlobal
    ) => Overlap(Convex.Capsule(from, to, radius), results, layers, triggers, null);

    internal static int Overlap(
        in Convex shape,
        Collider[] results,
        LayerMask layers,
        TriggerPolicy triggers,
        Collider? except
    )
    {
        var count = 0;
        World.BroadPhase.Find(shape, Vector3.Zero, 0, layers, Near);
        foreach (var piece in Near)
        {
            // The pieces of one collider come one after another.
            var known = piece.Collider == except || (count > 0 && results[count - 1] == piece.Collider);
            // Once the buffer is full, further colliders are dropped. A collider whose first piece
            // misses is not yet known, so its other pieces are still tested.
            if (count < results.Length && !known && Sees(piece, triggers) && ShapeTests.Overlap(shape, piece.Shape))
                results[count++] = piece.Collider;
        }
        return count;
    }

    private static bool IsCastable(ref Vector3 direction, float distance)
    {
        direction = direction.Normalized;
        return direction != Vector3.Zero && distance > 0;
    }

    /// <summary>
    /// UseGlobal and Collide act alike here; only Ignore hides triggers.
    /// </summary>
    private static bool Sees(Piece piece, TriggerPolicy triggers) =>
        triggers != TriggerPolicy.Ignore || !piece.Collider.IsTrigger;

    /// <summary>Sorts a hit into the buffer, pushing out a farther hit on the same collider or, when full, the farthest.</summary>
    private static void Keep(CastHit[] hits, ref int count, Collider collider, in Gap hit)
    {
        // Finds the collider's earlier hit, or stops at count if it has none.
        var slot = 0;
        while (slot < count && hits[slot].Collider != collider)
            slot++;
        // A new collider takes a free slot if there is one. Otherwise the hit must beat the
        // collider's earlier one or, in a full buffer, the last. With 3 and 7 in a buffer of two,
        // a new collider at 5 replaces the 7, and one at 9 is turned away. A count of zero here
        // means a buffer of length zero.
        if (slot == count && count < hits.Length)
            count++;
        else if (count == 0 || hits[slot = Math.Min(slot, count - 1)].Distance <= hit.Distance)
            return;

        // Farther hits move back one place, over the slot being given up. Hits at equal distance
        // keep the order in which they came.
        for (; slot > 0 && hits[slot - 1].Distance > hit.Distance; slot--)
            hits[slot] = hits[slot - 1];
        hits[slot] = new CastHit
        {
            Point = hit.Point,
            Normal = hit.Normal,
            Distance = hit.Distance,
            Collider = collider,
        };
    }
}
