namespace fennorak.core;

public static partial class Extensions
{
    public static Rect ShrinkY(this Rect rect, float height) => new(rect.X, rect.Y, rect.Width, rect.Height - height);

    /// <summary>Cuts a rectangle in two. A position below 1 is a fraction of the width; 0 or less is all of it.</summary>
    public static (Rect first, Rect second) SplitWidth(this Rect rect, float splitPos, float spacing = 0)
    {
        if (splitPos < 1)
            splitPos *= rect.Width;
        if (splitPos <= 0)
            splitPos = rect.Width;

        // The second part gives up a whole spacing, so it ends half a spacing short of the edge.
        return (
            new Rect(rect.X, rect.Y, splitPos - spacing / 2, rect.Height),
            new Rect(spacing / 2 + splitPos + rect.X, rect.Y, rect.Width - splitPos - spacing, rect.Height)
        );
    }

    public static (Rect first, Rect second) SplitHeight(this Rect rect, float splitPos, float spacing = 0)
    {
        var (first, second) = Transposed(rect).SplitWidth(splitPos, spacing);
        return (Transposed(first), Transposed(second));
    }

    /// <summary>One part for each length, then the rest. Fractions in the array are replaced by their lengths.</summary>
    public static Rect[] SplitMultipleWidths(this Rect rect, float spacing, params float[] splitLenghts)
    {
        var available = rect.Width - splitLenghts.Length * spacing;
        var parts = new Rect[splitLenghts.Length + 1];
        foreach (var i in splitLenghts.Indexes())
        {
            if (splitLenghts[i] < 1)
                splitLenghts[i] *= available;
            (parts[i], rect) = rect.SplitWidth(splitLenghts[i], spacing);
        }
        parts[^1] = rect;
        return parts;
    }

    public static Rect[] SplitMultipleHeights(this Rect rect, float spacing, params float[] splitLength) =>
        Array.ConvertAll(Transposed(rect).SplitMultipleWidths(spacing, splitLength), Transposed);

    public static Rect Scale(this Rect rect, Vector2 scale) => rect.ResizedAboutCentre(rect.Size * scale);

    public static Rect Expand(this Rect rect, Vector2 amount) => rect.ResizedAboutCentre(rect.Size + amount);

    // These six lie halfway between the centre and the face, not on the face.
    public static Vector3 GetBottomPosition(this Bounds bounds) => bounds.HalfwayTowards(Vector3.Down);

    public static Vector3 GetTopPosition(this Bounds bounds) => bounds.HalfwayTowards(Vector3.Up);

    public static Vector3 GetLeftPosition(this Bounds bounds) => bounds.HalfwayTowards(Vector3.Left);

    public static Vector3 GetRightPosition(this Bounds bounds) => bounds.HalfwayTowards(Vector3.Right);

    public static Vector3 GetBackPosition(this Bounds bounds) => bounds.HalfwayTowards(Vector3.Back);

    public static Vector3 GetForwardPosition(this Bounds bounds) => bounds.HalfwayTowards(Vector3.Forward);

    private static Rect Transposed(Rect rect) => new(rect.Y, rect.X, rect.Height, rect.Width);

    private static Rect ResizedAboutCentre(this Rect rect, Vector2 size) =>
        new(rect.Center.X - size.X / 2, rect.Center.Y - size.Y / 2, size.X, size.Y);

    private static Vector3 HalfwayTowards(this Bounds bounds, Vector3 direction) =>
        bounds.Center + direction * bounds.Extents / 2;
}
