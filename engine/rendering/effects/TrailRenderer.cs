/*
 * Builds a ribbon from a list of timed points, oldest first. Each frame AfterFrame drops expired
 * points from the front and, while emitting, puts the newest one at the object. Describe joins
 * neighbouring points with quads that face the camera. Expiry runs even when emission is off, so a
 * stopped trail still shrinks away.
 */
namespace Zephlings.Engine;

/// <summary>A ribbon that follows its object and tapers away.</summary>
[ExecutionOrder(FrameOrder.ScreenFollowers)]
public sealed class TrailRenderer : Renderer
{
    private const float Spacing = 0.2f;

    /// <summary>A move this long in one frame is a warp, which leaves no streak.</summary>
    private const float WarpDistance = 8;

    private readonly List<(Vector3 Position, float Time)> points = [];

    public bool Emitting = true;
    public float Lifetime = 0.35f;
    public float Width = 0.3f;
    public float EndWidth;
    public Color Color = Color.White;

    /// <summary>The colour at the tail; a clear <see cref="Color"/> unless given.</summary>
    public Color? EndColor;
    public bool Additive;

    public void Clear() => points.Clear();

    internal override void Describe(SceneView view)
    {
        if (points.Count < 2)
            return;

        var previous = EdgeAt(0, view);
        for (var i = 1; i < points.Count; i++)
        {
            var edge = EdgeAt(i, view);
            view.Quads.AddRibbon(previous, edge, Additive);
            previous = edge;
        }
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    protected override void AfterFrame()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Lifetime)
            points.RemoveAt(0);
        if (!Emitting)
            return;

        var position = Owner.DrawMatrix.Translation;
        if (points.Count > 0 && Vector3.Distance(points[^1].Position, position) > WarpDistance)
            Clear();
        // The newest point rides with the object until it is Spacing away from the one before. At
        // 0.06 m a frame it is replaced at 0.12 and 0.18, then kept when the object reaches 0.24,
        // so settled points lie 0.18 m apart.
        if (points.Count > 1 && Vector3.Distance(points[^2].Position, position) < Spacing)
            points.RemoveAt(points.Count - 1);
        points.Add((position, Clock.Time));
    }

    private RibbonEdge EdgeAt(int index, SceneView view)
    {
        var (position, time) = points[index];
        var age = Maths.Clamp01((Clock.Time - time) / Lifetime);
        // Runs from the point before to the point after, which smooths corners; at either end the
        // point itself takes the missing place.
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var side = Vector3.Cross(along, position - view.Position).Normalized * float.Lerp(Width, EndWidth, age) / 2;
        return new RibbonEdge(position, side, Color.Lerp(Color, EndColor ?? Color.WithAlpha(0), age));
    }
}
