/*
 * Builds one entry for each character, gives it to a 3D view and a label, and runs the carousel as
 * a question answered with true for the stats. Show sorts the entries, restores the selection and
 * refreshes the buttons; Close gives the answer that Execute waits for. While the ring turns, the
 * rounded index picks the selected entry through OnSelectionUpdated. The index is a place in the
 * sorted list, so it must be looked up again after each sort.
 */
using fennorak.modules.sound;

/// <summary>The carousel's entries, buttons and selection. Its object stays on while the carousel is hidden.</summary>
public partial class CharacterSelectController : ScreenView<CharacterSelect>
{
    public CarouselCharacterBehaviour carouselCharacterTemplate = null!;

    /// <summary>Its local +X must point to the left of the screen.</summary>
    public SceneObject charactersParent = null!;
    public CarouselCharacterUI characterUITemplate = null!;
    public UiRect charactersUIParent = null!;

    /// <summary>The canvas of the carousel's own buttons, enabled only while it is shown.</summary>
    public Canvas uiCanvas = null!;
    public Button back = null!;
    public Button home = null!;
    public TextView count = null!;
    public Button stats = null!;

    /// <summary>Takes the place of <see cref="stats"/> when the character can be upgraded.</summary>
    public Button upgrade = null!;
    public Button select = null!;
    public NotificationUI notificationUIStats = null!;
    public NotificationUI notificationUIUpgrade = null!;

    /// <summary>Holds the touch zones, and is active only while the carousel is shown.</summary>
    public SceneObject controlsRaycaster = null!;
    public Sound? scrollSound;

    private readonly List<CarouselCharacter> carouselCharacters = [];
    private readonly PendingAnswer<bool> task = new();
    /// <summary>
    /// Null until a first selection. It outlives Hide, so the carousel reopens on the same
    /// character.
    /// </summary>
    private CarouselCharacter? selectedCharacter;
    private ProfileService profileService = null!;
    private int carouselItemsCount;
    private int carouselIndex;
    private bool isShown;

    public enum CloseMode
    {
        toStats,
        back,
        select,
    }

    public CarouselCharacter? CarouselCharacter => selectedCharacter;

    public Character? SelectedCharacter => selectedCharacter?.character;

    public override void Show()
    {
        // Comes first, because UpdateVisibleCharacters reads isShown.
        SetShown(true);
        var profile = ProfileService.Profile;
        count.Text = $"({profile.AvailableCharacters.Count}/{profile.Characters.Count})";
        // Must precede SetSelectedCharacter, which looks up the index in the new order. The
        // selection itself is an entry, not an index, so it survives the sort.
        SortCharacters();
        SetSelectedCharacter((selectedCharacter ?? carouselCharacters[0]).character);
        UpdateVisibleCharacters();
        // Called by hand: SetSelectedCharacter has already set carouselIndex, so the ring sees no
        // change and would leave the buttons stale.
        OnSelectionUpdated();
    }

    public override void Hide()
    {
        SetShown(false);
        UpdateVisibleCharacters();
    }

    public Task<bool> Execute() => task.Ask(onBack: () => Close(CloseMode.back));

    public void Close(CloseMode mode)
    {
        // Pick is false when the player already races with this character, so only a real change
        // is saved. The answer below doesn't wait for the save.
        if (mode == CloseMode.select && selectedCharacter?.Pick() == true)
            profileService.SaveProfile().FireAndForget();
        // Both back and select answer false; they differ only in the pick above.
        task.Give(mode == CloseMode.toStats);
    }

    /// <summary>Jumps to the character, without turning the ring.</summary>
    public void SetSelectedCharacter(Character character)
    {
        // The character must be among the entries: otherwise the index is -1 and the list access
        // below throws.
        carouselIndex = carouselCharacters.FindIndex(entry => entry.character == character);
        dampedIndex.ForceValue(carouselIndex);
        selectedCharacter = carouselCharacters[carouselIndex];
    }

    public void UpdateVisibleCharacters()
    {
        foreach (var entry in carouselCharacters)
        {
            if (isShown || entry == selectedCharacter)
                entry.Show();
            else
                entry.Hide();
        }
    }

    protected override void WhenCreated()
    {
        home.Clicked += () => Close(CloseMode.back);
        back.Clicked += () => Close(CloseMode.back);
        select.Clicked += () => Close(CloseMode.select);
        stats.Clicked += () => Close(CloseMode.toStats);
        upgrade.Clicked += () => Close(CloseMode.toStats);
    }

    protected override void OnModelSet()
    {
        dampedIndex.smoothTime = smoothTime;
        profileService = Services.Get<ProfileService>();
        PropagateModel();
        // Clears the old views along with the list, so that setting the model again doesn't double
        // the characters.
        charactersParent.DestroyAllChildren();
        charactersUIParent.DestroyAllChildren();
        carouselCharacters.Clear();
        foreach (var character in Settings.Get<Characters>().AllCharacters)
        {
            var entry = new CarouselCharacter(character);
            carouselCharacters.Add(entry);
            // The view and the label share one entry, so a single event on it reaches both.
            Instantiate(carouselCharacterTemplate, charactersParent).SetModel(entry);
            Instantiate(characterUITemplate, charactersUIParent).SetModel(entry);
        }
        carouselItemsCount = carouselCharacters.Count;
        Hide();
    }

    private void SetShown(bool shown)
    {
        isShown = shown;
        uiCanvas.Enabled = shown;
        controlsRaycaster.SetActive(shown);
    }

    private void SortCharacters()
    {
        var roster = Settings.Get<Characters>();
        carouselCharacters.Sort((a, b) => Rank(a).CompareTo(Rank(b)));

        (bool, int) Rank(CarouselCharacter entry) =>
            (!entry.CharacterProgression.IsUnlocked, roster.CharacterOrder(entry.character));
    }

    private void OnSelectionUpdated()
    {
        selectedCharacter = carouselCharacters[carouselIndex];
        scrollSound?.Play();
        var progression = selectedCharacter.CharacterProgression;
        // Exactly one of upgrade and stats is visible, and either one closes the carousel towards
        // the stats.
        var canUpgrade = progression.Progress.HasEnoughCardsToLevelUp;
        select.Owner.SetActive(progression.IsUnlocked);
        upgrade.Owner.SetActive(canUpgrade);
        stats.Owner.SetActive(!canUpgrade);
        notificationUIStats.SetModel(progression);
        notificationUIUpgrade.SetModel(progression);
    }
}
