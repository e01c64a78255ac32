namespace Zephlings.Content;

/// <summary>Fades its rectangle in each time it is shown, from a smaller size or from a little way off.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.26f;

    public float delay;
    public float scale = 1;
    public Vector2 offset;

    private CanvasGroup group = null!;
    private Vector3 restScale;
    private float time;

    protected override void WhenCreated()
    {
        group = Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
        restScale = Owner.LocalScale;
    }

    protected override void WhenEnabled()
    {
        time = -delay;
        Show(0);
    }

    protected override void WhenDisabled() => Show(1);

    protected override void AfterFrame()
    {
        if (time >= Seconds)
            return;
        time += Clock.UnscaledDelta;
        Show(Maths.Clamp01(time / Seconds));
    }

    private void Show(float progress)
    {
        var left = 1 - Ease.OutBack.Evaluate(progress);
        group.Alpha = Maths.Clamp01(progress * 2.5f);
        if (scale != 1)
            Owner.LocalScale = restScale * (1 + (scale - 1) * left);
        if (offset != Vector2.Zero)
            this.UiRect.Nudge = offset * left;
    }
}
