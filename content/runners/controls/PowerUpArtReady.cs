namespace Zephlings.Content;

/// <summary>
/// Keeps ready, from the moment the runner is set, what its power-up button shows only once a power-up is held: the
/// button's hidden parts, and the icon and the coats of each power-up in the runner's deck, charging and ready.
/// </summary>
public sealed class PowerUpArtReady : ModelBehaviour<CharacterGameState>
{
    public PowerupButton button = null!;

    private StandIns? kept;

    protected override void OnModelSet()
    {
        kept?.Destroy();
        var face = (UiRect)button.powerUpIcon.Owner.Parent!;
        kept = new StandIns(face);
        kept.Copy(face);
        var powerUps = (model.player?.deck?.PowerUps ?? []).Distinct().ToList();
        foreach (var powerUp in powerUps)
            Both(button.powerUpIcon, powerUp.Icon);
        var rarities = powerUps.Select(powerUp => powerUp.Rarity).Distinct();
        foreach (var icons in rarities.Select(Settings.Get<PowerUps>().GetIconsSet).OfType<PowerUps.PowerUpIconSet>())
        {
            Copy(button.powerUpBackground, icons.circleBackground);
            Copy(button.activationFill, icons.circlefillBackground).FillAmount = 1;
            Both(button.countBackground, icons.notificationBackground);
        }
    }

    private Image Copy(Image image, Sprite? sprite)
    {
        var copy = kept!.Copy(image);
        copy.Sprite = sprite;
        return copy;
    }

    /// <summary>Greyed while the power-up charges, and in colour once it is ready.</summary>
    private void Both(Image image, Sprite? sprite)
    {
        foreach (var grey in new[] { false, true })
            Copy(image, sprite).Owner.Require<ImageEffect>().Enabled = grey;
    }
}
