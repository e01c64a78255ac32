namespace Zephlings.Content;

/// <summary>
/// Answers a tap on a road's reward that cannot be claimed yet: the card shakes and the refusal sounds, which sends
/// the eye to what its step still asks for, written under it.
/// </summary>
public sealed class UnreadyRewardTap : Component, IPointerClickHandler
{
    public Button card = null!;
    public SceneObject claimed = null!;

    private float time = RefusalShake.Seconds;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (card.Interactable || claimed.ActiveSelf)
            return;
        time = 0;
        Sounds.Refuse.Play();
    }

    protected override void WhenDisabled()
    {
        time = RefusalShake.Seconds;
        card.UiRect.LocalEulerAngles = Vector3.Zero;
    }

    protected override void AfterFrame()
    {
        if (time >= RefusalShake.Seconds)
            return;
        time += Clock.UnscaledDelta;
        card.UiRect.LocalEulerAngles = RefusalShake.Tilt(time);
    }
}
