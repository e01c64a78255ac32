namespace Zephlings.Engine;

/// <summary>
/// Draws the lit models below it at this place in the interface's order, seen along +Z with one unit to a screen unit.
/// </summary>
public sealed class ModelView : Graphic
{
    public ModelView() => PointerTarget = false;

    internal override void Paint(UiPainter painter) => painter.Models(Owner, Alpha);
}
