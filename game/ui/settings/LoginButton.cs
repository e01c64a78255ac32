using fennorak.modules.localization;

/// <summary>The place of a sign-in button. Signing in is automatic, so it does nothing.</summary>
public class LoginButton : Component
{
    public TextView? playerId;
    public Button button = null!;
    public Image? buttonBackground;
    public Sprite? loginBackground;
    public Sprite? logoutBackground;
    public TextView? buttonText;
    public LocalizedString loginText = new();
    public LocalizedString logoutText = new();

    public void OnClick() { }

    public void Refresh() { }

    public Task Login() => Task.CompletedTask;

    public void Logout() { }

    protected override void WhenCreated() => button.Clicked += OnClick;
}
