namespace Zephlings.Engine;

/// <summary>Places the active children of its rectangle, in sibling order.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> items = [];

    public Insets Padding;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Alignment = Align.Center;

    /// <summary>The size that just holds the children.</summary>
    internal Vector2 Measure(Vector2 size) => MeasureItems(Items(), size - Padding.Total) + Padding.Total;

    internal void Arrange(Vector2 size) => ArrangeItems(Items(), size - Padding.Total);

    private protected abstract Vector2 MeasureItems(List<UiRect> items, Vector2 room);

    private protected abstract void ArrangeItems(List<UiRect> items, Vector2 room);

    /// <summary>Puts an item's bottom-left corner at an offset from that of the padded area.</summary>
    private protected void Place(UiRect item, Vector2 corner, Vector2 size) =>
        item.Drive(Vector2.Zero, Padding.Min + corner, size);

    private List<UiRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is UiRect { ActiveSelf: true, Parts.Item: not { Ignored: true } } item)
                items.Add(item);
        }
        return items;
    }
}
