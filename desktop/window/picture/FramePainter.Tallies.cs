using Raylib_cs;

namespace Zephlings.Desktop;

// What the pictures showed, counted for whoever asked as each camera's picture is drawn, and the interface drawn over them.
internal sealed partial class FramePainter
{
    /// <summary>What the cameras drew, as it lay under the interface, while the window reads back.</summary>
    private byte[] backdrop = [];

    public List<PixelTally> Tallies { get; } = [];

    /// <summary>
    /// The window as the cameras left it, before the interface was drawn over it, in RGBA from the bottom row; none
    /// unless the window reads back, as reading it waits on the driver. The next frame reads into the same
    /// pixels.
    /// </summary>
    public byte[]? Backdrop => ReadsBack && backdrop.Length > 0 ? backdrop : null;

    /// <summary>
    /// Whether the frame is told the scissor that OpenGL held as each batch was drawn, and what the cameras drew is read
    /// back before the interface goes over it. Each waits on the driver, so it is done only for a check.
    /// </summary>
    public bool ReadsBack
    {
        get => ui.TellsClips;
        set => ui.TellsClips = value;
    }

    /// <summary>The interface of the last frame painted.</summary>
    public UiFrame Interface => ui.Frame;

    /// <inheritdoc cref="UiRenderer.ReadAtlas"/>
    public byte[]? ReadAtlas(AtlasPage page, int x, int y, int width, int height) =>
        ui.ReadAtlas(page, x, y, width, height);

    private void ReadBackdrop()
    {
        Rlgl.DrawRenderBatchActive();
        backdrop = Gl.ReadPixels(box.WindowWidth, box.WindowHeight, backdrop);
    }

    // Those that take the picture's depth as it is go before those that lay it down again.
    private void CountPixels(Camera camera, int samplesPerPixel)
    {
        foreach (var again in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var tally in Tallies)
            {
                if (tally.Camera != camera || tally.Hides is not null != again)
                    continue;
                var (shown, covered) = renderer.CountSamples(view, tally);
                tally.Take(shown / samplesPerPixel, covered / samplesPerPixel, (long)box.Width * box.Height);
            }
        }
    }
}
