/*
 * Turns one visit to the lobby into one MenuOption. Execute refreshes the badges and road buttons,
 * opens a pending answer, shows the view and then the pop-ups that are due. An option chosen in a
 * pop-up is used directly; otherwise the count-ups run in the background until a button or a tap
 * on the character answers. The choice cancels the count-ups, and the view is hidden before the
 * option is returned. The pending answer, the two flags and the cancel source are shared between
 * these steps.
 */
using fennorak.modules.controls;

/// <summary>The lobby's view: it shows the pop-ups that are due, counts up what was won, and waits for a button.</summary>
public class MainMenuController : ScreenView<MainMenu>
{
    public List<MenuButton> buttons = [];
    public MainMenuTrophyRoadButton trophyRoadButton = null!;
    public MainMenuZephPassButton zephPassButton = null!;
    public MainMenuEventButton eventButton = null!;

    /// <summary>Seconds from the start of the pass's count-up to the start of the others.</summary>
    public float animationsDelay = 0.5f;

    /// <summary>Covers the buttons during the count-up.</summary>
    public SceneObject blockingPanel = null!;
    public MainMenuShopButton shopButton = null!;

    /// <summary>The tap zone on the character, which opens the carousel.</summary>
    public TapControl characterSelectControl = null!;

    private readonly PendingAnswer<MainMenu.MenuOption> tcs = new();
    /// <summary>
    /// True from the start of Execute until its option is known. Resume reads it to tell whether
    /// the view belongs on screen.
    /// </summary>
    private bool execution;
    private bool playingAnimations;
    private CancellationTokenSource? cancelAnimation;
    private PauseTokenSource? pauseAnimation;

    public async Task<MainMenu.MenuOption> Execute()
    {
        execution = true;
        UpdateNotifications();
        shopButton.Refresh();
        UpdateRoadButtons();
        // Asked before the view is shown, so that an answer is already awaited when the first
        // button can be pressed.
        var choice = tcs.Ask();
        Show();

        var answers = await model.infoPopups.ShowPopups();
        // The first MenuOption among the pop-ups' answers wins, and no count-up is started.
        // Without one the cast gives null and the lobby waits for a button.
        var option =
            answers.Find(answer => answer is MainMenu.MenuOption) as MainMenu.MenuOption? ?? await CountUpUntil(choice);

        Hide();
        execution = false;
        return option;
    }

    public void Pause() => Hide();

    /// <summary>Stays hidden while one of the lobby's destinations is open.</summary>
    public async Task Resume()
    {
        if (!execution)
            return;
        await Services.Get<ShopService>().RefreshShop();
        UpdateNotifications();
        Show();
    }

    public void UpdateNotifications()
    {
        foreach (var entry in buttons)
        {
            // A template that is no notification source, or is not set, leaves the badge
            // untouched.
            if (entry.notificationSource is INotificationSource source)
                entry.notificationUI?.SetModel(source);
        }
    }

    /// <summary>
    /// Marks the destination's notifications as opened before the answer lets Execute go on.
    /// </summary>
    public void OnScreenButton(MenuButton entry)
    {
        (entry.notificationSource as INotificationSource)?.SetNotificationSourceOpened();
        tcs.Give(entry.targetScreen);
    }

    public void TriggerCharacterSelect() => tcs.Give(MainMenu.MenuOption.Characters);

    public void PlayAnimations()
    {
        var hasWinnings =
            MainMenuZephPassButton.ShouldAnimate
            || MainMenuTrophyRoadButton.ShouldAnimate
            || MainMenuEventButton.ShouldAnimate;
        // A second start would run two count-ups on the same buttons, and without winnings there
        // is nothing to show.
        if (playingAnimations || !hasWinnings)
            return;

        cancelAnimation = new CancellationTokenSource();
        pauseAnimation = new PauseTokenSource();
        UpdateRoadButtons();
        // Runs in the background so that CountUpUntil can go on to wait for the choice.
        PlayAnimationsTask(pauseAnimation.Token, cancelAnimation.Token).HandleInBackground();
    }

    /// <summary>
    /// Starts the count-ups that are due, then saves the profile and uncovers the buttons. With the
    /// default delay the pass starts at 0 seconds and the other two at 0.5; without pass winnings
    /// they start at once.
    /// </summary>
    public async Task PlayAnimationsTask(PauseToken pause, CancellationToken cancel)
    {
        playingAnimations = true;
        blockingPanel.SetActive(true);

        // Only the count-up that starts last is waited for.
        var last = Task.CompletedTask;
        if (MainMenuZephPassButton.ShouldAnimate)
        {
            last = zephPassButton.Animate(pause, cancel);
            await Wait.Seconds(animationsDelay);
            if (!await WinCurrencyAnimation.MayGoOn(pause, cancel))
                return;
        }
        if (MainMenuTrophyRoadButton.ShouldAnimate)
            last = trophyRoadButton.Animate(pause, cancel);
        if (MainMenuEventButton.ShouldAnimate && !cancel.IsCancellationRequested)
            last = eventButton.Animate(pause, cancel);
        // A cancelled run leaves before the save and the clean-up. CountUpUntil resets the flag
        // after the choice, and uncovers the buttons on its next call.
        if (cancel.IsCancellationRequested)
            return;

        await last;
        // Saved once after the count-ups, not for each of them.
        await Services.Get<ProfileService>().SaveProfile();
        blockingPanel.SetActive(false);
        playingAnimations = false;
    }

    protected override void OnModelSet()
    {
        // The loop variable is new in each pass, so every handler keeps its own entry.
        foreach (var entry in buttons)
            entry.button.Clicked += () => OnScreenButton(entry);
        UpdateNotifications();
        PropagateModel();
        blockingPanel.SetActive(false);
        Hide();
    }

    protected override void OnWireModel() => characterSelectControl.OnTap += TriggerCharacterSelect;

    protected override void OnUnwireModel() => characterSelectControl.OnTap -= TriggerCharacterSelect;

    private async Task<MainMenu.MenuOption> CountUpUntil(Task<MainMenu.MenuOption> choice)
    {
        blockingPanel.SetActive(false);
        PlayAnimations();
        var option = await choice;
        // Null if no count-up has ever been started.
        cancelAnimation?.Cancel();
        // A cancelled task does not clear this itself, and PlayAnimations would refuse to start on
        // the next visit if it stayed true.
        playingAnimations = false;
        return option;
    }

    private void UpdateRoadButtons()
    {
        trophyRoadButton.UpdateButton();
        zephPassButton.UpdateButton();
        eventButton.UpdateButton();
    }

    public class MenuButton
    {
        public Button button = null!;
        public MainMenu.MenuOption targetScreen;

        /// <summary>The destination's template. Its badge is shown if it has one.</summary>
        public ScreenModel? notificationSource;
        public NotificationUI? notificationUI;
    }
}
