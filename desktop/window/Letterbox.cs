namespace Zephlings.Desktop;

/// <summary>Where the logical screen lies in the window, in window pixels from the top left.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels to one logical pixel.</summary>
    public float Scale => (float)Height / Display.Height;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Display.Width, (float)windowHeight / Display.Height);
        var width = Math.Max(1, (int)MathF.Round(Display.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Display.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    public Vector2 ToWindow(Vector2 logical) =>
        new(X + logical.X * Width / Display.Width, Y + Height - logical.Y * Scale);

    public Vector2 ToLogical(Vector2 window) =>
        new((window.X - X) * Display.Width / Width, (Y + Height - window.Y) / Scale);

    /// <summary>
    /// The part of the logical screen that drawing is held to now: the scissor's rectangle, else the whole window.
    /// </summary>
    public Rect ClipInForce()
    {
        var (x, y, width, height) = Gl.ScissorBox() ?? (0, 0, WindowWidth, WindowHeight);
        return Rect.FromCorners(
            ToLogical(new Vector2(x, WindowHeight - y)),
            ToLogical(new Vector2(x + width, WindowHeight - y - height))
        );
    }
}
