/*
 * Keeps coloured line segments with an expiry time and draws them all through a view's matrices.
 * Draw removes nothing, so ForgetExpired must follow it or the list grows.
 */
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>Collects diagnostic shapes and draws them over a camera's picture.</summary>
internal sealed class GizmoLines : IGizmoSink
{
    private readonly List<(Vector3 From, Vector3 To, Color Color, float Until)> lines = [];

    public void Line(Vector3 from, Vector3 to, Color color, float seconds) =>
        lines.Add((from, to, color, Clock.Time + seconds));

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        Line(a, b, color, 0);
        Line(b, c, color, 0);
        Line(c, a, color, 0);
    }

    public void Draw(SceneView view)
    {
        var (projection, modelView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.ViewProjection));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.Begin(DrawMode.Lines);
        foreach (var (from, to, color, _) in lines)
        {
            PackedColor packed = color;
            Rlgl.Color4ub(packed.R, packed.G, packed.B, packed.A);
            Rlgl.Vertex3f(from.X, from.Y, from.Z);
            Rlgl.Vertex3f(to.X, to.Y, to.Z);
        }
        Rlgl.End();
        // Flushed here, as the batch draws with the matrices in force at the flush, not at
        // Vertex3f.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    /// <summary>
    /// A line given 0 seconds has Until equal to the time it was added, so the first call drops it.
    /// </summary>
    public void ForgetExpired() => lines.RemoveAll(line => line.Until <= Clock.Time);
}
