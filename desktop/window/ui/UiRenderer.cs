using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>
/// Draws the interface over the picture, with one draw call for each run of quads from one atlas page.
/// </summary>
internal sealed class UiRenderer(IModelPass models) : IDisposable
{
    private readonly UiFrame frame = new(models.Photograph);
    private readonly Dictionary<AtlasPage, Texture2D> textures = [];

    /// <summary>The interface as last prepared.</summary>
    public UiFrame Frame => frame;

    public int DrawCalls => frame.Batches.Count;
    public int Textures => textures.Count;

    /// <summary>Nothing of what the cameras see would show through.</summary>
    public bool CoversScreen => frame.CoversScreen;

    public void Prepare(Letterbox box) => frame.Build(box.Scale);

    public void Draw(Letterbox box)
    {
        foreach (var (page, texture) in textures)
        {
            if (page.IsRetired && textures.Remove(page))
            {
                Raylib.UnloadTexture(texture);
                NativeHeap.Went(4L * texture.Width * texture.Height);
            }
        }

        foreach (var batch in frame.Batches)
        {
            if (batch.Page != null)
                DrawQuads(batch, TextureOf(batch.Page), box);
            else
                models.DrawModels(batch.Models!, batch.Clip, batch.Alpha);
        }
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            Raylib.UnloadTexture(texture);
        textures.Clear();
    }

    private void DrawQuads(UiBatch batch, Texture2D texture, Letterbox box)
    {
        var topLeft = Vector2.Round(box.ToWindow(new Vector2(batch.Clip.Min.X, batch.Clip.Max.Y)));
        var size = Vector2.Round(box.ToWindow(new Vector2(batch.Clip.Max.X, batch.Clip.Min.Y))) - topLeft;
        Raylib.BeginScissorMode((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        // A mirrored rectangle turns its back to the screen.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var (position, uv, color) in CollectionsMarshal.AsSpan(frame.Vertices).Slice(batch.Start, batch.Count))
        {
            var at = box.ToWindow(position);
            Rlgl.Color4f(MathF.Min(color.R, 1), MathF.Min(color.G, 1), MathF.Min(color.B, 1), color.A);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(at.X, at.Y);
        }
        Rlgl.End();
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
