/// <summary>One hint panel, with a hand that points until the player has tried the control.</summary>
public sealed class TutorialStep : Component
{
    public SceneObject? hand;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void HideHand() => hand?.SetActive(false);
}
