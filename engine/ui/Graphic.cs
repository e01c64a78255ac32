namespace Zephlings.Engine;

/// <summary>What a rectangle shows; one to a rectangle. A plain graphic is a block of its colour.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer can hit it. Being transparent does not let the pointer through.</summary>
    public bool PointerTarget = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal virtual void Paint(UiPainter painter) => painter.Block(this.UiRect.Rect, Color);
}
