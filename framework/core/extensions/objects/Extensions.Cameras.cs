/*
 * Converts between a camera's field of view, a distance and the size visible there, for a
 * perspective view. Everything rests on one ratio, the visible height per unit of distance, and
 * widths are turned into heights through the aspect before or after using it. Methods without an
 * fov argument read the camera's current one, and nothing here changes the camera.
 */
namespace fennorak.core;

// Fields of view are vertical and in degrees; heights and widths are what is visible at a distance.
public static partial class Extensions
{
    public static float GetFrustrumHeight(this Camera camera, float distance) =>
        distance * HeightPerDistance(camera.FieldOfView);

    public static float GetFrustrumWidth(this Camera camera, float distance) =>
        camera.GetFrustrumHeight(distance) * camera.Aspect;

#pragma warning disable IDE0060 // Called on a camera like its siblings.
    /// <summary>
    /// Inverts HeightPerDistance: height 2 at distance 1 gives atan(1) = 45 degrees for the half
    /// angle, so 90 in all.
    /// </summary>
    public static float ComputeFovFromHeight(this Camera camera, float height, float distance) =>
        2 * MathF.Atan(height / 2 / distance) * Maths.RadToDeg;
#pragma warning restore IDE0060

    public static float ComputeFovFromWidth(this Camera camera, float width, float distance) =>
        camera.ComputeFovFromHeight(width / camera.Aspect, distance);

    /// <summary>
    /// The wider of the two angles is taken because the smaller would cut off the other dimension.
    /// </summary>
    public static float ComputeFovFromSize(this Camera camera, Vector2 size, float distance) =>
        MathF.Max(camera.ComputeFovFromWidth(size.X, distance), camera.ComputeFovFromHeight(size.Y, distance));

    public static float ComputeDistanceFromHeight(this Camera camera, float height) =>
        camera.ComputeDistanceFromHeight(height, camera.FieldOfView);

#pragma warning disable IDE0060 // Called on a camera like its siblings.
    public static float ComputeDistanceFromHeight(this Camera camera, float height, float fov) =>
        height / HeightPerDistance(fov);
#pragma warning restore IDE0060

    public static float ComputeDistanceFromWidth(this Camera camera, float width) =>
        camera.ComputeDistanceFromWidth(width, camera.FieldOfView);

    public static float ComputeDistanceFromWidth(this Camera camera, float width, float fov) =>
        camera.ComputeDistanceFromHeight(width / camera.Aspect, fov);

    /// <summary>
    /// The farther distance fits both dimensions: size (8, 2) at aspect 2 and fov 90 needs 2 for
    /// the width and 1 for the height, so 2.
    /// </summary>
    public static float ComputeDistanceFromSize(this Camera camera, Vector2 size) =>
        MathF.Max(camera.ComputeDistanceFromWidth(size.X), camera.ComputeDistanceFromHeight(size.Y));

    /// <summary>The distance that shows the whole size. This form also logs both candidates.</summary>
    public static float ComputeDistanceFromSize(this Camera camera, Vector2 size, float fov)
    {
        var forWidth = camera.ComputeDistanceFromWidth(size.X, fov);
        var forHeight = camera.ComputeDistanceFromHeight(size.Y, fov);
        EngineLog.Info($"{forWidth}");
        EngineLog.Info($"{forHeight}");
        return MathF.Max(forWidth, forHeight);
    }

    /// <summary>
    /// Half the angle spans half the height, hence the halving and doubling; 90 degrees gives about
    /// 2. An fov of 0 gives 0, by which the distance methods would then divide.
    /// </summary>
    private static float HeightPerDistance(float fov) => 2 * MathF.Tan(fov / 2 * Maths.DegToRad);
}
