/*
 * Keeps a capsule as one convex piece, a segment with a radius, placed anew after its pose or a
 * measure changes.
 */
namespace Zephlings.Engine;

/// <summary>A capsule along its object's up axis. The height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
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

    [field: Authored]
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override void PlacePieces(in Matrix4x4 toWorld)
    {
        var scale = ScaleOf(toWorld);
        var radius = Radius * Math.Max(scale.X, scale.Z);
        // The cap is taken off the half height: height 2 and radius 0.5 leave 0.5 each way. At an
        // X scale of 3 the radius is 1.5, and zero replaces -0.5, leaving a sphere.
        var half = toWorld.Y.AsVector3().Normalized * Math.Max(0, Height * scale.Y / 2 - radius);
        var center = Vector3.Transform(Center, toWorld);
        Place(0, Convex.Capsule(center - half, center + half, radius));
    }
}
