/// <summary>The view of <see cref="ConnectionLostPopup"/>.</summary>
public sealed class ConnectionLostController : Component
{
    public Button okButton = null!;

    public Task Execute() => okButton.WaitForClick();
}
