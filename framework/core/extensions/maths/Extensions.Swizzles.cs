/*
 * Builds vectors by picking, reordering and padding the components of another vector, each method
 * being one constructor call with no shared state. The result is a new value, so the caller's own
 * vector stays as it was and the returned one has to be assigned. Going from three components to
 * two drops one for good, while going from two to three fills the gap with zero or the caller's
 * number. The last methods keep the size and replace a single component.
 */
namespace fennorak.core;

// A swizzle's name lists the result's components: a capital is that component of the operand, 0 is zero and a small
// letter is the extra argument.
public static partial class Extensions
{
    public static Vector2 ToVector2XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Drops the middle component, so (1, 2, 3) gives (1, 3); the old Y cannot be recovered from
    /// the result.
    /// </summary>
    public static Vector2 ToVector2XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 ToVector2YX(this Vector3 v) => new(v.Y, v.X);

    public static Vector2 ToVector2YZ(this Vector3 v) => new(v.Y, v.Z);

    public static Vector2 ToVector2ZX(this Vector3 v) => new(v.Z, v.X);

    public static Vector2 ToVector2ZY(this Vector3 v) => new(v.Z, v.Y);

    /// <summary>
    /// The operand's Y lands in Z, so (3, 4) becomes (3, 0, 4), and ToVector2XZ turns that back
    /// into (3, 4).
    /// </summary>
    public static Vector3 ToVector3X0Y(this Vector2 v) => new(v.X, 0, v.Y);

    /// <summary>
    /// Swaps as well as pads: (3, 4) becomes (4, 0, 3), which ToVector2ZX, not ToVector2XZ, undoes.
    /// </summary>
    public static Vector3 ToVector3Y0X(this Vector2 v) => new(v.Y, 0, v.X);

    public static Vector3 ToVector3XY0(this Vector2 v) => new(v.X, v.Y, 0);

    public static Vector3 ToVector3YX0(this Vector2 v) => new(v.Y, v.X, 0);

    public static Vector3 ToVector30XY(this Vector2 v) => new(0, v.X, v.Y);

    public static Vector3 ToVector30YX(this Vector2 v) => new(0, v.Y, v.X);

    /// <summary>
    /// The argument fills the slot where its small letter stands: (3, 4) with y = 9 gives (3, 9,
    /// 4).
    /// </summary>
    public static Vector3 ToVector3XyY(this Vector2 v, float y) => new(v.X, y, v.Y);

    public static Vector3 ToVector3YyX(this Vector2 v, float y) => new(v.Y, y, v.X);

    public static Vector3 ToVector3XYz(this Vector2 v, float z) => new(v.X, v.Y, z);

    public static Vector3 ToVector3YXz(this Vector2 v, float z) => new(v.Y, v.X, z);

    public static Vector3 ToVector3xXY(this Vector2 v, float x) => new(x, v.X, v.Y);

    public static Vector3 ToVector3xYX(this Vector2 v, float x) => new(x, v.Y, v.X);

    /// <summary>
    /// The integer components widen to float implicitly, which is exact only up to 16,777,216 in
    /// magnitude; larger ones may be rounded.
    /// </summary>
    public static Vector3 ToVector3X0Y(this Vector2Int v) => new(v.X, 0, v.Y);

    public static Vector3 ToVector3Y0X(this Vector2Int v) => new(v.Y, 0, v.X);

    public static Vector3 ToVector3XY0(this Vector2Int v) => new(v.X, v.Y, 0);

    public static Vector3 ToVector3YX0(this Vector2Int v) => new(v.Y, v.X, 0);

    public static Vector3 ToVector30XY(this Vector2Int v) => new(0, v.X, v.Y);

    public static Vector3 ToVector30YX(this Vector2Int v) => new(0, v.Y, v.X);

    public static Vector3 ToVector3XyY(this Vector2Int v, float y) => new(v.X, y, v.Y);

    public static Vector3 ToVector3YyX(this Vector2Int v, float y) => new(v.Y, y, v.X);

    public static Vector3 ToVector3XYz(this Vector2Int v, float z) => new(v.X, v.Y, z);

    public static Vector3 ToVector3YXz(this Vector2Int v, float z) => new(v.Y, v.X, z);

    public static Vector3 ToVector3xXY(this Vector2Int v, float x) => new(x, v.X, v.Y);

    public static Vector3 ToVector3xYX(this Vector2Int v, float x) => new(x, v.Y, v.X);

    /// <summary>
    /// Stays in integers throughout, so unlike the Vector3 forms no component is rounded, however
    /// large.
    /// </summary>
    public static Vector3Int ToVector3IntX0Y(this Vector2Int v) => new(v.X, 0, v.Y);

    public static Vector3Int ToVector3IntY0X(this Vector2Int v) => new(v.Y, 0, v.X);

    public static Vector3Int ToVector3IntXY0(this Vector2Int v) => new(v.X, v.Y, 0);

    public static Vector3Int ToVector3IntYX0(this Vector2Int v) => new(v.Y, v.X, 0);

    public static Vector3Int ToVector3Int0XY(this Vector2Int v) => new(0, v.X, v.Y);

    public static Vector3Int ToVector3Int0YX(this Vector2Int v) => new(0, v.Y, v.X);

    /// <summary>
    /// The extra argument is an int here, so a caller holding a float must choose its own rounding
    /// first.
    /// </summary>
    public static Vector3Int ToVector3IntXyY(this Vector2Int v, int y) => new(v.X, y, v.Y);

    public static Vector3Int ToVector3IntYyX(this Vector2Int v, int y) => new(v.Y, y, v.X);

    public static Vector3Int ToVector3IntXYz(this Vector2Int v, int z) => new(v.X, v.Y, z);

    public static Vector3Int ToVector3IntYXz(this Vector2Int v, int z) => new(v.Y, v.X, z);

    public static Vector3Int ToVector3IntxXY(this Vector2Int v, int x) => new(x, v.X, v.Y);

    public static Vector3Int ToVector3IntxYX(this Vector2Int v, int x) => new(x, v.Y, v.X);

    /// <summary>
    /// Calls can be chained because each returns a full vector: (1, 2) through WithX(5) and then
    /// WithY(6) gives (5, 6).
    /// </summary>
    public static Vector2 WithX(this Vector2 v, float x) => new(x, v.Y);

    public static Vector2 WithY(this Vector2 v, float y) => new(v.X, y);

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    /// <summary>
    /// Gives the same result as WithX, so a change to one family has to be repeated in the other to
    /// keep them equal.
    /// </summary>
    public static Vector2 CopySetX(this Vector2 v, float x) => new(x, v.Y);

    public static Vector2 CopySetY(this Vector2 v, float y) => new(v.X, y);

    public static Vector3 CopySetX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 CopySetY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 CopySetZ(this Vector3 v, float z) => new(v.X, v.Y, z);
}
