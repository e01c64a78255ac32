/*
 * Derives the matrix for normals and unpacks the three axis rows that both it and the views work
 * from.
 */
namespace Zephlings.Engine;

/// <summary>Matrix arithmetic for models and the picture.</summary>
public static class RenderMaths
{
    /// <summary>The matrix that carries normals, up to their length.</summary>
    public static Matrix4x4 ForNormals(this Matrix4x4 matrix)
    {
        var (x, y, z) = matrix.Axes();
        var (a, b, c) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var largest = MathF.Sqrt(MathF.Max(a.LengthSquared(), MathF.Max(b.LengthSquared(), c.LengthSquared())));
        // Dot(x, a) is the determinant, so a mirrored matrix flips the sign and normals still
        // point outwards. The floor avoids dividing by zero.
        var scale = MathF.CopySign(1 / MathF.Max(largest, 1e-20f), Vector3.Dot(x, a));
        return new Matrix4x4(a.X, a.Y, a.Z, 0, b.X, b.Y, b.Z, 0, c.X, c.Y, c.Z, 0, 0, 0, 0, 0) * scale;
    }

    public static (Vector3 X, Vector3 Y, Vector3 Z) Axes(this in Matrix4x4 m) =>
        (new(m.M11, m.M12, m.M13), new(m.M21, m.M22, m.M23), new(m.M31, m.M32, m.M33));
}
