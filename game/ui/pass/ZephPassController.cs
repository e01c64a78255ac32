/*
 * Shows the season pass as a scrolling road and keeps it in step with the profile. OnModelSet
 * builds the road once, and RefreshScreen then redraws the header, the steps and the recurrent
 * panel on each opening, on a change in stars, after the premium track is bought and when the
 * recurrent reward shown is claimed. Execute waits until Close answers, whether from a button or
 * the back key.
 */
using fennorak.modules.economy;

/// <summary>The pass's road, with the current step in the header and the repeating reward at the far end.</summary>
public class ZephPassController : ScreenView<ZephPassScreen>
{
    public Button close = null!;
    public Button home = null!;
    public Button buyPass = null!;
    public TextView remainingTime = null!;
    public ZephPassStepsUI stepsView = null!;
    public Slider currentStepSlider = null!;
    public TextView currentStepProgressText = null!;
    public TextView nextStepName = null!;

    /// <summary>Shown in the header while the next step is a recurrent one.</summary>
    public SceneObject currentStepRecurrentReward = null!;
    public SceneObject currentStepClassicReward = null!;
    public SceneObject recurrentStepOff = null!;

    /// <summary>The recurrent panel's look while its reward can be claimed.</summary>
    public SceneObject recurrentStepOn = null!;
    public ZephPassRewardUI recurrentReward = null!;
    public NotificationUI recurrentNotification = null!;

    // Side by side in the scrolling content, which is made as wide as the three together.
    public UiRect beforeSteps = null!;
    public UiRect steps = null!;
    public UiRect afterSteps = null!;

    private readonly PendingAnswer<bool> tcs = new();
    private ScrollView scrollRect = null!;
    /// <summary>
    /// Only the first opening moves the road to the current step; later ones leave it where the
    /// player had scrolled to.
    /// </summary>
    private bool firstOpen = true;
    /// <summary>
    /// The step whose onRewardClaimed holds our handler, kept so that the handler can be taken off
    /// again when another step is shown or the view is unwired.
    /// </summary>
    private ZephPassStep? recurrentStep;

    private static ZephPassBase Pass => Economy.ZephPass;

    public override void Show()
    {
        RefreshScreen();
        base.Show();
        if (firstOpen)
            UpdateScrollPosition();
        firstOpen = false;
    }

    public Task Execute()
    {
        RefreshScreen();
        return tcs.Ask(onBack: Close);
    }

    public void Close() => tcs.Give(true);

    public void RefreshScreen()
    {
        UpdateRecurrentStep();
        UpdateCurrentStep();
        stepsView.Views.ForEach(step => step.Refresh());
    }

    public void BuyPass() => BuyPassRoutine().FireAndForget();

    protected override void OnModelSet()
    {
        close.Clicked += Close;
        home.Clicked += Close;
        buyPass.Clicked += BuyPass;
        stepsView.Setup(Pass.Steps);
        scrollRect = stepsView.FindScrollView();

        var content = scrollRect.Content;
        var width = beforeSteps.Rect.Width + steps.Rect.Width + afterSteps.Rect.Width;
        // Adds the difference, not the whole width: parts of 200, 3000 and 300 in a content of
        // 1000 add 2500, which makes 3500. If the width already fits, nothing changes.
        content.SizeDelta += new Vector2(width - content.Rect.Width, 0);
        UpdateCurrentStep();
        UpdateRecurrentStep();
        // Comes after the content is widened, as the place to scroll to depends on its final
        // width.
        UpdateScrollPosition();
    }

    protected override void OnWireModel() => ProfileService.Profile.OnItemUpdated += OnItemUpdated;

    protected override void OnUnwireModel()
    {
        ProfileService.Profile.OnItemUpdated -= OnItemUpdated;
        // The steps belong to the pass, and outlive this view.
        recurrentStep?.onRewardClaimed -= RefreshScreen;
    }

    protected override void EachFrame()
    {
        // Frames may pass before the model is set, and the time is left alone until then.
        if (model is not null)
            remainingTime.Text = Pass.RemainingTimeFormatted;
    }

    private async Task BuyPassRoutine()
    {
        await Screens.Get<PopupPassScreen>().ExecuteAsync();
        // Closing the pop-up without buying changes nothing here, so the redraw is for owners
        // only: it hides the buy button and updates what can be claimed.
        if (Pass.HasPremiumPass)
            RefreshScreen();
    }

    private void OnItemUpdated(Item currency, int previousAmount, int change)
    {
        // Compared by id, so changes to other items do not redraw the whole road.
        if (currency.Id == Economy.Stars.Id)
            RefreshScreen();
    }

    private void UpdateCurrentStep()
    {
        var current = Pass.CurrentStep;
        var nextIsRecurrent = current.NextStep is { IsRecurrentStep: true };
        buyPass.Owner.SetActive(!Pass.HasPremiumPass);
        currentStepSlider.Value = current.ProgressToNext;
        // A next step with an empty name, or no next step at all, gets the fixed label.
        nextStepName.Text = current.NextStep?.name is { Length: > 0 } stepName ? stepName : "INFINITE";
        currentStepClassicReward.SetActive(!nextIsRecurrent);
        currentStepRecurrentReward.SetActive(nextIsRecurrent);
        currentStepProgressText.Text = current.ProgressText();
    }

    private void UpdateRecurrentStep()
    {
        // Taken off before the step is chosen anew, since this runs on every refresh: otherwise
        // handlers would pile up on the same step, and one claim would redraw the screen several
        // times.
        recurrentStep?.onRewardClaimed -= RefreshScreen;
        var claimable = Pass.RecurrentSteps.Where(step => step.CanClaimReward(true)).ToList();
        recurrentStep = claimable.First() ?? Pass.RecurrentSteps.First();

        recurrentStepOn.SetActive(claimable.Count > 0);
        recurrentStepOff.SetActive(claimable.Count == 0);
        recurrentReward.SetModel(recurrentStep);
        recurrentReward.Refresh();
        // One claimable reward shows through the panel's look alone.
        recurrentNotification.SetModel(
            new Notification { notifyNew = claimable.Count > 1, message = $"{claimable.Count}" }
        );
        // Claiming the reward shown brings us back here through RefreshScreen, which moves the
        // panel on to the next claimable step.
        recurrentStep?.onRewardClaimed += RefreshScreen;
    }

    private void UpdateScrollPosition()
    {
        // The recurrent reward sits at the far end of the content, so a recurrent step scrolls all
        // the way to 1. Another step scrolls to its own placeholder, and without one the position
        // stays as it is.
        if (Pass.CurrentStep.IsRecurrentStep)
            scrollRect.HorizontalPosition = 1;
        else if (stepsView.GetItemPlaceholder(Pass.CurrentStep) is { } placeholder)
            scrollRect.ScrollToItemHorizontal(scrollRect.Content, placeholder);
    }
}
