/*
 * Pairs a point with a rotation and derives each direction by rotating a unit axis on every read,
 * so directions follow changes to the rotation field.
 */
namespace fennorak.core;

/// <summary>A position with a rotation: where, and in which direction, something acts.</summary>
public struct OrientedPosition(Vector3 position, Quaternion rotation)
{
    /// <summary>
    /// Prefer this to default, which skips the constructor and its Quaternion.Identity.
    /// </summary>
    public static readonly OrientedPosition zero = new(Vector3.Zero, Quaternion.Identity);

    public Vector3 position = position;
    public Quaternion rotation = rotation;

    /// <summary>
    /// The normal becomes the forward axis, hence Normal returns Forward.
    /// </summary>
    public OrientedPosition(Vector3 position, Vector3 normal)
        : this(position, Quaternion.LookRotation(normal)) { }

    public readonly Vector3 Forward => rotation * Vector3.Forward;
    public readonly Vector3 Normal => Forward;
    public readonly Vector3 Right => rotation * Vector3.Right;
    public readonly Vector3 Up => rotation * Vector3.Up;
    public readonly Vector3 Down => rotation * Vector3.Down;
    public readonly Vector3 Left => rotation * Vector3.Left;
    public readonly Vector3 Back => rotation * Vector3.Back;
}
