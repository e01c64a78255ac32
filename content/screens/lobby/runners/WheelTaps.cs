using fennorak.modules.controls;

namespace Zephlings.Content;

/// <summary>Lets the mouse wheel stand in for a tap on one of two zones.</summary>
public sealed class WheelTaps : Component, IScrollHandler
{
    public TapZone up = null!;
    public TapZone down = null!;

    public void OnScroll(PointerEvent pointer)
    {
        var zone = pointer.Scroll.X + pointer.Scroll.Y > 0 ? up : down;
        zone.OnPointerDown(pointer);
        zone.OnPointerUp(pointer);
    }
}
