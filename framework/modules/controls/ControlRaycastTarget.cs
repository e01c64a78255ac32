/*
 * Receives pointer events and, if propagateToParent is set, replays them on the targets around it.
 * WhenCreated collects those targets and sorts the handlers on this object into one list per
 * interface. Each event method then calls Forward with a selector for the matching list and a
 * delegate for the matching call. A target's own lists are there for other targets that forward to
 * it.
 */
namespace fennorak.modules.controls;

/// <summary>An area that catches pointers for the zones on its object, and can pass them on to enclosing areas.</summary>
public class ControlRaycastTarget
    : Graphic,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IScrollHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler
{
    /// <summary>An enclosing target that also propagates forwards again, so the outer ones hear an event twice.</summary>
    public bool propagateToParent;

    /// <summary>
    /// Other targets on this object come first, then those of each ancestor, from the nearest
    /// outwards.
    /// </summary>
    private List<ControlRaycastTarget> parentTargets = [];
    /// <summary>
    /// These lists include this target itself, as it implements the interfaces too. That is how an
    /// event forwarded here travels on: with four nested targets that all propagate, the outermost
    /// hears one event 4 times.
    /// </summary>
    private List<IPointerEnterHandler> enterHandlers = [];
    private List<IPointerExitHandler> exitHandlers = [];
    private List<IPointerDownHandler> downHandlers = [];
    private List<IPointerUpHandler> upHandlers = [];
    private List<IPointerClickHandler> clickHandlers = [];
    private List<IScrollHandler> scrollHandlers = [];
    private List<IBeginDragHandler> beginDragHandlers = [];
    private List<IDragHandler> dragHandlers = [];
    private List<IEndDragHandler> endDragHandlers = [];

    public void OnPointerEnter(PointerEvent pointer) =>
        Forward(pointer, t => t.enterHandlers, (h, p) => h.OnPointerEnter(p));

    public void OnPointerExit(PointerEvent pointer) =>
        Forward(pointer, t => t.exitHandlers, (h, p) => h.OnPointerExit(p));

    public void OnPointerDown(PointerEvent pointer) =>
        Forward(pointer, t => t.downHandlers, (h, p) => h.OnPointerDown(p));

    public void OnPointerUp(PointerEvent pointer) => Forward(pointer, t => t.upHandlers, (h, p) => h.OnPointerUp(p));

    public void OnPointerClick(PointerEvent pointer) =>
        Forward(pointer, t => t.clickHandlers, (h, p) => h.OnPointerClick(p));

    public void OnScroll(PointerEvent pointer) => Forward(pointer, t => t.scrollHandlers, (h, p) => h.OnScroll(p));

    public void OnBeginDrag(PointerEvent pointer) =>
        Forward(pointer, t => t.beginDragHandlers, (h, p) => h.OnBeginDrag(p));

    public void OnDrag(PointerEvent pointer) => Forward(pointer, t => t.dragHandlers, (h, p) => h.OnDrag(p));

    public void OnEndDrag(PointerEvent pointer) => Forward(pointer, t => t.endDragHandlers, (h, p) => h.OnEndDrag(p));

    protected override void WhenCreated()
    {
        base.WhenCreated();
        parentTargets = [];
        // The walk starts at the owner, so this target has to be left out or it would forward to
        // itself without end. The result is a snapshot: later changes of parent are not picked up.
        for (var ancestor = Owner; ancestor is not null; ancestor = ancestor.Parent)
            parentTargets.AddRange(ancestor.GetAll<ControlRaycastTarget>().Where(target => target != this));

        enterHandlers = Owner.GetAll<IPointerEnterHandler>();
        exitHandlers = Owner.GetAll<IPointerExitHandler>();
        downHandlers = Owner.GetAll<IPointerDownHandler>();
        upHandlers = Owner.GetAll<IPointerUpHandler>();
        clickHandlers = Owner.GetAll<IPointerClickHandler>();
        scrollHandlers = Owner.GetAll<IScrollHandler>();
        beginDragHandlers = Owner.GetAll<IBeginDragHandler>();
        dragHandlers = Owner.GetAll<IDragHandler>();
        endDragHandlers = Owner.GetAll<IEndDragHandler>();
    }

    /// <summary>
    /// The selector runs on the receiving target, not on this one, so each target answers with its
    /// own handlers.
    /// </summary>
    private void Forward<H>(
        PointerEvent pointer,
        Func<ControlRaycastTarget, List<H>> handlersOf,
        Action<H, PointerEvent> deliver
    )
    {
        // Read at every event, so propagation can be switched while the game runs.
        if (!propagateToParent)
            return;

        foreach (var target in parentTargets)
        {
            foreach (var handler in handlersOf(target))
            {
                // Checked at delivery because the lists date from creation; a handler disabled
                // since then is skipped, as is one that is not a Component.
                if (handler is Component { IsActiveAndEnabled: true })
                    deliver(handler, pointer);
            }
        }
    }
}
