using static Zephlings.Engine.PointerRouting;

namespace Zephlings.Engine;

/// <summary>Turns each frame's raw pointer input into events for the interface.</summary>
public static class PointerDispatcher
{
    // Things also move under a resting mouse, but not so urgently that every frame has to look.
    private const int FramesBetweenHoverChecks = 6;

    private static readonly UiStack Stack = new();
    private static readonly List<PointerPress> Presses = [];
    private static readonly List<SceneObject> Hovered = [];
    private static readonly Dictionary<int, Vector2> Moves = [];
    private static PointerEvent? mouse;

    static PointerDispatcher() =>
        Statics.OnReset(() =>
        {
            Presses.Clear();
            Hovered.Clear();
            mouse = null;
        });

    /// <summary>The topmost object that a click at this screen point would hit.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        var layers = Stack.Collect();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var (graphic, _, clip, blocksPointer) = layers[i];
            if (
                blocksPointer
                && graphic.PointerTarget
                && clip.Contains(point)
                && graphic.UiRect.ContainsScreenPoint(point)
            )
                return graphic.Owner;
        }
        return null;
    }

    /// <summary>The object whose click handlers, such as a button, a click at this screen point would reach.</summary>
    public static SceneObject? ClickTargetAt(Vector2 point) => Nearest<IPointerClickHandler>(HitAt(point));

    internal static void Dispatch()
    {
        for (var i = 0; i < Input.Events.Count; i++)
            Handle(Input.Events[i]);
        DeliverMoves();

        if (Input.Wheel != Vector2.Zero)
            Scroll();
        if (mouse != null && Clock.Frame % FramesBetweenHoverChecks == 0)
            Hover(mouse);
    }

    private static void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerMove:
                Moves[Math.Max(input.PointerId, Input.LeftButton)] = input.Position;
                break;
            case InputEventKind.PointerDown:
                Release(input);
                var hit = HitAt(input.Position);
                TextField.LoseFocusUnless(hit);
                Presses.Add(new PointerPress(input.PointerId, input.Position, hit));
                break;
            case InputEventKind.PointerUp:
                Release(input);
                break;
        }
    }

    /// <summary>
    /// Moves are gathered, so that a handler sees one drag a frame with the whole of that frame's movement.
    /// </summary>
    private static void DeliverMoves()
    {
        foreach (var (id, at) in Moves)
        {
            if (id == Input.LeftButton)
            {
                mouse ??= new PointerEvent();
                (mouse.Delta, mouse.Position) = (at - mouse.Position, at);
                Hover(mouse);
            }
            foreach (var press in Presses)
            {
                if (Math.Max(press.Id, Input.LeftButton) == id)
                    press.MoveTo(at);
            }
        }
        Moves.Clear();
    }

    private static void Release(InputEvent input)
    {
        DeliverMoves();
        if (Presses.Find(press => press.Id == input.PointerId) is not { } ended)
            return;
        Presses.Remove(ended);
        ended.Release(HitAt(input.Position));
    }

    private static void Scroll()
    {
        var pointer = new PointerEvent { Position = Input.MousePosition, Scroll = Input.Wheel };
        var target = Nearest<IScrollHandler>(HitAt(pointer.Position));
        Send<IScrollHandler>(target, pointer, (handler, e) => handler.OnScroll(e));
    }

    /// <summary>The mouse is over the object it hits and over all that object's ancestors.</summary>
    private static void Hover(PointerEvent pointer)
    {
        var hit = HitAt(pointer.Position);
        if (hit == Hovered.FirstOrDefault())
            return;

        var before = Hovered.ToList();
        Hovered.Clear();
        for (var over = hit; over != null; over = over.Parent)
            Hovered.Add(over);
        foreach (var left in before.Except(Hovered))
            Send<IPointerExitHandler>(left, pointer, (handler, e) => handler.OnPointerExit(e));
        foreach (var entered in Hovered.Except(before))
            Send<IPointerEnterHandler>(entered, pointer, (handler, e) => handler.OnPointerEnter(e));
    }
}
