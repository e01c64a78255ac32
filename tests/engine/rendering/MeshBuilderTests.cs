/*
 * Measures the volume that built solids enclose, and counts how often a mesh runs its recipe. The
 * table of solids pairs each recipe with its expected volume, and the theory receives only the
 * names and looks the rest up.
 */
namespace Zephlings.Tests;

public class MeshBuilderTests : EngineTest
{
    /// <summary>
    /// The volumes are those of the smooth shapes. The capsule, for one, is a cylinder of length 2,
    /// 6.28, and a sphere, 4.19.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3), 6),
        ["rounded box"] = (m => m.Box(2, 2, 2, 0.1f, 2), 7.95f),
        ["sphere"] = (m => m.Sphere(1, 32), 4.19f),
        ["capsule"] = (m => m.Capsule(1, 4, 32), 10.47f),
        ["cone"] = (m => m.Cone(1, 3, sides: 32), 3.14f),
        ["torus"] = (m => m.Torus(2, 0.5f, 48), 9.87f),
        ["tube"] = (m => m.Tube([new(0, 0, 0), new(0, -10, 0)], 0.5f, sides: 32), 8.35f),
        ["concave extrusion"] = (m => m.Extrude(Outlines.Arrow(2, 2), 1), 1.88f),
        ["mirrored pair"] = (m => m.Box(1, 1, 1).Turned(10, 20, 30).At(3, 0, 0).Mirrored(), 2),
        ["faceted ring of copies"] = (m => m.Box(1, 1, 1).Faceted().At(0, 0, 4).Around(5), 5),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, or one triangle facing inwards, changes the volume measured from a point off to the side.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (build, expected) = Solids[name];
        var data = Mesh.Build(build).DataAt(MeshDetail.Normal);

        var volume = 0f;
        foreach (var corners in data.Slots[0].Chunk(3))
        {
            var at = Array.ConvertAll(corners, corner => data.Vertices[corner].Position + new Vector3(7, 5, 3));
            var front = Vector3.Cross(at[1] - at[0], at[2] - at[0]);
            // Each triangle forms a tetrahedron with the origin, whose volume is negative when the
            // triangle faces the origin, so the sum leaves just the enclosed space.
            volume += Vector3.Dot(at[0], front) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(front, data.Vertices[corner].Normal) > 0));
        }
        // Flat facets cut inside a curve, so more is allowed below than above.
        Assert.InRange(volume, expected * 0.96f, expected * 1.01f);
    }

    [Fact]
    public void A_recipe_runs_only_when_needed_and_once_for_each_detail()
    {
        var runs = 0;
        var mesh = Mesh.Build(m =>
        {
            runs++;
            m.Sphere(1, 16);
        });
        new SceneObject("Ball").Spawn().AddModel("Model", mesh);
        // A frame without a camera looking asks for no triangles.
        Host.Step();
        Assert.Equal(0, runs);

        var counts = Enum.GetValues<MeshDetail>().Select(detail => mesh.DataAt(detail).TriangleCount).ToList();
        // Equal only when the counts rise strictly from one detail to the next.
        Assert.Equal(counts.Distinct().Order(), counts);
        Assert.Equal(2, mesh.Bounds.Size.Y, 3);
        // Asking for the bounds used data already built.
        Assert.Equal(3, runs);
    }
}
