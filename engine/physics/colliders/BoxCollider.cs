/*
 * Keeps a box as one convex piece in the broad phase, placed anew after its pose or a measure
 * changes.
 */
namespace Zephlings.Engine;

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    [field: Authored]
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    [field: Authored]
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Each matrix row carries rotation and scale, so a Size.X of 2 under a scale of 3 gives a half
    /// axis 3 long.
    /// </summary>
    private protected override void PlacePieces(in Matrix4x4 toWorld) =>
        Place(
            0,
            new Convex
            {
                Center = Vector3.Transform(Center, toWorld),
                AxisX = toWorld.X.AsVector3() * (Size.X / 2),
                AxisY = toWorld.Y.AsVector3() * (Size.Y / 2),
                AxisZ = toWorld.Z.AsVector3() * (Size.Z / 2),
            }
        );
}
