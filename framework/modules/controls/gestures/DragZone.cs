/*
 * Turns pointer callbacks into the state of a DragControl. Every handler first calls Accept, which
 * filters the pointer and records its position and ray, then writes its flags and raises the
 * event. Step follows once a frame to deal with a resting pointer and to smooth the movement.
 */
namespace fennorak.modules.controls;

/// <summary>Writes a drag control from every pointer that its filter admits.</summary>
public class DragZone
    : ResettingZone<DragControl>,
        IPointerDownHandler,
        IPointerUpHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    public DragControl? control;
    public bool mouseOnly;
    public MouseButton mouseButton;

    /// <summary>
    /// True from an admitted event until the end of the next Step.
    /// </summary>
    private bool eventTriggered;
    /// <summary>
    /// The velocity that SmoothDamp carries from one frame to the next.
    /// </summary>
    private Vector2 dragVel;

    protected override DragControl? AuthoredControl => control;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Accept(pointer, pointer.Camera))
            return;

        (model.pointerId, model.down) = (pointer.Id, true);
        model.TriggerDown();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!Accept(pointer, pointer.Camera))
            return;

        (model.pointerId, model.dragDelta) = (pointer.Id, pointer.Delta);
        model.beginDrag = model.drag = true;
        model.TriggerBeginDrag();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Uses the press camera, so the ray stays with the camera where the press began.
        if (!Accept(pointer, pointer.PressCamera))
            return;

        (model.pointerId, model.dragDelta, model.drag) = (pointer.Id, pointer.Delta, true);
        model.TriggerDrag();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!Accept(pointer, pointer.PressCamera))
            return;

        (model.drag, model.endDrag, model.dragDelta) = (false, true, pointer.Delta);
        model.TriggerEndDrag();
        // Written after the event, so OnEndDrag handlers still see the id stored before.
        model.pointerId = pointer.Id;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!Accept(pointer, pointer.PressCamera))
            return;

        (model.drag, model.up) = (false, true);
        model.TriggerUp();
        model.pointerId = pointer.Id;
    }

    protected override void Step()
    {
        // Without an event the last delta is stale. After a move of (5, 0) and then a still frame,
        // dragDelta becomes zero and a drag in progress reports that zero.
        if (!eventTriggered)
        {
            model.dragDelta = Vector2.Zero;
            if (model.drag)
                model.TriggerDrag();
        }

        // Runs after the zeroing above, so the smoothed value glides to rest once movement stops.
        model.smoothedDragDelta = Vector2.SmoothDamp(
            model.smoothedDragDelta,
            model.dragDelta,
            ref dragVel,
            model.smoothTime
        );
        eventTriggered = false;
    }

    /// <summary>Records where an admitted pointer is; false for one that the filter refuses.</summary>
    private bool Accept(PointerEvent pointer, Camera? camera)
    {
        var isTouch = pointer.Id >= 0;
        // The button filter applies to negative ids alone: RightClick admits id -2 and refuses -1,
        // yet touch 0 still passes unless mouseOnly is set.
        var isAdmitted = isTouch ? !mouseOnly : mouseButton == MouseButton.Any || (int)mouseButton == pointer.Id;
        if (model is null || !isAdmitted)
            return false;

        eventTriggered = true;
        model.position = new Vector3(pointer.Position, 0);
        model.ray = RayThrough(pointer.Position, camera);
        return true;
    }
}
