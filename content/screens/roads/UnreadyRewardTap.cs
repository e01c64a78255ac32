namespace Zephlings.Content;

/// <summary>
/// Answers a tap on a road's reward that cannot be claimed yet: the card shakes and the refusal sounds, which sends
/// the eye to what its step still asks for, written under it.
/// </summary>
public sealed class UnreadyRewardTap : Component, IPointerClickHandler
{
    private const float Seconds = 0.4f;

    public Button card = null!;
    public SceneObject claimed = null!;

    private float time = Seconds;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (card.Interactable || claimed.ActiveSelf)
            return;
        time = 0;
        Sounds.Refuse.Play();
    }

    protected override void WhenDisabled()
    {
        time = Seconds;
        card.UiRect.LocalEulerAngles = Vector3.Zero;
    }

    protected override void AfterFrame()
    {
        if (time >= Seconds)
            return;
        time += Clock.UnscaledDelta;
        var left = Math.Max(0, 1 - time / Seconds);
        card.UiRect.LocalEulerAngles = new Vector3(0, 0, 9 * left * MathF.Sin(time * 50));
    }
}
