/// <summary>Waits for the news page's one button.</summary>
public class UpdateInfoController : ModelBehaviour<UpdateInfoScreen>
{
    public Button closeButton = null!;

    private readonly PendingAnswer<bool> tcs = new();

    public Task Execute() => tcs.Ask();

    /// <summary>
    /// Completes the Ask that Execute is waiting on; the true carries no meaning, as Execute
    /// returns a plain Task.
    /// </summary>
    public void Close() => tcs.Give(true);

    protected override void WhenCreated() => closeButton.Clicked += Close;
}
