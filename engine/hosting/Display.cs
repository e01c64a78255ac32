/*
 * Fixes the logical screen at 1920 by 1080 and holds its safe area and orientation, which callers
 * may set.
 */
namespace Zephlings.Engine;

public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The one logical screen, origin bottom-left. The window scales it to fit.</summary>
public static class Display
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Dpi = 96;

    /// <summary>
    /// Registering does not run the reset, so the initialisers below repeat the same values for
    /// first use.
    /// </summary>
    static Display() => Statics.OnReset(() => (SafeArea, Orientation) = (Area, ScreenOrientation.LandscapeLeft));

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);
    public static Rect SafeArea { get; set; } = Area;
    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;
}
