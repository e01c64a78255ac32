/*
 * Runs the close-up of one character: UpdateScreen stores the carousel entry and redraws from it,
 * and Execute then waits for a button or the back key to give the answer. UpdateScreen has to come
 * first, since the handlers reach the character through Entry, which throws while none is stored.
 * Two flags, cleared by Execute and set by picking a character or a skin, tell Close whether to
 * save the profile. An upgrade starts its own save and redraws through UpdateScreen.
 */
using fennorak.modules.sound;

/// <summary>A character's stats, ability and skins, with the buttons that upgrade it and pick it.</summary>
public class CharacterStatsController : ScreenView<CharacterStatsScreen>
{
    /// <summary>
    /// The stat value that fills a bar: a speed of 7 is drawn as 0.7.
    /// </summary>
    private const float FullBar = 10;

    public Button backButton = null!;
    public Button homeButton = null!;
    public UiRect skinButtonsParent = null!;
    public SkinButton skinButtonTemplate = null!;
    public StatUI speedStat = null!;

    /// <summary>Shows the handling.</summary>
    public StatUI attackStat = null!;
    public StatUI defenseStat = null!;
    public SceneObject lockedAbility = null!;
    public SceneObject unlockedAbility = null!;
    public Image abilityIcon = null!;
    public TextView abilityName = null!;
    public TextView abilityDesc = null!;
    public UpgradeButton upgradeButton = null!;
    public Button selectButton = null!;
    public Sound? upgradeSound;

    private readonly PendingAnswer<bool> tcs = new();
    private CarouselCharacter? carouselCharacter;
    private bool skinChanged;
    private bool characterSelected;

    private CarouselCharacter Entry =>
        carouselCharacter ?? throw new InvalidOperationException("No character is shown.");

    public Task<bool> Execute()
    {
        // A flag left over from an earlier run would make Close save with nothing changed.
        skinChanged = characterSelected = false;
        return tcs.Ask(onBack: () => Close(back: true));
    }

    public void UpdateScreen(CarouselCharacter character)
    {
        carouselCharacter = character;
        var progression = character.CharacterProgression;
        selectButton.Owner.SetActive(progression.IsUnlocked);
        // At the top level there is nothing left to buy, and a locked character offers neither
        // button.
        upgradeButton.Owner.SetActive(progression.IsUnlocked && !progression.Progress.IsMaxLevel);
        upgradeButton.SetModel(progression.Progress);
        UpdateStats(character.character, progression.Progress);
        UpdateAbility(character.character.ability!, progression.Progress.Level);
        RebuildSkinsButtons();
    }

    public void Close(bool back)
    {
        // However many skins were tried, one save is started here. It is not awaited, so the
        // answer does not wait for it.
        if (characterSelected || skinChanged)
            Services.Get<ProfileService>().SaveProfile().FireAndForget();
        tcs.Give(back);
    }

    public void SelectCharacter()
    {
        // Pick runs even when the flag is already true, because |= does not short-circuit.
        characterSelected |= Entry.Pick();
        Close(back: false);
    }

    public void SelectSkin(Skin skin)
    {
        ProfileUtils.SelectSkin(skin);
        // The carousel's own entry has to be told of the new skin. The buttons are rebuilt by the
        // handler on the profile's onSkinChanged.
        Entry.SkinChanged();
        skinChanged = true;
    }

    public void Upgrade()
    {
        var profiles = Services.Get<ProfileService>();
        if (!upgradeButton.CheckPrice() || !profiles.CanUpgrade(Entry.character))
            return;

        // The level rises at once; only the save is left to finish.
        profiles.UpgradeCharacterAndSave(Entry.character).FireAndForget();
        upgradeSound?.Play();
        Entry.Upgraded();
        UpdateScreen(Entry);
    }

    protected override void WhenCreated()
    {
        backButton.Clicked += () => Close(back: true);
        homeButton.Clicked += () => Close(back: false);
        selectButton.Clicked += SelectCharacter;
        upgradeButton.Button.Clicked += Upgrade;
    }

    protected override void OnWireModel() => ProfileService.Profile.onSkinChanged += RebuildSkinsButtons;

    protected override void OnUnwireModel() => ProfileService.Profile.onSkinChanged -= RebuildSkinsButtons;

    private void UpdateStats(Character character, CardProgress progress)
    {
        Draw(speedStat, level => character.GetSpeed(level));
        Draw(attackStat, level => character.GetHandling(level));
        Draw(defenseStat, level => character.GetDefense(level));

        // With a speed of 4 now and 4.5 at the next level, the row gets 0.4 and 0.45. The next
        // level is asked for even at the maximum, so the stat getters have to accept one level
        // more.
        void Draw(StatUI row, Func<int, float> stat) =>
            row.Setup(
                stat(progress.Level) / FullBar,
                progress.HasEnoughCardsToLevelUp,
                stat(progress.Level + 1) / FullBar
            );
    }

    private void UpdateAbility(CharacterAbility ability, int level)
    {
        // Reaching the unlock level exactly is enough.
        var isUnlocked = level >= Settings.Get<Characters>().abilityUnlockLevel;
        lockedAbility.SetActive(!isUnlocked);
        unlockedAbility.SetActive(isUnlocked);
        abilityName.Text = ability.AbilityName;
        abilityDesc.Text = ability.Description;
        abilityIcon.Sprite = ability.icon;
    }

    private void RebuildSkinsButtons()
    {
        skinButtonsParent.DestroyAllChildren();
        // A skin change can arrive before UpdateScreen has stored a character; the list is then
        // empty and no button is made.
        foreach (var skin in carouselCharacter?.character.skins ?? [])
        {
            var button = Instantiate(skinButtonTemplate, skinButtonsParent);
            button.SetModel(skin);
            button.onSelectSkin += SelectSkin;
        }
    }
}
