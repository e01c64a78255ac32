/*
 * Follows one press through the handlers it began on, picked once from the object that was hit.
 * PointerDispatcher creates it on a down event, passes it each move, and ends it with Release. All
 * steps share one PointerEvent, so a handler sees what earlier steps left there.
 */
using static Zephlings.Engine.PointerRouting;

namespace Zephlings.Engine;

/// <summary>One press from down to up. What it began on keeps the pointer, wherever that moves.</summary>
internal sealed class PointerPress
{
    private const float DragThreshold = 10;

    private readonly PointerEvent pointer;
    private readonly SceneObject? dragged;
    private SceneObject? pressed;
    private SceneObject? clickable;

    public PointerPress(int id, Vector2 at, SceneObject? hit)
    {
        pointer = new PointerEvent
        {
            Id = id,
            Position = at,
            PressPosition = at,
        };
        clickable = Nearest<IPointerClickHandler>(hit);
        // Without a down handler the click target counts as pressed, so it can still get the up
        // event.
        pressed = Nearest<IPointerDownHandler>(hit) ?? clickable;
        dragged = Nearest<IDragHandler>(hit);
        Send<IPointerDownHandler>(pressed, pointer, (handler, e) => handler.OnPointerDown(e));
    }

    public int Id => pointer.Id;

    public void MoveTo(Vector2 at)
    {
        if (at == pointer.Position)
            return;
        pointer.Delta = at - pointer.Position;
        pointer.Position = at;
        // Measured from the press point, so small steps add up: moves of 4 units in a straight
        // line reach 12 on the third and begin the drag.
        if (!pointer.Dragging && dragged != null && Vector2.Distance(at, pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        if (pointer.Dragging)
            Send<IDragHandler>(dragged, pointer, (handler, e) => handler.OnDrag(e));
    }

    public void Release(SceneObject? hit)
    {
        pointer.Delta = Vector2.Zero;
        SendUp();
        if (clickable == Nearest<IPointerClickHandler>(hit))
            Send<IPointerClickHandler>(clickable, pointer, (handler, e) => handler.OnPointerClick(e));
        if (pointer.Dragging)
            Send<IEndDragHandler>(dragged, pointer, (handler, e) => handler.OnEndDrag(e));
    }

    private void BeginDrag()
    {
        Send<IBeginDragHandler>(dragged, pointer, (handler, e) => handler.OnBeginDrag(e));
        pointer.Dragging = true;
        if (pressed == dragged)
            return;

        // The drag belongs to something further up, such as a list round a button: the button lets go.
        SendUp();
        // With both null, Release sends no second up and no click, as Send ignores a null target.
        pressed = clickable = null;
    }

    private void SendUp() => Send<IPointerUpHandler>(pressed, pointer, (handler, e) => handler.OnPointerUp(e));
}
