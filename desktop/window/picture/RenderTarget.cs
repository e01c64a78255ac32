/*
 * Holds a framebuffer with one colour and one depth renderbuffer, made and freed together; the
 * constructor leaves it unbound, so whoever draws into it binds Id first.
 */
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>An off-screen picture with depth, multisampled on request.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint color;
    private readonly uint depth;
    /// <summary>
    /// Dispose reckons the bytes given back by this, with 0 taken as 1: 100 by 50 pixels come to
    /// 40,000, or 160,000 at 4 samples.
    /// </summary>
    private readonly int samples;

    public RenderTarget(int width, int height, int samples = 0)
    {
        (Width, Height, Id, this.samples) = (width, height, Rlgl.LoadFramebuffer(), samples);
        Rlgl.EnableFramebuffer(Id);
        color = Gl.AttachRenderbuffer(Gl.ColorAttachment, Gl.Rgba8, width, height, samples);
        depth = Gl.AttachRenderbuffer(Gl.DepthAttachment, Gl.Depth24, width, height, samples);
        Rlgl.DisableFramebuffer();
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    public void Dispose()
    {
        // OpenGL detaches a deleted renderbuffer only from the framebuffer that is bound, so this
        // one is bound before the two go.
        Rlgl.EnableFramebuffer(Id);
        Gl.DeleteRenderbuffer(color);
        Gl.DeleteRenderbuffer(depth);
        Rlgl.UnloadFramebuffer(Id);
        // Four bytes of colour and four of depth for each sample.
        NativeHeap.Went(8L * Width * Height * Math.Max(samples, 1));
    }
}
