/// <summary>Cards of a character, counted into its progress bar.</summary>
public class CharacterCardReward : RewardController
{
    /// <summary>
    /// Animate comes after OnModelSet, which binds the bar and sets it to zero. Nothing awaits the
    /// bar, so the wait for a tap runs alongside it.
    /// </summary>
    public TextView title = null!;
    public TextView quantity = null!;
    public Image charaIcon = null!;
    public UIProgressBehaviour progressBar = null!;
    public SceneObject? upgradableIcon;

    public override void Animate(float duration) => progressBar.Animate(duration).FireAndForget();

    protected override void OnModelSet()
    {
        // The cast throws for any other kind of item, so only a set-up for CharacterCard may use
        // this template.
        var character = ((CharacterCard)model.item).character!;
        title.Text = character.name;
        quantity.Text = QuantityText;
        charaIcon.Sprite = character.cardIcon;
        upgradableIcon?.SetActive(false);
        progressBar.SetModel(ProfileService.Profile[character].Progress);
        progressBar.UpdateAnimatedValues(0, 0);
    }
}
