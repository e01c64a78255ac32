using fennorak.modules.localization;

/// <summary>A power-up that has just been unlocked.</summary>
public class NewPowerUpReward : RewardController
{
    public TextView title = null!;
    public TextView subtitle = null!;

    /// <summary>Its text takes the name of the rarity as {0}.</summary>
    public string subtitleKey = "";
    public Image icon = null!;

    protected override void OnModelSet()
    {
        var powerUp = ((NewPowerUp)model.item).PowerUp!;
        icon.Sprite = powerUp.icon;
        title.Text = powerUp.Name;
        subtitle.Text = Localization.Translation.Get(
            subtitleKey,
            Settings.Get<PowerUps>().GetIconsSet(powerUp.rarity)?.RarityName
        );
    }
}
