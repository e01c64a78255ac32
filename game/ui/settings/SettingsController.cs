/*
 * Lets the player change settings and name, and stores them on closing. Setup has to run first, as
 * it fetches the game settings that the other methods read and hooks up the buttons. Execute
 * redraws everything, waits for Close and then calls SaveSettings. In between, each toggle writes
 * straight to the game settings or the active performance profile and redraws its own button,
 * while the typed name stays in its field.
 */
using fennorak.modules.iap;
using fennorak.modules.localization;
using fennorak.modules.performance;
using trovix.localization;

/// <summary>The switches take effect at once; the name only when the screen closes.</summary>
public class SettingsController : ScreenView<SettingsScreen>
{
    private const string PlaceholderUrl = "about:blank";

    public Button close = null!;
    public Button home = null!;
    public TextField playerNameInput = null!;
    public LoginButton? appleLoginButton;
    public LoginButton? googleLoginButton;

    // Each switch is a button with a text somewhere below it, and an image that shows onSprite or offSprite.
    public Button musicButton = null!;
    public Image musicButtonImage = null!;
    public Button fxButton = null!;
    public Image fxButtonImage = null!;
    public Button vibrationButton = null!;
    public Image vibrationButtonImage = null!;
    public Button performanceButton = null!;
    public Image performanceButtonImage = null!;

    public Button restorePurchasesButton = null!;
    public Button ppButton = null!;
    public Button helpButton = null!;
    public string privacyPolicyUrl = PlaceholderUrl;
    public string helpUrl = PlaceholderUrl;
    public Sprite onSprite = null!;
    public Sprite offSprite = null!;
    public ZephlingsPerformanceProfile lowProfile = null!;
    public ZephlingsPerformanceProfile highProfile = null!;

    private readonly PendingAnswer<bool> tcs = new();
    private GameSettings gs = null!;

    /// <summary>
    /// Anything but highProfile counts as low, so the first toggle from some third profile leads to
    /// high.
    /// </summary>
    private bool IsHighQuality => Services.Get<Performances>().ActivePerformanceProfile == highProfile;

    /// <summary>
    /// A text one short of the limit still takes a character; at the limit the null character comes
    /// back in its place. Length counts UTF-16 units, so an emoji can use up two.
    /// </summary>
    public static char validatePlayerNameInput(string text, int charIndex, char addedChar) =>
        text.Length < Profile.MAX_USERNAME_LENGTH ? addedChar : '\0';

    /// <summary>
    /// Call it once per loaded screen: a second call would subscribe the handlers again, and one
    /// click would then flip a switch twice, back to where it was.
    /// </summary>
    public void Setup()
    {
        gs = Settings.Get<GameSettings>();
        close.Clicked += Close;
        home.Clicked += Close;
        musicButton.Clicked += ToggleMusic;
        fxButton.Clicked += ToggleFx;
        vibrationButton.Clicked += ToggleVibrations;
        restorePurchasesButton.Clicked += RestorePurchases;
        performanceButton.Clicked += TogglePerformance;
        ppButton.Clicked += OpenPP;
        helpButton.Clicked += OpenHelp;
        playerNameInput.Validate = validatePlayerNameInput;
        UpdateValues();
    }

    public async Task Execute()
    {
        // Drawn afresh at each opening, which also brings the stored name back if the field was
        // left empty last time.
        UpdateValues();
        await tcs.Ask(onBack: Close);
        SaveSettings();
    }

    public void Close() => tcs.Give(true);

    public void UpdateValues()
    {
        UpdateToggleButton(musicButton, musicButtonImage, gs.Music);
        UpdateToggleButton(fxButton, fxButtonImage, gs.Fx);
        UpdateToggleButton(vibrationButton, vibrationButtonImage, gs.Vibration);
        UpdatePerformanceButton();
        playerNameInput.Text = ProfileService.Profile.UserName;
    }

    /// <summary>
    /// The assignment is also the argument: with music on, it stores false and passes false on, so
    /// the button shows offSprite and the "off" text.
    /// </summary>
    public void ToggleMusic() => UpdateToggleButton(musicButton, musicButtonImage, gs.Music = !gs.Music);

    public void ToggleFx() => UpdateToggleButton(fxButton, fxButtonImage, gs.Fx = !gs.Fx);

    public void ToggleVibrations() =>
        UpdateToggleButton(vibrationButton, vibrationButtonImage, gs.Vibration = !gs.Vibration);

    public void TogglePerformance()
    {
        // IsHighQuality is worked out from the active profile, so it is read before the assignment
        // here and gives the new answer in the redraw below.
        Services.Get<Performances>().ActivePerformanceProfile = IsHighQuality ? lowProfile : highProfile;
        UpdatePerformanceButton();
    }

    public void RestorePurchases() => Services.Get<IAPService>().RestorePurchases();

    public void OpenPP() => Platform.OpenUrl(privacyPolicyUrl);

    public void OpenHelp() => Platform.OpenUrl(helpUrl);

    private void UpdateToggleButton(Button button, Image buttonImage, bool isOn) =>
        DrawSwitch(button, buttonImage, isOn, isOn ? LK.UI_On : LK.UI_Off);

    private void UpdatePerformanceButton() =>
        DrawSwitch(
            performanceButton,
            performanceButtonImage,
            IsHighQuality,
            IsHighQuality ? LK.UI_Settings_High : LK.UI_Settings_Low
        );

    private void DrawSwitch(Button button, Image image, bool isOn, string labelKey)
    {
        // The search includes inactive children, and a button without any text just changes its
        // image.
        button.Owner.GetInChildren<TextView>(includeInactive: true)?.Text = Localization.Translation[labelKey];
        image.Sprite = isOn ? onSprite : offSprite;
    }

    private void SaveSettings()
    {
        // An empty field keeps the old name and skips saving the profile; the game settings are
        // saved either way.
        if (playerNameInput.Text != "")
        {
            ProfileService.Profile.UserName = playerNameInput.Text;
            Services.Get<ProfileService>().SaveProfile().FireAndForget();
        }
        // Neither save is awaited, so the screen can close before the writing is done.
        gs.Save().FireAndForget();
    }
}
