namespace Zephlings.Playtests;

// What a player would see of the interface, read from what the engine draws of it.
public sealed partial class Playtest
{
    private UiFrame? drawnInterface;
    private int drawnInFrame = -1;

    /// <summary>
    /// The interface as the engine draws it in this frame, described on the spot by its own frame with photographs
    /// left blank, so that a run without a window sees it too.
    /// </summary>
    public UiFrame DrawnInterface()
    {
        drawnInterface ??= new UiFrame();
        if (drawnInFrame != Clock.Frame)
        {
            drawnInterface.Build(1);
            drawnInFrame = Clock.Frame;
        }
        return drawnInterface;
    }

    /// <summary>
    /// Whether the view is seen in this frame: active, and when it is interface, with a graphic of it drawn on the
    /// screen. A view of the world is seen whenever it is active.
    /// </summary>
    public bool IsOnShow(Component view)
    {
        if (!view.IsActiveAndEnabled)
            return false;
        if (view.Owner is not UiRect && view.Owner.GetInChildren<Graphic>() is null)
            return true;
        var frame = DrawnInterface();
        foreach (var graphic in frame.Drawn)
        {
            if (graphic.Graphic.Owner.IsChildOf(view.Owner) && frame.AreaOf(graphic).Width > 0)
                return true;
        }
        return false;
    }

    /// <summary>Whether the graphic is drawn on the screen in this frame, if only a little of it.</summary>
    public bool IsDrawn(Graphic graphic)
    {
        var frame = DrawnInterface();
        foreach (var each in frame.Drawn)
        {
            if (each.Graphic == graphic)
                return frame.AreaOf(each).Width > 0;
        }
        return false;
    }
}
