using fennorak.modules.socialgameplatforms;

/// <summary>The event's side panel, written once for each stay in the lobby, and its road.</summary>
public class EventScreenController : ScreenView<EventScreen>
{
    public Button playButton = null!;
    public Button closeButton = null!;
    public Button homeButton = null!;
    public Button leaderboardButton = null!;
    public TextView eventTitle = null!;
    public TextView eventDescription = null!;
    public Image eventIcon = null!;
    public TextView remainingTimeText = null!;
    public EventRoadStepsUI roadStepsUI = null!;

    /// <summary>The marker, inside the scrolling content, whose pivot is at its left.</summary>
    public UiRect pointCounterPosition = null!;
    public TextView pointCounterText = null!;

    /// <summary>The start mark, which stands in for the first step and is drawn over the road.</summary>
    public SceneObject firstPointParent = null!;
    public Image firstPointIcon = null!;

    private readonly PendingAnswer<bool> tcs = new();

    public override void Show()
    {
        Refresh();
        base.Show();
    }

    /// <summary>True to play. The view stays shown after the answer.</summary>
    public Task<bool> Execute()
    {
        Show();
        return tcs.Ask(onBack: OnCloseButtonClicked);
    }

    public void Refresh()
    {
        roadStepsUI.Views.ForEach(step => step.Refresh());
        UpdateCounter();
    }

    public void UpdateCounter() =>
        model.CurrentEvent.PlaceMarker(pointCounterPosition, pointCounterText, model.CurrentEvent.Currency);

    public void UpdateSide()
    {
        var current = model.CurrentEvent;
        eventTitle.Text = current.Title;
        eventDescription.Text = current.Description;
        eventIcon.Sprite = current.icon;
        remainingTimeText.Text = current.RemainingTime;
    }

    public void OnPlayButtonClicked() => tcs.Give(true);

    public void OnCloseButtonClicked() => tcs.Give(false);

    public void OnLeaderboardButtonClicked() => ISocialPlatform.Current?.ShowLeaderboard();

    protected override void WhenCreated()
    {
        playButton.Clicked += OnPlayButtonClicked;
        closeButton.Clicked += OnCloseButtonClicked;
        homeButton.Clicked += OnCloseButtonClicked;
        leaderboardButton.Clicked += OnLeaderboardButtonClicked;
    }

    protected override void OnModelSet()
    {
        roadStepsUI.Setup(model.CurrentEvent.Steps);
        firstPointIcon.Sprite = model.CurrentEvent.icon;
        firstPointParent.MoveToFront();
        UpdateSide();
        UpdateCounter();
        var rect = roadStepsUI.FindScrollView();
        rect.ScrollToItemHorizontal(rect.Content, pointCounterPosition);
        Hide();
    }
}
