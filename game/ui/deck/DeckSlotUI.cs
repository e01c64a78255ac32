/// <summary>The card in one slot of the deck; nothing when the slot is empty.</summary>
public class DeckSlotUI : ModelBehaviour<PowerUpDeck>
{
    public int slotIndex;
    public PowerUpCardUI card = null!;

    /// <summary>Raised with the slot's index.</summary>
    public event Action<int>? onClick;

    public bool Interactable
    {
        get => card.Interactable;
        set => card.Interactable = value;
    }

    /// <summary>
    /// Looked up again at each read, so it follows the deck's present content. Null stands for an
    /// empty slot.
    /// </summary>
    public PowerUpProgression? PupPorgress => model[slotIndex] is { } powerUp ? ProfileService.Profile[powerUp] : null;

    public void UpdateSlot()
    {
        // The same progression needs only a refresh, while another one has to be bound, or the
        // card hidden. If both are null, UpdateCard returns at once.
        if (card.Model == PupPorgress)
            card.UpdateCard();
        else
            OnPowerUpChanged();
    }

    public void SetEdited() => card.AnimateReplace();

    protected override void OnModelSet() => OnPowerUpChanged();

    protected override void OnWireModel()
    {
        card.onClick += OnClick;
        model.onPowerUpChanged += OnPowerUpChanged;
    }

    protected override void OnUnwireModel()
    {
        card.onClick -= OnClick;
        model.onPowerUpChanged -= OnPowerUpChanged;
    }

    private void OnPowerUpChanged()
    {
        var progression = PupPorgress;
        card.Owner.SetActive(progression is not null);
        // An emptied slot only hides its card, which keeps its last model.
        if (progression is not null)
            card.SetModel(progression);
    }

    /// <summary>
    /// The card reports its power-up, but listeners need the position, so the argument is dropped
    /// for slotIndex.
    /// </summary>
    private void OnClick(PowerUp powerUp) => onClick?.Invoke(slotIndex);
}
