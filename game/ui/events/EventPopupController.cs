/// <summary>The current event as it stood when the pop-up was loaded.</summary>
public class EventPopupController : ScreenView<EventPopupScreen>
{
    public TextView title = null!;
    public TextView description = null!;
    public TextView remainingTime = null!;
    public Image icon = null!;
    public Button closeButton = null!;
    public Button detailsButton = null!;

    private readonly PendingAnswer<bool> tcs = new();

    /// <summary>The back key is left to the screen underneath: over the lobby, it asks whether to quit.</summary>
    public Task<bool> Execute() => ShowDuring(tcs.Ask);

    public void Close() => tcs.Give(false);

    public void Details() => tcs.Give(true);

    protected override void WhenCreated()
    {
        closeButton.Clicked += Close;
        detailsButton.Clicked += Details;
    }

    protected override void OnModelSet()
    {
        var current = Services.Get<EventsService>().CurrentEvent;
        title.Text = current.Title;
        description.Text = current.Description;
        icon.Sprite = current.icon;
        remainingTime.Text = current.RemainingTime;
        Hide();
    }
}
