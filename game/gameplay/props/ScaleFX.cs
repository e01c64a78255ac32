/// <summary>Tweens objects between their authored size and next to nothing.</summary>
public abstract class ScaleFX : Component
{
    protected const float Tiny = 0.01f;

    public float delay;
    public float duration;
    public Ease ease = Ease.InExpo;
    public SceneObject[] targets = [];

    private Vector3[] defaultScale = [];
    private Tween? scaleTween;

    public event Action? onComplete;

    protected void RememberScales() => defaultScale = Array.ConvertAll(targets, target => target.LocalScale);

    /// <summary>Starts a tween in place of any that is still running.</summary>
    protected void Scale(float from, float to, float wait)
    {
        scaleTween?.Kill();
        scaleTween = Tween
            .To(this, from, to, duration, Apply)
            .WithEase(ease)
            .WithDelay(wait)
            .OnComplete(() => onComplete?.Invoke());
    }

    protected override void WhenDestroyed() => scaleTween?.Kill();

    private void Apply(float share)
    {
        for (var i = 0; i < targets.Length; i++)
            targets[i].LocalScale = defaultScale[i] * share;
    }
}
