namespace Zephlings.Playtests;

// What a player would see, judged as the interface is drawn: by what is active, its opacity and where it lies.
public sealed partial class Playtest
{
    /// <summary>Below this a graphic is left out of the picture.</summary>
    public const float Unseen = 0.004f;

    /// <summary>
    /// Whether the view would be seen in this frame: active, and when it is interface, with a graphic of it under a
    /// canvas, not faded out and at least partly on the screen. A view of the world is seen whenever it is active.
    /// </summary>
    public static bool IsOnShow(Component view)
    {
        if (!view.IsActiveAndEnabled)
            return false;
        var graphics = view.Owner.GetAllInChildren<Graphic>();
        return view.Owner is not UiRect && graphics.Count == 0 || graphics.Any(IsOnShow);
    }

    private static bool IsOnShow(Graphic graphic)
    {
        if (!graphic.IsActiveAndEnabled)
            return false;
        var (alpha, visible, underCanvas) = AsDrawn(graphic.UiRect, graphic.Alpha);
        return underCanvas && visible && alpha >= Unseen;
    }

    /// <summary>
    /// How a piece of interface of its own opacity is drawn: faded by every group above it, whether any of it lies on
    /// the screen and inside the masks that clip it, and whether a canvas holds it.
    /// </summary>
    public static (float Alpha, bool Visible, bool UnderCanvas) AsDrawn(UiRect rect, float alpha)
    {
        var area = rect.ScreenRect;
        var (visible, underCanvas) = (area is { Width: > 0, Height: > 0 } && area.Overlaps(Display.Area), false);
        for (var above = rect; above is not null; above = above.Parent as UiRect)
        {
            if (above.Get<CanvasGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
            if (above != rect && above.Get<ClipMask>() is { Enabled: true })
                visible &= area.Overlaps(above.ScreenRect);
            underCanvas |= above.Get<Canvas>() is { Enabled: true };
        }
        return (alpha, visible, underCanvas);
    }
}
