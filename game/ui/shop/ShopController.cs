/// <summary>Builds the page afresh at each showing, so no section has to follow a purchase by itself.</summary>
public class ShopController : ScreenView<ShopScreen>
{
    private const float ScrollDelay = 0.1f;
    private const float ScrollDuration = 0.5f;

    public UiRect contentParent = null!;
    public Button back = null!;
    public Button home = null!;
    public ScrollView scrollRect = null!;
    public List<ShopSectionBase> sections = [];

    private readonly PendingAnswer<bool> tcs = new();
    private CancellationTokenSource? cancellation;

    public void Setup()
    {
        // Clearing first keeps a repeated call from stacking a second page under the first.
        // Sections are then created in list order, and one may add nothing.
        contentParent.DestroyAllChildren();
        sections.ForEach(section => section.CreateUI(contentParent));
    }

    public void RefreshSections() => Setup();

    public override void Show()
    {
        // The page is built before the view is switched on, and the scroll comes last because it
        // looks for the buttons just created.
        Setup();
        base.Show();
        ScrollToDailyOffer().FireAndForget();
    }

    /// <summary>
    /// Ends when the back key, the back button or the home button reaches Close. The answer is true
    /// each time, so only its arrival matters.
    /// </summary>
    public Task Execute() => tcs.Ask(onBack: Close);

    public void Close() => tcs.Give(true);

    public async Task ScrollToDailyOffer()
    {
        StopScrolling();
        cancellation?.Cancel();
        // Each call cancels the one before, so an earlier call still in its delay finds its own
        // request cancelled when it wakes and leaves the scrolling alone.
        var request = cancellation = new CancellationTokenSource();
        if (!model.scrollToDailyOffer)
            return;

        model.scrollToDailyOffer = false;
        await Wait.Seconds(ScrollDelay);
        // Searched after the delay, because a rebuild during it would have replaced the buttons.
        var offers = contentParent.GetAllInChildren<ShopDailyOfferButton>();
        if (
            request.IsCancellationRequested
            || offers.Find(each => each.Model is { IsAvailable: true, AlreadyClaimed: false }) is not { } offer
        )
            return;

        StopScrolling();
        var target = scrollRect.GetItemHorizontalNormalizedPos(scrollRect.Content, offer.Owner);
        await Tween.To(
            scrollRect,
            scrollRect.HorizontalPosition,
            target,
            ScrollDuration,
            value => scrollRect.HorizontalPosition = value
        );
    }

    protected override void WhenCreated()
    {
        back.Clicked += Close;
        home.Clicked += Close;
    }

    protected override void OnModelSet() => Setup();

    private void StopScrolling()
    {
        Tween.KillAll(scrollRect);
        scrollRect.StopAllRoutines();
    }
}
