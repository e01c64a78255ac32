/*
 * Makes the test class itself the gizmo sink, so that what the drawing helpers emit lands in two
 * lists: line ends with their colours, and triangle corners. The tests then check the geometry
 * from those lists.
 */
namespace Zephlings.Tests;

public class DiagnosticDrawingTests : EngineTest, IGizmoSink
{
    private readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    private readonly List<Vector3> corners = [];

    public DiagnosticDrawingTests() => Gizmos.Sink = this;

    [Fact]
    public void A_wire_cube_is_drawn_face_by_face_between_its_corners_and_white_by_default()
    {
        DebugExtensions.DrawWireCube(Vector3.Zero, new Vector3(1, 2, 3));

        // Six faces of four edges are drawn, so each of the cube's 12 edges comes twice.
        Assert.Equal(24, lines.Count);
        // Taking absolute values folds the eight corners into one, at half the size.
        Assert.All(lines, line => Near.Equal(new(0.5f, 1, 1.5f), Vector3.Abs(line.From)));
        Assert.All(lines, line => Assert.Equal(Color.White, line.Color));
    }

    [Fact]
    public void Hatching_stays_inside_its_plane_and_an_arrow_ends_at_its_tip()
    {
        GizmosExtensions.DrawPlane(Matrix4x4.CreateScale(4, 1, 1));
        Assert.Equal(4 + 127, lines.Count);
        // The scaled plane reaches 2 in x and 0.5 in y, so a value of 1 here means that the line
        // ends exactly on its border.
        Assert.All(lines, line => Assert.Equal(1, MathF.Max(MathF.Abs(line.To.X) / 2, MathF.Abs(line.To.Y) * 2), 3));

        GizmosExtensions.DrawVector(Vector3.Up, Vector3.Right * 10);
        Near.Equal(new(10, 1, 0), corners.MaxBy(corner => corner.X));
        Assert.Equal(Matrix4x4.Identity, Gizmos.Matrix);
    }

    void IGizmoSink.Line(Vector3 from, Vector3 to, Color color, float seconds) => lines.Add((from, to, color));

    void IGizmoSink.Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => corners.AddRange([a, b, c]);
}
