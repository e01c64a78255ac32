/*
 * Keeps pieces in a bounding-box tree and answers box and ray searches with candidates, which
 * still need an exact shape test. Place files or moves a piece and Remove takes it out. A search
 * goes through Begin, which refreshes queued colliders and empties the result list; the tree then
 * hands its hits to a Sink, which filters them by exact bounds and layer.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Zephlings.Engine;

/// <summary>Finds the pieces near a place. Colliders that have moved are brought up to date before every search.</summary>
internal sealed class BroadPhase
{
    /// <summary>Room left around a piece that moves, so that it need not be refiled at every step.</summary>
    private const float Slack = 1;

    /// <summary>Up to this length a ray's bounding box is the quicker way into the tree.</summary>
    private const float ShortRay = 30;

    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<Collider> stale = [];

    public void QueueRefresh(Collider collider) => stale.Add(collider);

    public void Place(Piece piece, in Convex shape)
    {
        var extents = shape.Extents;
        // Infinity and NaN fail this test, as does a finite position so large that its squared
        // length overflows. The piece then leaves the tree but keeps the Shape, Min and Max it
        // had.
        if (!float.IsFinite((shape.Center + extents).LengthSquared()))
        {
            Remove(piece);
            return;
        }

        piece.Shape = shape;
        piece.Min = shape.Center - extents;
        piece.Max = shape.Center + extents;
        var box = new JBoundingBox(piece.Min, piece.Max);
        if (!piece.IsInTree)
        {
            piece.WorldBoundingBox = box;
            piece.IsInTree = true;
            tree.AddProxy(piece, active: false);
        }
        else if (!JBoundingBox.Contains(piece.WorldBoundingBox, box))
        {
            // A piece spanning 0 to 2 on an axis is filed as -1 to 3, so it can shift by up to 1
            // either way before the tree is touched again.
            piece.WorldBoundingBox = new JBoundingBox(piece.Min - new Vector3(Slack), piece.Max + new Vector3(Slack));
            tree.Update(piece);
        }
    }

    public void Remove(Piece piece)
    {
        if (piece.IsInTree)
            tree.RemoveProxy(piece);
        piece.IsInTree = false;
    }

    public void Refresh()
    {
        if (stale.Count == 0)
            return;
        // Sync must not queue a collider: adding to the list during this loop throws.
        foreach (var collider in stale)
            collider.Sync();
        stale.Clear();
    }

    /// <summary>Finds what a shape could touch on its way along <paramref name="travel"/>.</summary>
    public void Find(in Convex shape, Vector3 travel, float margin, LayerMask layers, List<Piece> found)
    {
        var extents = shape.Extents + new Vector3(margin);
        var end = shape.Center + travel;
        Find(Vector3.Min(shape.Center, end) - extents, Vector3.Max(shape.Center, end) + extents, layers, found);
    }

    public void FindAlong(Vector3 origin, Vector3 direction, float distance, LayerMask layers, List<Piece> found)
    {
        if (distance <= ShortRay)
        {
            var end = origin + direction * distance;
            Find(Vector3.Min(origin, end), Vector3.Max(origin, end), layers, found);
            return;
        }
        // Infinite bounds let whatever the tree reports pass the sink's box test. The distance is
        // not handed on, so pieces beyond the ray's end can be among the results.
        var sink = Begin(Vector3.NegativeInfinity, Vector3.PositiveInfinity, layers, found);
        tree.Query(ref sink, (JVector)origin, (JVector)direction);
    }

    private void Find(Vector3 min, Vector3 max, LayerMask layers, List<Piece> found)
    {
        var sink = Begin(min, max, layers, found);
        tree.Query(ref sink, new JBoundingBox(min, max));
    }

    private Sink Begin(Vector3 min, Vector3 max, LayerMask layers, List<Piece> found)
    {
        Refresh();
        found.Clear();
        return new Sink(min, max, layers, found);
    }

    private readonly struct Sink(Vector3 min, Vector3 max, LayerMask layers, List<Piece> found)
        : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            var piece = (Piece)proxy;
            if (!piece.Touches(min, max) || !layers.Contains(piece.Collider.Owner.Layer))
                return;
            // Walks back past higher Ids to keep the list ascending: with 3 and 7 in it, a 5 goes
            // in at index 1.
            var index = found.Count;
            while (index > 0 && found[index - 1].Id > piece.Id)
                index--;
            found.Insert(index, piece);
        }
    }
}
