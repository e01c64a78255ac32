/// <summary>An OK button and a link to the privacy policy.</summary>
public class PopupConsentController : ScreenView<PopupConsent>
{
    public Button okButton = null!;
    public Button ppButton = null!;
    public string ppLink = "";

    private readonly PendingAnswer<bool> tcs = new();

    /// <summary>
    /// Ends only when Close answers. The value itself is dropped, since callers get a plain Task.
    /// </summary>
    public Task ExecuteAsync() => ShowDuring(tcs.Ask);

    public void Close() => tcs.Give(true);

    /// <summary>
    /// Gives no answer, so the notice stays up after the link opens.
    /// </summary>
    public void OpenLink() => Platform.OpenUrl(ppLink);

    protected override void WhenCreated()
    {
        okButton.Clicked += Close;
        ppButton.Clicked += OpenLink;
    }
}
