namespace Zephlings.Engine;

/// <summary>The four sides of what a camera sees.</summary>
internal readonly struct Frustum
{
    // One lane for each side, so that a box is tested against all four at once.
    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Vector4 offset;

    public Frustum(in Matrix4x4 m)
    {
        (x, y, z) = (Sides(m.M11, m.M12, m.M14), Sides(m.M21, m.M22, m.M24), Sides(m.M31, m.M32, m.M34));
        var length = Vector4.SquareRoot(x * x + y * y + z * z);
        (x, y, z, offset) = (x / length, y / length, z / length, Sides(m.M41, m.M42, m.M44) / length);
    }

    public bool Touches(Vector3 centre, Vector3 extents, float margin)
    {
        var reach = Vector4.Abs(x) * extents.X + Vector4.Abs(y) * extents.Y + Vector4.Abs(z) * extents.Z;
        var inside = x * centre.X + y * centre.Y + z * centre.Z + offset + reach;
        return Vector4.GreaterThanOrEqualAll(inside, new Vector4(-margin));
    }

    private static Vector4 Sides(float across, float up, float w) => new(w + across, w - across, w + up, w - up);
}
