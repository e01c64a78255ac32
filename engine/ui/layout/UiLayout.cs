namespace Zephlings.Engine;

/// <summary>
/// Layouts notice changes to rectangles and texts by themselves; this is for changes to their own fields.
/// </summary>
public static class UiLayout
{
    public static void Rebuild(UiRect rect) => rect.MarkLayoutStale();
}
