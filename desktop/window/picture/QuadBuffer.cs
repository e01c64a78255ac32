/*
 * Keeps one vertex array whose index buffer is filled once, so a batch has only its corners to
 * send, four to a quad. Draw binds the sheet and the layout but no shader, so the caller puts one
 * in force first. Dispose frees the buffers along with the sheet.
 */
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>Streams batches of particle quads to the graphics card and draws them from the sheet of shapes.</summary>
internal sealed unsafe class QuadBuffer : IDisposable
{
    private const int MostQuads = 8192;

    private readonly uint sheet = ParticleSheet.Upload();
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertices;
    private readonly uint indices;

    public QuadBuffer()
    {
        Rlgl.EnableVertexArray(layout);
        vertices = Rlgl.LoadVertexBuffer(null, sizeof(QuadCorner), true);
        // The offsets must match the fields of QuadCorner: three floats end at byte 12, two more
        // at 20, and four single bytes follow.
        MeshBuffers.Attribute(0, 3, Gl.Float, sizeof(QuadCorner), 0);
        MeshBuffers.Attribute(1, 2, Gl.Float, sizeof(QuadCorner), 12);
        MeshBuffers.Attribute(2, 4, Gl.UnsignedByte, sizeof(QuadCorner), 20);

        // The two triangles of a quad share its corners 0 and 2. Entry 7 falls in quad 1, so it is
        // 1 * 4 + quad[1] = 5.
        ReadOnlySpan<int> quad = [0, 1, 2, 0, 2, 3];
        var corners = new int[MostQuads * quad.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = i / quad.Length * 4 + quad[i % quad.Length];
        fixed (int* data = corners)
            indices = Rlgl.LoadVertexBufferElement(data, corners.Length * sizeof(int), false);
        Rlgl.DisableVertexArray();
    }

    public void Draw(ReadOnlySpan<QuadCorner> corners)
    {
        // An unfinished last quad is dropped, and so are quads beyond those that have indices: 10
        // corners draw 2 quads with 12 indices.
        var quads = Math.Min(corners.Length / 4, MostQuads);
        Rlgl.EnableTexture(sheet);
        Rlgl.EnableVertexArray(layout);
        Rlgl.EnableVertexBuffer(vertices);
        Gl.Stream(Gl.VertexBuffer, corners[..(quads * 4)]);
        Gl.DrawTriangles(0, quads * 6);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
        Rlgl.UnloadTexture(sheet);
    }
}
