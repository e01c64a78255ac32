using System.Diagnostics;
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>The native window. Each frame: <see cref="PollInput"/>, step the engine, <see cref="Draw"/>.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly WindowInput input = new();
    private readonly FramePainter painter;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan nextFrame;
    private byte[] readBack = [];

    private GameWindow(WindowOptions options) => (painter, Paced) = (new FramePainter(options.Gizmos), options.Paced);

    /// <summary>Whether the player has asked to close the window. Escape does not.</summary>
    public bool ShouldClose { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <inheritdoc cref="WindowOptions.Paced"/>
    public bool Paced { get; set; }

    public WindowStats Stats => painter.Stats;

    /// <summary>The interface as the last picture drew it.</summary>
    public UiFrame Interface => painter.Interface;

    /// <summary>
    /// Whether each picture keeps what a check asks of it: the scissor that each batch of the interface was drawn within,
    /// told to its frame, and the picture itself, read back before it is shown (<see cref="Picture"/>) and as the cameras
    /// left it under the interface. Off in play, as each asks the driver to wait.
    /// </summary>
    public bool ReadsBack
    {
        get => painter.ReadsBack;
        set => painter.ReadsBack = value;
    }

    /// <summary>
    /// The last picture drawn while <see cref="ReadsBack"/> was on, as it was before it was shown. The next picture read
    /// back takes its place, in the same pixels.
    /// </summary>
    public WindowPicture? Picture { get; private set; }

    /// <summary>Counted in every picture from now on, until it is handed to <see cref="StopCounting"/>.</summary>
    public void Count(PixelTally tally) => painter.Tallies.Add(tally);

    public void StopCounting(PixelTally tally) => painter.Tallies.Remove(tally);

    /// <summary>
    /// Part of a page of the interface's atlas as the window holds it, RGBA from the page's row <paramref name="y"/>
    /// down; none while it holds none of the page. The window takes a page's new pictures as it draws from the page.
    /// </summary>
    public byte[]? ReadAtlas(AtlasPage page, int x, int y, int width, int height) =>
        painter.ReadAtlas(page, x, y, width, height);

    /// <exception cref="WindowUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(WindowOptions options)
    {
        NativeHeap.ShareArenas();
        RaylibLog.Install();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        DisplayCheck.Guard(() => Raylib.InitWindow(options.Width, options.Height, options.Title));
        if (!Raylib.IsWindowReady())
            throw new WindowUnavailableException(DisplayCheck.NoOpenGl);

        GraphicsDriver.Describe();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(480, 270);
        return new GameWindow(options);
    }

    /// <summary>Feeds what the player has done since the last call to <see cref="Input"/>.</summary>
    public void PollInput()
    {
        input.Poll(FitPicture);
        ShouldClose |= Raylib.WindowShouldClose();
    }

    /// <summary>Shows the world as it is now, then waits out the rest of the frame if paced.</summary>
    public void Draw()
    {
        if (!IsMinimised)
        {
            var box = Paint();
            if (ReadsBack)
                Picture = ReadBack(box);
            Raylib.SwapScreenBuffer();
            NativeHeap.GiveBackIfDue();
        }
        if (Paced)
            WaitForNextFrame();
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        // Flat drawing keeps the old size until the window's own resize event has been read.
        Raylib.PollInputEvents();
    }

    /// <summary>Saves the world as it is now, bars included, as a PNG.</summary>
    public void SaveScreenshot(string path)
    {
        var read = ReadBack(Paint());
        if (ReadsBack)
            Picture = read;
        read.Save(path);
    }

    public void Dispose()
    {
        painter.Dispose();
        Raylib.CloseWindow();
    }

    private static Letterbox FitPicture() => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private Letterbox Paint()
    {
        var box = FitPicture();
        Raylib.BeginDrawing();
        painter.Paint(box);
        return box;
    }

    /// <summary>The whole window as it was just drawn, into the same pixels each time while its size holds.</summary>
    private WindowPicture ReadBack(Letterbox box)
    {
        var pixels = readBack = Gl.ReadPixels(box.WindowWidth, box.WindowHeight, readBack);
        var (at, monitor) = (Raylib.GetWindowPosition(), Raylib.GetCurrentMonitor());
        var wholly =
            at.X >= 0
            && at.Y >= 0
            && at.X + box.WindowWidth <= Raylib.GetMonitorWidth(monitor)
            && at.Y + box.WindowHeight <= Raylib.GetMonitorHeight(monitor);
        return new WindowPicture(box, pixels, wholly, painter.Backdrop);
    }

    private void WaitForNextFrame()
    {
        nextFrame += TimeSpan.FromSeconds(1.0 / Platform.FrameRate);
        var wait = nextFrame - clock.Elapsed;
        if (wait > TimeSpan.Zero)
            Raylib.WaitTime(wait.TotalSeconds);
        else
            nextFrame = clock.Elapsed;
    }
}
