namespace Zephlings.Content;

/// <summary>Shows, by its place along its parent, which part of an upright list is in view.</summary>
public sealed class ScrollThumb : Component
{
    public ScrollView list = null!;

    protected override void AfterFrame()
    {
        var share = Maths.Clamp01(list.Viewport.Rect.Height / MathF.Max(1, list.Content.Rect.Height));
        var bottom = list.VerticalPosition * (1 - share);
        this.UiRect.AnchorMin = new Vector2(0, bottom);
        this.UiRect.AnchorMax = new Vector2(1, bottom + share);
        Owner.Require<Graphic>().Enabled = share < 1;
    }
}
