/*
 * Reads the starting value once, at the call, and gives Tween a callback that writes each step to
 * the target.
 */
namespace Zephlings.Engine;

/// <summary>Tweens of the interface. Each has the component or rectangle it changes as its target.</summary>
public static class UiTweens
{
    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic, graphic.Alpha, to, seconds, value => graphic.Alpha = value);

    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group, group.Alpha, to, seconds, value => group.Alpha = value);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds)
    {
        // Captured outside the callback, since reading it there would blend from an already
        // blended colour.
        var from = graphic.Color;
        // Writes alpha too, so it overrides a fade running on the same graphic.
        return Tween.Run(graphic, seconds, t => graphic.Color = Color.Lerp(from, to, t));
    }

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds)
    {
        // The getter resolves any stale layout first, so the motion starts from the current
        // position.
        var from = rect.AnchoredPosition;
        return Tween.Run(rect, seconds, t => rect.AnchoredPosition = Vector2.Lerp(from, to, t));
    }

    /// <summary>
    /// The setter clamps each step, so aiming at 1.5 stops at 1.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, image.FillAmount, to, seconds, value => image.FillAmount = value);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.To(slider, slider.Value, to, seconds, value => slider.Value = value);
}
