/*
 * Shows one power-up in detail and waits for the player's choice. The screen stores the power-up,
 * then calls Setup, which redraws everything from it, and then Execute, which shows the view until
 * an answer is given. Home, back, select and the back key answer through Close, while Upgrade
 * redraws through Setup and leaves the screen open. The progression is looked up through the model
 * at each read, so a new power-up needs no new binding.
 */
using fennorak.modules.localization;
using fennorak.modules.sound;
using static PowerUpInfos;

/// <summary>A power-up's card, description and stats, with the buttons that upgrade it and put it in the deck.</summary>
public class PowerUpInfosController : ScreenView<PowerUpInfos>
{
    public Button home = null!;
    public Button back = null!;
    public UiRect? cardParent;
    public PowerUpCardUI card = null!;
    public TextView powerUpTitle = null!;
    public TextView rarityText = null!;
    public TextView description = null!;
    public PowerUpStatUI statUITemplate = null!;
    public UiRect statUIParent = null!;
    public Color levelUpColor;
    public Color oldValueColor;
    public UpgradeButton upgrade = null!;
    public Button select = null!;

    /// <summary>Takes the place of <see cref="select"/> when the power-up is in the deck.</summary>
    public SceneObject already = null!;

    // The keys of the stats' labels.
    public string shotsCountDesc = "";
    public string extraShotChanceDesc = "";
    public string targetsCountDesc = "";
    public string extraTargetChanceDesc = "";
    public string durationDesc = "";
    public string activationTimeDesc = "";
    public Sound? upgradeSound;

    private readonly PendingAnswer<ScreenResult> tcs = new();

    private PowerUpProgression Progression => model.PowerUpProgression;

    public void Setup()
    {
        var settings = Settings.Get<PowerUps>();
        SetupCard(settings);
        SetupUpgrade();
        SetupSelect();
        SetupStats(settings);
    }

    /// <summary>
    /// The back key gives the same answer as the back button.
    /// </summary>
    public Task<ScreenResult> Execute() => ShowDuring(() => tcs.Ask(onBack: () => Close(ScreenResult.Cancel)));

    public void Close(ScreenResult result) => tcs.Give(result);

    public void Upgrade()
    {
        if (!upgrade.CheckPrice())
            return;

        // The level rises at once; only the save is left to finish.
        upgradeSound?.Play();
        Services.Get<ProfileService>().UpgradePowerUpAndSave(model.PowerUp).FireAndForget();
        // Has to follow the upgrade, since the card, the button and the stats are all drawn again
        // from the raised level.
        Setup();
    }

    protected override void WhenCreated()
    {
        select.Clicked += () => Close(ScreenResult.Use);
        home.Clicked += () => Close(ScreenResult.Home);
        back.Clicked += () => Close(ScreenResult.Cancel);
        upgrade.Button.Clicked += Upgrade;
    }

    /// <summary>
    /// Nothing is drawn yet: the power-up may change between runs, so drawing is left to Setup.
    /// </summary>
    protected override void OnModelSet() => Hide();

    private void SetupCard(PowerUps settings)
    {
        card.SetModel(Progression);
        // The card is only a picture here, and nothing in this class listens to its clicks.
        card.Interactable = false;
        // Every rarity needs an entry in the settings, because the lines below use it without a
        // null check.
        var rarity = settings.GetIconsSet(model.PowerUp.rarity)!;
        powerUpTitle.Text = model.PowerUp.Name;
        rarityText.Text = rarity.RarityName;
        rarityText.Color = rarity.color;
        description.Text = model.PowerUp.Description;
    }

    private void SetupUpgrade()
    {
        upgrade.Owner.SetActive(Progression.IsUnlocked && !Progression.Progress.IsMaxLevel);
        upgrade.SetModel(Progression.Progress);
    }

    private void SetupSelect()
    {
        var isInDeck = ProfileService.Profile.Deck.powerUps.Contains(model.PowerUp);
        // An unlocked power-up shows either the button or the mark that takes its place. A locked
        // one shows neither.
        select.Owner.SetActive(Progression.IsUnlocked && !isInDeck);
        already.SetActive(Progression.IsUnlocked && isInDeck);
        select.Interactable = Progression.IsUnlocked;
    }

    private void SetupStats(PowerUps settings)
    {
        // Setup runs again after an upgrade, and the old rows would otherwise stay above the new
        // ones.
        statUIParent.DestroyAllChildren();
        var powerUp = model.PowerUp;
        // The first matching kind wins, so a power-up gets the rows of one kind at most. The
        // activation time is added for all of them.
        if (powerUp.extraShotChance)
        {
            AddStat(shotsCountDesc, level => $"{settings.GetBaseShotsCount(level)}");
            // Chances are fractions: 0.25 is shown as 25%.
            AddStat(extraShotChanceDesc, level => $"{settings.GetExtraShotChance(level) * 100:f0}%");
        }
        else if (powerUp.extraTargetChance)
        {
            AddStat(targetsCountDesc, level => $"{settings.GetBaseTargetsCount(level)}");
            AddStat(extraTargetChanceDesc, level => $"{settings.GetExtraTargetChance(level) * 100:f0}%");
        }
        else if (powerUp is EffectPowerUp effect)
            AddStat(durationDesc, level => $"{effect.statusEffect.duration + settings.LevelToDurationBonus(level):f0}");
        // The level is ignored, so both texts are equal and AddStatLine never shows an upgrade on
        // this row.
        AddStat(activationTimeDesc, _ => $"{powerUp.activationTime:f0}");
    }

    /// <summary>
    /// Taking a function lets one formula give both the present text and the next level's. It is
    /// called for the next level even at the maximum.
    /// </summary>
    private void AddStat(string labelKey, Func<int, string> valueAt) =>
        AddStatLine(
            Localization.Translation[labelKey],
            valueAt(Progression.Level),
            Progression.Progress.HasEnoughCardsToLevelUp,
            valueAt(Progression.Level + 1)
        );

    private void AddStatLine(string description, string value, bool canUgrade, string levelUpValue)
    {
        // The texts are compared, not the numbers. Durations of 3.1 and 3.4 both read 3, so no
        // change is shown, while 3.4 and 3.6 read 3 and 4 and appear side by side.
        if (canUgrade && value != levelUpValue)
            value =
                $"<color={oldValueColor.HexaRGB()}>{value}</color> <sprite=0> <color={levelUpColor.HexaRGB()}>{levelUpValue}</color>";
        Instantiate(statUITemplate, statUIParent).UpdateValues(description, value);
    }
}
