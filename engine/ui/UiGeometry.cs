namespace Zephlings.Engine;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Total => Min + Max;

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>The flat geometry that the interface is made of.</summary>
public static class UiGeometry
{
    extension(Component component)
    {
        /// <summary>The owner of an interface component, as the rectangle that it is.</summary>
        public UiRect UiRect => (UiRect)component.Owner;
    }

    extension(Align align)
    {
        /// <summary>The place in fractions of the size, from the bottom left.</summary>
        public Vector2 Point => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
    }

    /// <summary>The area that both rectangles cover; it has no size when they are apart.</summary>
    public static Rect Intersection(this Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    internal static bool HasArea(this Rect rect) => rect.Width > 0 && rect.Height > 0;

    internal static Matrix3x2 Flattened(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect Transformed(this Rect rect, Matrix4x4 m)
    {
        var center = Vector2.Transform(rect.Center, m);
        var reach =
            Vector2.Abs(new Vector2(m.M11, m.M12) * rect.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * rect.Height);
        return Rect.FromCorners(center - reach / 2, center + reach / 2);
    }
}
