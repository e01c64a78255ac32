namespace Zephlings.Engine;

/// <summary>
/// Draws the rectangles below it over the picture, in screen units. Higher sort orders lie on top, across scenes; a
/// canvas inside another is sorted on its own. Disabling it hides its rectangles without stopping their components.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Shown = [];

    public int SortOrder;

    static Canvas() => Statics.OnReset(Shown.Clear);

    /// <summary>The enabled canvases, oldest first.</summary>
    internal static List<Canvas> All => Shown;

    /// <summary>Makes a canvas that covers the screen.</summary>
    public static UiRect Create(string name, int sortOrder = 0)
    {
        var rect = new UiRect(name)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = Vector2.Zero,
        };
        rect.Add(new Canvas { SortOrder = sortOrder });
        return rect;
    }

    protected override void WhenEnabled()
    {
        var younger = Shown.FindIndex(other => other.InstanceId > InstanceId);
        Shown.Insert(younger < 0 ? Shown.Count : younger, this);
    }

    protected override void WhenDisabled() => Shown.Remove(this);
}
