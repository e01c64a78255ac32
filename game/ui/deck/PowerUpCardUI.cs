/*
 * Draws one power-up's progression and reports clicks on it. Binding a model sets the icon and
 * background, hands the progress to the bar and ends in UpdateCard, which redraws what can change
 * later: the notification, the lock state, the league text and the bar. The card listens to its
 * model only to animate an upgrade, so whoever shows it has to call UpdateCard, or bind it again,
 * for new values to appear.
 */
using fennorak.modules.localization;

/// <summary>A power-up as a card, with a locked face and an unlocked one.</summary>
public class PowerUpCardUI : ModelBehaviour<PowerUpProgression>
{
    private const string IS_UPGRADED = "IsUpgraded";
    private const string IS_REPLACED = "IsReplaced";
    private const string OFFSET = "Offset";

    public Button button = null!;

    /// <summary>With the trigger "IsUpgraded", the bool "IsReplaced" and the float "Offset".</summary>
    public Animator animator = null!;
    public SceneObject lockedParent = null!;
    public Image lockedIcon = null!;
    public Image? lockedBackground;

    /// <summary>Names the league that unlocks the power-up, or says <see cref="locked"/> once that is reached.</summary>
    public TextView lockedText = null!;
    public SceneObject unlockedParent = null!;
    public Image icon = null!;

    /// <summary>Gets the rarity's background from the power-up settings.</summary>
    public Image background = null!;
    public UIProgressBehaviour progression = null!;
    public NotificationUI? notificationUI;
    public LocalizedString locked = new();

    /// <summary>Not read: see <see cref="background"/>.</summary>
    public List<PowerUpBackgroud> backgrounds = [];

    public event Action<PowerUp>? onClick;

    public UIProgressBehaviour ProgressBar => progression;

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    public void OnCardClick()
    {
        // A click on a card not yet bound has no power-up to report.
        if (model is not null)
            onClick?.Invoke(model.PowerUp);
    }

    public void UpdateCard()
    {
        // DeckSlotUI also calls this for an empty slot, whose card may never have been bound.
        if (model is null)
            return;

        notificationUI?.SetModel(model);
        lockedParent.SetActive(!model.IsUnlocked);
        unlockedParent.SetActive(model.IsUnlocked);
        // A power-up whose league is not reached shows that league's name. One that is neither
        // reached nor given a league shows the fallback text.
        lockedText.Text = model.PowerUp.IsLeagueUnlocked
            ? locked
            : model.PowerUp.UnlockLeague?.DisplayName ?? "MISSING LEAGUE";
        progression.UpdateValues();
    }

    public void AnimateReplace()
    {
        animator.SetBool(IS_REPLACED, true);
        // Each card draws its own random value, so a row of cards set off together gets different
        // offsets.
        animator.SetFloat(OFFSET, Rng.Value);
    }

    protected override void WhenCreated() => button.Clicked += OnCardClick;

    protected override void OnModelSet()
    {
        lockedIcon.Sprite = icon.Sprite = model.PowerUp.icon;
        background.Sprite = Settings.Get<PowerUps>().GetIconsSet(model.PowerUp.rarity)?.rectBackground;
        // The bar needs its model before UpdateCard, which ends by asking it to update its values.
        progression.SetModel(model.Progress);
        UpdateCard();
    }

    protected override void OnWireModel() => model.OnUpgraded += Model_OnUpgraded;

    protected override void OnUnwireModel() => model.OnUpgraded -= Model_OnUpgraded;

    /// <summary>
    /// Only plays the animation. The new level is drawn by the screen that made the upgrade.
    /// </summary>
    private void Model_OnUpgraded() => animator.SetTrigger(IS_UPGRADED);

    public class PowerUpBackgroud
    {
        public PowerUp.PowerUpRarity rarity;
        public Sprite? background;
    }
}
