/*
 * Replaces each chosen side of a size with what the content measures, kept within limits.
 */
namespace Zephlings.Engine;

/// <summary>Sizes its rectangle to the layout or the text on it.</summary>
public sealed class ContentFitter : Component
{
    public bool Horizontal;
    public bool Vertical;
    /// <summary>
    /// Must not exceed MaxSize on a fitted axis, or Math.Clamp throws.
    /// </summary>
    public Vector2 MinSize;
    public Vector2 MaxSize = new(float.MaxValue);

    internal Vector2 Fit(Vector2 size)
    {
        if (Horizontal)
            size.X = Math.Clamp(Wanted(size with { X = MaxSize.X }).X, MinSize.X, MaxSize.X);
        // Comes after the width, as text is measured for the width just settled.
        if (Vertical)
            size.Y = Math.Clamp(Wanted(size).Y, MinSize.Y, MaxSize.Y);
        return size;
    }

    private Vector2 Wanted(Vector2 room)
    {
        var parts = this.UiRect.Parts;
        // A layout goes before text.
        return parts.Layout?.Measure(room) ?? (parts.Graphic as TextView)?.Measure(room.X) ?? this.UiRect.RawSize;
    }
}
