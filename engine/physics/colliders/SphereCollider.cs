/*
 * Keeps a sphere as one convex piece, placed anew after its pose or a measure changes.
 */
namespace Zephlings.Engine;

/// <summary>A sphere that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    [field: Authored]
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    [field: Authored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void PlacePieces(in Matrix4x4 toWorld)
    {
        var scale = ScaleOf(toWorld);
        // The sphere stays round: radius 0.5 under scales 1, 3 and 2 becomes 1.5.
        var radius = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        Place(0, Convex.Sphere(Vector3.Transform(Center, toWorld), radius));
    }
}
