/// <summary>The deck's slots, and a card for every power-up that is not in the deck.</summary>
public class PowerUpSelectController : ScreenView<PowerUpSelect>
{
    public PowerUpCardUI cardTemplate = null!;

    /// <summary>The back button.</summary>
    public Button previous = null!;
    public TextView count = null!;
    public Button home = null!;
    public List<DeckSlotUI> slots = [];
    public UiRect cardsParent = null!;

    private readonly PendingAnswer<PowerUp?> tcs = new();
    /// <summary>
    /// One card for each power-up of the profile, in display order once sorted. Those in the deck
    /// stay in the list, hidden.
    /// </summary>
    private readonly List<PowerUpCardUI> cards = [];

    private static Profile Profile => ProfileService.Profile;

    public override void Show()
    {
        // The deck, the levels and the locks may have changed since the last time, so everything
        // is refreshed before the view appears.
        UpdateHome();
        UpdateSlots();
        UpdateCards();
        base.Show();
    }

    public Task<PowerUp?> Execute() => tcs.Ask(onBack: Close);

    /// <summary>
    /// An empty slot would give null, the same answer as closing, but its card is hidden.
    /// </summary>
    public void OnSelectSlot(int index) => OnSelectPowerUp(Profile.Deck[index]);

    public void OnSelectPowerUp(PowerUp? powerup) => tcs.Give(powerup);

    /// <summary>
    /// Home and back both end here, so the caller cannot tell them apart.
    /// </summary>
    public void Close() => tcs.Give(null);

    protected override void WhenCreated()
    {
        home.Clicked += Close;
        previous.Clicked += Close;
    }

    protected override void OnModelSet()
    {
        CreateDeck();
        CreateCards();
    }

    /// <summary>Unlocked first, then by league where both have one, else by rarity. This is not a total order.</summary>
    private static int Compare(PowerUpProgression a, PowerUpProgression b)
    {
        if (a.IsUnlocked != b.IsUnlocked)
            return a.IsUnlocked ? -1 : 1;
        // Leagues count only when both have one, which allows a circle. Take A with league 1 and
        // rarity 3, B with league 2 and rarity 1, and C with no league and rarity 2: A precedes B
        // by league, B precedes C by rarity, and C precedes A by rarity.
        if (a.PowerUp.UnlockLeague is { } first && b.PowerUp.UnlockLeague is { } second)
            return first.leagueIndex.CompareTo(second.leagueIndex);
        return a.PowerUp.rarity.CompareTo(b.PowerUp.rarity);
    }

    private void CreateDeck()
    {
        foreach (var slot in slots)
        {
            slot.SetModel(Profile.Deck);
            slot.Interactable = true;
            // The slots are not created anew as the cards are, so a second run would subscribe
            // them twice.
            slot.onClick += OnSelectSlot;
        }
    }

    private void CreateCards()
    {
        cardsParent.DestroyAllChildren();
        cards.Clear();
        foreach (var progression in Profile.PowerUps.Copy())
        {
            var card = Instantiate(cardTemplate, cardsParent);
            card.SetModel(progression);
            card.onClick += OnSelectPowerUp;
            cards.Add(card);
        }
    }

    private void UpdateHome() => count.Text = $"({Profile.AvailablePowerUps.Count}/{Profile.PowerUps.Count})";

    private void UpdateSlots() => slots.ForEach(slot => slot.UpdateSlot());

    private void UpdateCards()
    {
        foreach (var card in cards)
        {
            // Hiding instead of destroying lets a card come back when its power-up leaves the
            // deck.
            card.Owner.SetActive(!Profile.Deck.powerUps.Contains(card.Model.PowerUp));
            card.UpdateCard();
        }
        SortCards();
        // Sorting moves only the list's entries, so the order is then copied to the objects on
        // screen.
        foreach (var (index, card) in cards.WithIndex())
            card.Owner.SiblingIndex = index;
    }

    // An insertion sort, because the library's may throw when the comparison runs in a circle.
    private void SortCards()
    {
        // Each card moves left while it comes strictly before its neighbour, so equal cards keep
        // their order. The inner index only falls, so the sort ends even on a circle.
        for (var i = 1; i < cards.Count; i++)
        for (var j = i; j > 0 && Compare(cards[j].Model, cards[j - 1].Model) < 0; j--)
            (cards[j - 1], cards[j]) = (cards[j], cards[j - 1]);
    }
}
