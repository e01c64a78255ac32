/// <summary>A power-up that a league unlocks, on its rarity's disc.</summary>
public class LeagueUpPowerUpUI : ModelBehaviour<PowerUp>
{
    public Image icon = null!;
    public Image background = null!;

    protected override void OnModelSet()
    {
        icon.Sprite = model.icon;
        background.Sprite = Settings.Get<PowerUps>().GetIconsSet(model.rarity)?.circleBackground;
    }
}
