namespace Zephlings.Engine;

/// <summary>
/// Picks out the triangles of a large mesh that a camera can see. A graphics card would not care, but a software driver
/// spends twenty times as long on rejecting a triangle as this does, and most of a landscape faces away or is out of view.
/// </summary>
internal sealed class TriangleSieve
{
    /// <summary>Smaller meshes are drawn whole.</summary>
    public const int FewestTriangles = 400;

    private const int RunLength = 24;

    /// <summary>Wind that moves a vertex by more than about 15 cm can turn its triangle round.</summary>
    private const byte FlappingSway = 80;

    private readonly int[] corners;
    private readonly Vector4[] planes;

    /// <summary>Triangles that were made together lie together, so each run of them has a small box.</summary>
    private readonly Bounds[] runs;

    public TriangleSieve(Vertex[] vertices, int[] corners)
    {
        this.corners = corners;
        planes = new Vector4[corners.Length / 3];
        runs = new Bounds[(planes.Length + RunLength - 1) / RunLength];
        for (var i = 0; i < planes.Length; i++)
        {
            var (a, b, c) = (vertices[corners[3 * i]], vertices[corners[3 * i + 1]], vertices[corners[3 * i + 2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            var sway = Math.Max(a.Sway, Math.Max(b.Sway, c.Sway));
            var slack = sway == 0 ? 0 : front.Length();
            planes[i] = sway > FlappingSway ? Vector4.UnitW : new(front, slack - Vector3.Dot(front, a.Position));

            var reach = new Vector3(sway / 510f);
            var box = Bounds.FromCorners(
                Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)) - reach,
                Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)) + reach
            );
            if (i % RunLength != 0)
                box.Encapsulate(runs[i / RunLength]);
            runs[i / RunLength] = box;
        }
    }

    /// <summary>Writes the corners of the visible triangles and returns how many. Eye and frustum are in the mesh's space.</summary>
    public int Sift(Vector3 eye, in Frustum frustum, Span<int> into)
    {
        var count = 0;
        var from = new Vector4(eye, 1);
        for (var run = 0; run < runs.Length; run++)
        {
            if (!frustum.Touches(runs[run].Center, runs[run].Extents, 0))
                continue;

            for (var i = run * RunLength; i < Math.Min(planes.Length, (run + 1) * RunLength); i++)
            {
                // Always written and sometimes kept, as a branch here would be mispredicted half the time.
                (into[count], into[count + 1], into[count + 2]) = (
                    corners[3 * i],
                    corners[3 * i + 1],
                    corners[3 * i + 2]
                );
                count += 3 * (Vector4.Dot(planes[i], from) > 0 ? 1 : 0);
            }
        }
        return count;
    }
}
