using fennorak.modules.localization;

/// <summary>A quest about power-ups, or about one that the player owns.</summary>
public class PowerUpMission : Mission
{
    public bool useSpecificPowerUp;

    /// <summary>The power-ups that the quest may ask for; empty means any.</summary>
    public List<PowerUp> powerUpsPool = [];

    /// <summary>The power-up asked for. With none, as when the player owns nothing in the pool, any counts.</summary>
    public PowerUp? PowerUp { get; private set; }

    public override string Description =>
        Localization.Translation.Get(description, Objective, CharacterText, Highlight(PowerUp?.Name));

    public override QuestUI.IconType IconType => PowerUp != null ? QuestUI.IconType.power : base.IconType;

    public override Sprite? Image => PowerUp != null ? PowerUp.icon : base.Image;

    public override void Initialize(Difficulty difficulty, bool isZephPassExclusive)
    {
        base.Initialize(difficulty, isZephPassExclusive);
        if (!useSpecificPowerUp)
            return;

        var owned = ProfileService.Profile.AvailablePowerUps.ConvertAll(progression => progression.PowerUp);
        PowerUp = (powerUpsPool.Count > 0 ? owned.FindAll(powerUpsPool.Contains) : owned).GetRandom();
    }

    public override void InitFromExtra(MissionSaveExtra? extra)
    {
        if (!useSpecificPowerUp)
            return;
        if (extra is not PowerUpSaveExtra saved)
            throw new InvalidDataException($"Quest {Id} was saved without its power-up");

        PowerUp = saved.pUpId == null ? null : Settings.Get<PowerUps>()[saved.pUpId];
    }

    public override MissionSaveExtra ToSaveExtra() => new PowerUpSaveExtra { pUpId = PowerUp?.id };

    protected void Count(PowerUp powerUp)
    {
        if (CountsFor(powerUp.Caster) && (PowerUp == null || PowerUp.id == powerUp.id))
            Progress++;
    }
}
