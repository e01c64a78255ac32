/*
 * Runs the trophy road from binding to closing. Setting the model hooks up the buttons, fills the
 * list and scrolls to the marker, while each Show redraws the marker and the steps without
 * scrolling. Execute then waits until Close gives the answer. As long as the model is wired,
 * profile changes reach OnItemChange, which keeps the marker and the steps current.
 */
using fennorak.modules.economy;
using fennorak.modules.socialgameplatforms;

/// <summary>The trophy road with the player's marker. It opens centred on the marker, then stays where it was left.</summary>
public class TrophyRoadController : ScreenView<TrophyRoadScreen>
{
    public Button close = null!;
    public Button home = null!;
    public Button leaderboard = null!;
    public TrophyRoadStepsUI scrollView = null!;

    /// <summary>The marker, inside the scrolling content, whose pivot is at its left.</summary>
    public UiRect trophyCountPosition = null!;
    public TextView trophyCountText = null!;

    private readonly PendingAnswer<bool> tcs = new();

    public override void Show()
    {
        base.Show();
        UpdateCounter();
        RefreshSteps();
    }

    public Task Execute() => tcs.Ask(onBack: Close);

    public void Close() => tcs.Give(true);

    public void OpenLeaderboard() => Services.Get<SocialGameService>().ShowLeaderboard();

    /// <summary>
    /// At step index 3 with half the way to the next one done, the marker stands at 3.5 * 256 =
    /// 896.
    /// </summary>
    public void UpdateCounter() => model.TrophyRoad.PlaceMarker(trophyCountPosition, trophyCountText, Economy.Trophies);

    protected override void OnModelSet()
    {
        close.Clicked += Close;
        home.Clicked += Close;
        leaderboard.Clicked += OpenLeaderboard;
        scrollView.Setup(model.TrophyRoad.Steps);
        UpdateCounter();
        var rect = scrollView.FindScrollView();
        // The marker is the target of the scroll, so UpdateCounter must have placed it first.
        rect.ScrollToItemHorizontal(rect.Content, trophyCountPosition);
    }

    protected override void OnWireModel() => ProfileService.Profile.OnItemUpdated += OnItemChange;

    protected override void OnUnwireModel() => ProfileService.Profile.OnItemUpdated -= OnItemChange;

    private void OnItemChange(Item item, int previousAmount, int change)
    {
        UpdateCounter();
        if (item.Id == Economy.Trophies.Id)
            RefreshSteps();
    }

    /// <summary>
    /// Only the pooled views are redrawn; a step that scrolls in later draws itself when it is
    /// bound.
    /// </summary>
    private void RefreshSteps() => scrollView.Views.ForEach(step => step.Refresh());
}
