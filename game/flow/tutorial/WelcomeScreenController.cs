/// <summary>Proposes a name, lets the player type another, and writes it to the profile.</summary>
public sealed class WelcomeScreenController : Component
{
    public TextField nameInput = null!;
    public Button continueButton = null!;

    private TaskCompletionSource<bool>? tcs;

    /// <summary>Ends at the continue button. Enter only stores the name.</summary>
    public Task Execute()
    {
        tcs = new();
        nameInput.Text = $"Runner{Rng.Range(100, 1000)}";
        nameInput.Validate = validatePlayerNameInput;
        nameInput.Submitted += OnSubmit;
        nameInput.Focus();
        return tcs.Task;
    }

    protected override void WhenCreated() => continueButton.Clicked += OnContinue;

    private static char validatePlayerNameInput(string text, int charIndex, char addedChar) =>
        text.Length < Profile.MAX_USERNAME_LENGTH ? addedChar : '\0';

    private static void OnSubmit(string username) => ProfileService.Profile.UserName = username;

    private void OnContinue()
    {
        OnSubmit(nameInput.Text);
        tcs?.TrySetResult(true);
    }
}
