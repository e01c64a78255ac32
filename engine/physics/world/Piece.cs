using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zephlings.Engine;

/// <summary>One convex part of a collider, as the broad phase holds it.</summary>
internal sealed class Piece(Collider collider) : IDynamicTreeProxy
{
    public Convex Shape;
    public Vector3 Min,
        Max;

    public Collider Collider { get; } = collider;

    /// <summary>Rises in order of creation. Results are sorted by it, so that they do not depend on the tree's shape.</summary>
    public ulong Id { get; } = Jitter2.World.RequestId();

    public bool IsInTree { get; set; }
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; set; }

    public bool Touches(Vector3 min, Vector3 max) =>
        Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);
}
