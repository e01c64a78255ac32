using fennorak.modules.controls;

namespace Zephlings.Content;

/// <summary>The gestures that turn the carousel and spin the runner on the podium.</summary>
internal static class CarouselControls
{
    public static TapControl PodiumTap => Tap("Podium");
    public static DragControl PodiumDrag => Assets.Define<DragControl>("Podium", _ => { });
    public static TapControl Press => Tap("Carousel");
    public static DragControl Drag => Assets.Define<DragControl>("Carousel", _ => { });
    public static TapControl Left => Tap("Carousel left");
    public static TapControl Middle => Tap("Carousel middle");
    public static TapControl Right => Tap("Carousel right");

    // A mouse button is held for longer than a finger taps.
    private static TapControl Tap(string name) => Assets.Define<TapControl>(name, tap => tap.cancelTapDuration = 1);
}
