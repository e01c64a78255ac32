/*
 * Compares the display's safe area, size and orientation with the values last seen, and raises
 * OnSafeAreaChanged when they differ. Nothing here watches the display, so UpdateOrientation and
 * UpdateSafeArea have to be called for a change to be noticed.
 */
namespace fennorak.modules.safearea;

/// <summary>Remembers the part of the screen that nothing covers, and announces when it has changed.</summary>
public static class SafeAreaManager
{
    private static ScreenOrientation currentOrientation;
    private static Rect safeArea;

    static SafeAreaManager() =>
        Statics.OnReset(() =>
        {
            OnSafeAreaChanged = null;
            (currentOrientation, safeArea, ScreenWidth, ScreenHeight) = (default, default, 0, 0);
        });

    public static event Action? OnSafeAreaChanged;

    public static int ScreenWidth { get; private set; }
    public static int ScreenHeight { get; private set; }
    /// <summary>
    /// Read live from the display; the safeArea field is only the copy that UpdateSafeArea compares
    /// against.
    /// </summary>
    public static Rect SafeArea => Display.SafeArea;

    public static ScreenOrientation ScreenOrientation
    {
        get => currentOrientation;
        set
        {
            if (currentOrientation == value)
                return;

            currentOrientation = value;
            OnSafeAreaChanged?.Invoke();
        }
    }

    public static Vector2 InsetLeft => new(SafeArea.X, 0);
    public static Vector2 InsetBottom => new(0, SafeArea.Y);
    /// <summary>
    /// Zero or negative: a safe area ending at 1860 on a screen 1920 wide gives -60, a shift to the
    /// left. ScreenWidth is 0 until UpdateSafeArea has run.
    /// </summary>
    public static Vector2 InsetRight => new(SafeArea.Max.X - ScreenWidth, 0);
    public static Vector2 InsetTop => new(0, SafeArea.Max.Y - ScreenHeight);

    public static void UpdateOrientation() => ScreenOrientation = Display.Orientation;

    public static void UpdateSafeArea()
    {
        if (safeArea.Equals(SafeArea) && ScreenWidth == Display.Width && ScreenHeight == Display.Height)
            return;

        (safeArea, ScreenWidth, ScreenHeight) = (SafeArea, Display.Width, Display.Height);
        OnSafeAreaChanged?.Invoke();
    }
}
