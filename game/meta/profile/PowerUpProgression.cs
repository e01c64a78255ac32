/// <summary>The player's hold on one power-up.</summary>
public class PowerUpProgression(PowerUp powerUp, CardProgress progress) : CardCollection(progress)
{
    public event Action? OnUpgraded;

    public PowerUp PowerUp { get; } = powerUp;

    public bool IsUnlocked { get; private set; }

    /// <summary>
    /// ProfileSave.From writes only the power-ups for which this holds, so the others drop out of
    /// the save.
    /// </summary>
    public bool IsValid => PowerUp.Exists();

    public int Level => Progress.Level;

    protected override string Name => PowerUp.name;

    public static PowerUpProgression Default(PowerUp p) =>
        new(p, CardProgress.InitialProgress(Settings.Get<PowerUps>().LevelUpCosts));

    /// <summary>Rebuilds the progression of a power-up that is still in the catalogue.</summary>
    public static PowerUpProgression From(ProfileSave.PowerUpProgressionSave save)
    {
        var catalogue = Settings.Get<PowerUps>();
        // The id must be in the catalogue: Profile.RestorePowerUps passes only records that match
        // a progression it already lists.
        return new(catalogue[save.powerUp]!, CardProgress.From(save.progression, catalogue.LevelUpCosts))
        {
            IsUnlocked = save.unlocked,
            IsNew = save.isNew,
        };
    }

    /// <summary>
    /// A repeat call would mark the power-up new again, so Profile.UnlockPowerUp checks IsUnlocked
    /// first.
    /// </summary>
    public void Unlock()
    {
        IsNew = true;
        IsUnlocked = true;
        UpdateBadge();
    }

    public override void Upgrade()
    {
        // Raises the level and the badge event first, so that OnUpgraded listeners read the new
        // Level.
        base.Upgrade();
        OnUpgraded?.Invoke();
    }
}
