/*
 * Tracks hovering and pressing from routed pointer events, and decides through Accepts whether a
 * pointer may operate the widget.
 */
namespace Zephlings.Engine;

/// <summary>Something the player operates with the pointer. How its states look is left to other components.</summary>
public abstract class Widget
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
{
    public bool Interactable = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            // Starts at the widget's own rectangle and ends at the first ancestor that is not a
            // UiRect.
            for (var rect = Owner as UiRect; rect != null; rect = rect.Parent as UiRect)
            {
                if (rect.Parts.Group is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed |= Accepts(pointer);

    /// <summary>
    /// Asks nothing about IsUsable, so a widget that became unusable while held still comes up.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => IsPressed &= !pointer.IsPrimary;

    protected bool Accepts(PointerEvent pointer) => pointer.IsPrimary && IsUsable;

    /// <summary>
    /// Disabled handlers are sent no exit or up event, so both states are cleared here.
    /// </summary>
    protected override void WhenDisabled() => IsHovered = IsPressed = false;
}
