/// <summary>The view of an offer: a root object with a canvas of its own, filled once and destroyed when done.</summary>
public abstract class OfferPopupController<P> : ModelBehaviour<P>
    where P : OfferPopup
{
    public TextView? price;

    /// <summary>The buy button.</summary>
    public Button button = null!;
    public Button closeButton = null!;

    private readonly PendingAnswer<bool> tcs = new();

    /// <summary>
    /// True to buy. The view stays visible after the answer. It is no screen of its own but a view over the lobby, so
    /// the back key still does what it does in the lobby.
    /// </summary>
    public Task<bool> Show()
    {
        Owner.SetActive(true);
        return tcs.Ask();
    }

    public void Buy() => tcs.Give(true);

    public void Close() => tcs.Give(false);

    protected override void WhenCreated()
    {
        button.Clicked += Buy;
        closeButton.Clicked += Close;
    }
}
