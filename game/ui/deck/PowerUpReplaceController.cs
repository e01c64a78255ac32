/// <summary>The card to place, and the deck's slots wobbling to be picked.</summary>
public class PowerUpReplaceController : ScreenView<PowerUpReplace>
{
    public List<DeckSlotUI> deckSlots = [];
    public PowerUpCardUI card = null!;
    public Button home = null!;
    public Button back = null!;

    private readonly PendingAnswer<bool> tcs = new();

    public void Setup() => SetupCard();

    public void SetupCard()
    {
        card.SetModel(model.PowerUpProgression);
        // The card shows what is being placed; only the slots are there to be clicked.
        card.Interactable = false;
    }

    public override void Show()
    {
        // The slots are bound once, at load, so changes made to the deck or to levels since then
        // are drawn before the view appears.
        UpdateSlots();
        base.Show();
    }

    public Task<bool> Execute() =>
        ShowDuring(() =>
        {
            deckSlots.ForEach(slot => slot.SetEdited());
            // The back key answers false and leaves the deck as it was.
            return tcs.Ask(onBack: () => Close(home: false));
        });

    public void OnSelectSlot(int index)
    {
        // The deck changes before the save starts, so the save can include the new card. The
        // slot's index is also its position in the deck.
        ProfileService.Profile.Deck.ChangePowerUp(index, model.PowerUp, true);
        Services.Get<ProfileService>().SaveProfile().FireAndForget();
        Close(home: false);
    }

    /// <summary>
    /// The parameter hides the button of the same name, so this gives the answer and not the field.
    /// </summary>
    public void Close(bool home) => tcs.Give(home);

    protected override void WhenCreated()
    {
        home.Clicked += () => Close(home: true);
        back.Clicked += () => Close(home: false);
    }

    protected override void OnModelSet()
    {
        SetupDeck();
        Hide();
    }

    /// <summary>
    /// Named methods are used so that OnUnwireModel can take them off again. A handler left on
    /// would place the power-up once more per click.
    /// </summary>
    protected override void OnWireModel() => deckSlots.ForEach(slot => slot.onClick += OnSelectSlot);

    protected override void OnUnwireModel() => deckSlots.ForEach(slot => slot.onClick -= OnSelectSlot);

    private void SetupDeck()
    {
        foreach (var slot in deckSlots)
        {
            slot.SetModel(ProfileService.Profile.Deck);
            slot.Interactable = true;
        }
    }

    private void UpdateSlots() => deckSlots.ForEach(slot => slot.UpdateSlot());
}
