namespace Zephlings.Engine;

/// <summary>
/// Lines its children up. Each keeps its own size, unless it has a <see cref="ContentFitter"/> or is a flexible
/// <see cref="LayoutItem"/>.
/// </summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    public float Spacing;

    /// <summary>Makes every child as thick as the line.</summary>
    public bool StretchAcross;

    private int Across => 1 - axis;

    private protected override Vector2 MeasureItems(List<UiRect> items, Vector2 room)
    {
        var total = Vector2.Zero;
        total[axis] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            var size = SizeOf(item, room);
            total[axis] += Flexibility(item) > 0 ? 0 : size[axis];
            total[Across] = MathF.Max(total[Across], size[Across]);
        }
        return total;
    }

    private protected override void ArrangeItems(List<UiRect> items, Vector2 room)
    {
        var spare = room[axis] - MeasureItems(items, room)[axis];
        var flexibility = items.Sum(Flexibility);

        // Rows run from the left and columns from the top.
        var lead = axis == 0 ? Alignment.Point.X : 1 - Alignment.Point.Y;
        var along = flexibility > 0 ? 0 : spare * lead;
        foreach (var item in items)
        {
            var size = SizeOf(item, room);
            if (Flexibility(item) > 0)
                size[axis] = MathF.Max(0, spare) * Flexibility(item) / flexibility;
            var corner = (room - size) * Alignment.Point;
            corner[axis] = axis == 0 ? along : room.Y - along - size.Y;
            Place(item, corner, size);
            along += size[axis] + Spacing;
        }
    }

    private static float Flexibility(UiRect item) => item.Parts.Item?.Flexible ?? 0;

    private Vector2 SizeOf(UiRect item, Vector2 room)
    {
        var size = item.RawSize;
        if (StretchAcross)
            size[Across] = room[Across];
        return item.Parts.Fitter is { Enabled: true } fitter ? fitter.Fit(size) : size;
    }
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);
