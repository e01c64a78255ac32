using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>
/// Draws the quads of the interface, with one draw call for each run of quads from one atlas page. The models and
/// photographs that the interface asks for are left to whoever paints the frame.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly Dictionary<AtlasPage, Texture2D> textures = [];

    /// <summary>Made the first time a page is read back, to read it through.</summary>
    private uint reader;

    /// <summary>What the interface is this frame, once built.</summary>
    public UiFrame Frame { get; } = new();

    /// <summary>
    /// Whether the frame is told the scissor that OpenGL held as each batch was drawn. Asking for it waits on the driver,
    /// so it is asked only for a check.
    /// </summary>
    public bool TellsClips { get; set; }

    public int DrawCalls => Frame.Batches.Count;
    public int Textures => textures.Count;

    /// <summary>Describes the interface, and lets go of the pages that the atlas no longer keeps.</summary>
    public void Build(Letterbox box)
    {
        Frame.Build(box.Scale);
        foreach (var (page, texture) in textures)
        {
            if (page.IsRetired && textures.Remove(page))
            {
                Raylib.UnloadTexture(texture);
                NativeHeap.Went(4L * texture.Width * texture.Height);
            }
        }
    }

    /// <summary>Draws a batch of quads from one page, within its clip, and tells the frame what it was held to.</summary>
    public void DrawQuads(int index, Letterbox box)
    {
        var batch = Frame.Batches[index];
        DrawQuads(batch, TextureOf(batch.Page!), box, index);
    }

    /// <summary>
    /// Part of a page as this window holds it, in RGBA pixels from the page's row <paramref name="y"/> down, as the
    /// page's patches give them; none while the window holds none of the page.
    /// </summary>
    public unsafe byte[]? ReadAtlas(AtlasPage page, int x, int y, int width, int height)
    {
        if (!textures.TryGetValue(page, out var texture))
            return null;
        if (reader == 0)
            reader = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            reader,
            texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(reader);
        var pixels = new byte[4 * width * height];
        fixed (byte* into = pixels)
            Gl.ReadPixels(x, y, width, height, (nint)into);
        Rlgl.DisableFramebuffer();
        return pixels;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            Raylib.UnloadTexture(texture);
        textures.Clear();
        if (reader != 0)
            Rlgl.UnloadFramebuffer(reader);
    }

    private void DrawQuads(UiBatch batch, Texture2D texture, Letterbox box, int index)
    {
        var topLeft = Vector2.Round(box.ToWindow(new Vector2(batch.Clip.Min.X, batch.Clip.Max.Y)));
        var size = Vector2.Round(box.ToWindow(new Vector2(batch.Clip.Max.X, batch.Clip.Min.Y))) - topLeft;
        Raylib.BeginScissorMode((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        // A mirrored rectangle turns its back to the screen.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var (position, uv, color) in CollectionsMarshal.AsSpan(Frame.Vertices).Slice(batch.Start, batch.Count))
        {
            var at = box.ToWindow(position);
            Rlgl.Color4f(MathF.Min(color.R, 1), MathF.Min(color.G, 1), MathF.Min(color.B, 1), color.A);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(at.X, at.Y);
        }
        Rlgl.End();
        if (TellsClips)
            Frame.DrewWithin(index, box.ClipInForce());
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    private unsafe Texture2D TextureOf(AtlasPage page)
    {
        if (!textures.TryGetValue(page, out var texture))
        {
            textures[page] = texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(null, page.Width, page.Height, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = page.Width,
                Height = page.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }

        foreach (var (x, y, width, height, pixels) in page.Patches)
            Raylib.UpdateTextureRec(texture, new Rectangle(x, y, width, height), pixels);
        page.Patches.Clear();
        return texture;
    }
}
