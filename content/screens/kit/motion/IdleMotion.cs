namespace Zephlings.Content;

/// <summary>Keeps its rectangle gently swelling, bobbing or turning.</summary>
public sealed class IdleMotion : Component
{
    public float pulse;
    public float bob;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float spin;

    protected override void AfterFrame()
    {
        var wave = MathF.Sin(Clock.UnscaledTime * 4.5f);
        if (pulse != 0)
            Owner.LocalScale = new Vector3(1 + pulse * (wave + 1) / 2);
        if (spin != 0)
            Owner.Rotate(Vector3.Forward, spin * Clock.UnscaledDelta);
        if (bob != 0)
            this.UiRect.Nudge = new Vector2(0, bob * wave);
    }
}
