/// <summary>One hint panel, with a hand that points until the player has tried the control.</summary>
public sealed class TutorialStep : Component
{
    private const float FadeSeconds = 0.6f;

    public SceneObject? hand;

    /// <summary>
    /// Once the control has been tried this many times, the hint has done its work: the panel fades away while it stays
    /// shown, so the track ahead is clear. At 0 it stays until the next hint.
    /// </summary>
    public int fadeAfterTries;

    private int tries;

    public void Show()
    {
        tries = 0;
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void HideHand() => hand?.SetActive(false);

    public void Tried()
    {
        if (fadeAfterTries > 0 && ++tries == fadeAfterTries && Owner.Get<CanvasGroup>() is { } group)
            group.TweenFade(0, FadeSeconds);
    }
}
