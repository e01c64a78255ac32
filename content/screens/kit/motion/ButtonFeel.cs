namespace Zephlings.Content;

/// <summary>
/// Makes the widget beside it lighten under the mouse, sink when pressed, and grey out when unusable.
/// </summary>
public sealed class ButtonFeel : Component
{
    private const float Sharpness = 30;

    /// <summary>Everything that is seen; it moves, while the area that takes the pointer stays put.</summary>
    public UiRect body = null!;
    public UiRect face = null!;
    public Image? light;
    public List<ImageEffect> greyed = [];

    private Widget widget = null!;
    private float hover;
    private float press;

    protected override void WhenCreated() => widget = Owner.Require<Widget>();

    protected override void WhenEnabled() => hover = press = 0;

    protected override void AfterFrame()
    {
        var blend = 1 - MathF.Exp(-Sharpness * Clock.UnscaledDelta);
        hover = Approach(hover, widget.IsHovered && widget.IsUsable, blend);
        press = Approach(press, widget.IsPressed && widget.IsHovered, blend);

        // A wide button grows by as many units as a small one, not by as many per cent.
        var swell = 10 / MathF.Max(160, this.UiRect.Rect.Width);
        body.LocalScale = new Vector3(1 + swell * (hover - 2 * press));
        body.AnchoredPosition = new Vector2(0, -6 * press);
        light?.Color = Color.White.WithAlpha(0.18f * hover * (1 - press));
        foreach (var effect in greyed)
            effect.Enabled = !widget.Interactable;
    }

    private static float Approach(float value, bool on, float blend)
    {
        var target = on ? 1 : 0;
        return MathF.Abs(target - value) < 0.01f ? target : Maths.Lerp(value, target, blend);
    }
}
