/// <summary>Asks whether to leave the game.</summary>
public class QuitPopup : Component
{
    public Button ok = null!;
    public Button cancel = null!;

    private readonly PendingAnswer<bool> tcs = new();

    /// <summary>True to quit.</summary>
    public async Task<bool> Execute()
    {
        Owner.SetActive(true);
        // The back button counts as a refusal, like the cancel button.
        var quits = await tcs.Ask(onBack: () => Close(false));
        Owner.SetActive(false);
        return quits;
    }

    /// <summary>
    /// Completes the answer that Execute waits for; Execute then hides the pop-up and returns the
    /// value.
    /// </summary>
    public void Close(bool quit) => tcs.Give(quit);

    protected override void WhenCreated()
    {
        ok.Clicked += () => Close(true);
        cancel.Clicked += () => Close(false);
    }
}
