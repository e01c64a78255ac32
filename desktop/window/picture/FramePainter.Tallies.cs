namespace Zephlings.Desktop;

// What the pictures showed, counted for whoever asked as each camera's picture is drawn, and the interface drawn over them.
internal sealed partial class FramePainter
{
    public List<PixelTally> Tallies { get; } = [];

    /// <inheritdoc cref="UiRenderer.TellsClips"/>
    public bool TellsClips
    {
        get => ui.TellsClips;
        set => ui.TellsClips = value;
    }

    /// <summary>The interface of the last frame painted.</summary>
    public UiFrame Interface => ui.Frame;

    /// <inheritdoc cref="UiRenderer.ReadAtlas"/>
    public byte[]? ReadAtlas(AtlasPage page, int x, int y, int width, int height) =>
        ui.ReadAtlas(page, x, y, width, height);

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
