/*
 * Uploads a mesh's vertices the first time it is drawn and reuses that copy in later frames. Both
 * Draw methods go through Bind, which finds or makes the copy, stamps it with the current frame
 * and binds its vertex array; they differ in where the indices come from. EndFrame moves the frame
 * count on and frees copies by that stamp, so it has to run once a frame.
 */
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>The graphics card's copies of meshes. A copy goes when its mesh does, or after a while out of sight.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private const int FramesKept = 240;

    private readonly Dictionary<MeshData, Copy> copies = [];
    private uint streamedIndices;
    private int frame;

    public int Count => copies.Count;

    public void Draw(MeshData data, int slot)
    {
        var copy = Bind(data);
        if (copy.Indices == 0)
            copy.Indices = UploadIndices(data);
        // The slots lie end to end in one index buffer: with lengths 6, 9 and 3, slot 2 starts at
        // index 15.
        var first = 0;
        for (var i = 0; i < slot; i++)
            first += data.Slots[i].Length;
        // The element buffer binding belongs to the vertex array, and the other overload leaves
        // its streamed buffer there.
        Rlgl.EnableVertexBufferElement(copy.Indices);
        Gl.DrawTriangles(first, data.Slots[slot].Length);
    }

    /// <summary>Draws only the triangles with these corners.</summary>
    public void Draw(MeshData data, ReadOnlySpan<int> corners)
    {
        Bind(data);
        if (streamedIndices == 0)
            streamedIndices = Rlgl.LoadVertexBufferElement(null, sizeof(int), true);
        Rlgl.EnableVertexBufferElement(streamedIndices);
        Gl.Stream(Gl.IndexBuffer, corners);
        Gl.DrawTriangles(0, corners.Length);
    }

    public void EndFrame()
    {
        frame++;
        // Removing from a Dictionary does not upset its running enumeration in modern .NET. A copy
        // last drawn in frame 10 goes when the count reaches 251.
        foreach (var (data, copy) in copies)
        {
            if ((data.IsRetired || frame - copy.LastDrawn > FramesKept) && copies.Remove(data))
                Free(copy);
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            Free(copy);
        copies.Clear();
        Rlgl.UnloadVertexBuffer(streamedIndices);
    }

    /// <summary>Describes one field of the bound vertex buffer. Bytes are read as fractions.</summary>
    public static void Attribute(uint location, int count, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, type, type == Gl.UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>
    /// Vertices are read only on upload, so changing them later does not show while the copy lives.
    /// </summary>
    private Copy Bind(MeshData data)
    {
        if (!copies.TryGetValue(data, out var copy))
            copies[data] = copy = Upload(data);
        copy.LastDrawn = frame;
        Rlgl.EnableVertexArray(copy.Layout);
        return copy;
    }

    private static Copy Upload(MeshData data)
    {
        var copy = new Copy { Layout = Rlgl.LoadVertexArray() };
        Rlgl.EnableVertexArray(copy.Layout);
        fixed (Vertex* vertices = data.Vertices)
            copy.Vertices = Rlgl.LoadVertexBuffer(vertices, data.Vertices.Length * sizeof(Vertex), false);
        copy.Bytes = data.Vertices.Length * sizeof(Vertex);
        // The offsets must match the layout of Vertex: 12 bytes, 12, 4 and 4.
        Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Attribute(1, 3, Gl.Float, sizeof(Vertex), 12);
        Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), 24);
        Attribute(3, 4, Gl.UnsignedByte, sizeof(Vertex), 28);

        return copy;
    }

    /// <summary>
    /// Joins the slots in order, which the sum in Draw relies on; a single slot needs no joining.
    /// </summary>
    private static uint UploadIndices(MeshData data)
    {
        var corners = data.Slots is [var only] ? only : [.. data.Slots.SelectMany(slot => slot)];
        fixed (int* indices = corners)
            return Rlgl.LoadVertexBufferElement(indices, corners.Length * sizeof(int), false);
    }

    private static void Free(Copy copy)
    {
        Rlgl.UnloadVertexArray(copy.Layout);
        Rlgl.UnloadVertexBuffer(copy.Vertices);
        Rlgl.UnloadVertexBuffer(copy.Indices);
        NativeHeap.Went(copy.Bytes);
    }

    private sealed class Copy
    {
        public uint Layout;
        public uint Vertices;
        public uint Indices;
        public int LastDrawn;

        /// <summary>Of the vertices, which outweigh the corners.</summary>
        public long Bytes;
    }
}
