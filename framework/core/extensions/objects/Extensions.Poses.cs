/*
 * Reads and adjusts the position, rotation and scale of scene objects. The three public clamps
 * pass an axis number to one private method, which reads and writes Euler angles in the chosen
 * space. The unscaled point conversions are inverses of each other and use only position and
 * rotation.
 */
namespace fennorak.core;

/// <summary>Whether a rotation is read relative to the object's parent or to the world.</summary>
public enum Space
{
    Self,
    World,
}

public static partial class Extensions
{
    /// <summary>Sets the local scale that gives the object this world scale.</summary>
    public static void SetLossyScale(this SceneObject t, Vector3 scale) =>
        t.LocalScale = t.Parent is { } parent ? scale / parent.WorldScale : scale;

    public static void ClampRotationX(this SceneObject t, float min, float max, Space space = Space.Self) =>
        t.ClampRotation(0, min, max, space);

    public static void ClampRotationY(this SceneObject t, float min, float max, Space space = Space.Self) =>
        t.ClampRotation(1, min, max, space);

    public static void ClampRotationZ(this SceneObject t, float min, float max, Space space = Space.Self) =>
        t.ClampRotation(2, min, max, space);

    /// <summary>
    /// Scale is left out: an unrotated object at (5, 0, 0) maps (1, 0, 0) to (6, 0, 0) even when
    /// its scale is 2.
    /// </summary>
    public static Vector3 TransformPointUnscaled(this SceneObject t, Vector3 point) => t.Position + t.Rotation * point;

    /// <summary>
    /// The position is subtracted before the rotation is undone, the reverse of the order above.
    /// </summary>
    public static Vector3 InverseTransformPointUnscaled(this SceneObject t, Vector3 point) =>
        Quaternion.Inverse(t.Rotation) * (point - t.Position);

    public static OrientedPosition GetOrientedPosition(this SceneObject transform) =>
        new(transform.Position, transform.Rotation);

    /// <summary>The point of contact, facing along its normal.</summary>
    public static OrientedPosition GetOrientedPosition(this ContactPoint contact) => new(contact.Point, contact.Normal);

    private static void ClampRotation(this SceneObject t, int axis, float min, float max, Space space)
    {
        // A copy of the angles, so the clamped one takes effect only when it is assigned back, and
        // in the same space it was read from.
        var angles = space == Space.Self ? t.LocalEulerAngles : t.EulerAngles;
        angles[axis] = angles[axis].ClampAngle(min, max);
        if (space == Space.Self)
            t.LocalEulerAngles = angles;
        else
            t.EulerAngles = angles;
    }
}
