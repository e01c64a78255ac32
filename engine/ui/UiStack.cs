namespace Zephlings.Engine;

/// <summary>A graphic with what it inherits from the rectangles above it.</summary>
internal readonly record struct UiLayer(Graphic Graphic, float Alpha, Rect Clip, bool BlocksPointer);

/// <summary>Lists the graphics of all canvases from the bottom to the top, for drawing and for the pointer.</summary>
internal sealed class UiStack
{
    private readonly List<UiLayer> layers = [];
    private readonly List<(Canvas Canvas, UiLayer Inherited)> waiting = [];

    /// <summary>The list is reused by the next call.</summary>
    public List<UiLayer> Collect()
    {
        layers.Clear();
        foreach (var canvas in Canvas.All)
        {
            if (canvas.Owner is UiRect { Parent: not UiRect })
                Enqueue(canvas, new UiLayer(null!, 1, Display.Area, true));
        }

        // A nested canvas joins the queue on the way, so it can lie above its parent but never below.
        while (waiting.Count > 0)
        {
            var (canvas, inherited) = waiting[0];
            waiting.RemoveAt(0);
            Visit(canvas.UiRect, inherited);
        }
        return layers;
    }

    private void Enqueue(Canvas canvas, UiLayer inherited)
    {
        var at = waiting.Count;
        while (at > 0 && waiting[at - 1].Canvas.SortOrder > canvas.SortOrder)
            at--;
        waiting.Insert(at, (canvas, inherited));
    }

    private void Visit(UiRect rect, UiLayer state)
    {
        var parts = rect.Parts;
        if (parts.Group is { Enabled: true } group)
            state = state with
            {
                Alpha = state.Alpha * group.Alpha,
                BlocksPointer = state.BlocksPointer && group.BlocksPointer,
            };
        if (parts.Graphic is { Enabled: true } graphic)
            layers.Add(state with { Graphic = graphic });
        if (parts.Mask is { Enabled: true })
            state = state with { Clip = state.Clip.Intersection(rect.ScreenRect) };

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is not UiRect { ActiveSelf: true } child)
                continue;
            if (child.Parts.Canvas is not { } canvas)
                Visit(child, state);
            else if (canvas.Enabled)
                Enqueue(canvas, state);
        }
    }
}
