namespace Zephlings.Engine;

/// <summary>The way an image is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    Horizontal,
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// Shows a sprite, tinted by its colour and nine-sliced when it has a border; without one, a plain block.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite;
    public FillMode Fill;

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool KeepAspect;

    [field: Authored]
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    internal override void Paint(UiPainter painter)
    {
        if (FillAmount <= 0)
            return;
        var area = this.UiRect.Rect;
        if (Sprite == null)
        {
            painter.Block(Filled(area), Color);
            return;
        }

        if (KeepAspect && !Sprite.IsSliced)
        {
            var room = area.Size / Sprite.Size;
            var half = Sprite.Size * MathF.Min(room.X, room.Y) / 2;
            area = Rect.FromCorners(area.Center - half, area.Center + half);
        }

        var grey = this.UiRect.Parts.Effect is { Enabled: true };
        if (Fill == FillMode.Radial && FillAmount < 1)
            painter.Pie(Sprite, area, FillAmount, Color, grey);
        else
            painter.Picture(Sprite, area, Filled(area), Color, grey);
    }

    private Rect Filled(Rect area)
    {
        var share = Fill == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        return Rect.FromCorners(area.Min, area.Min + area.Size * share);
    }
}
