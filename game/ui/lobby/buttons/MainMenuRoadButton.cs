using fennorak.modules.economy;

/// <summary>
/// A lobby button that shows the way along a reward road. Roads follow the balance last shown to the player, which the
/// count-up raises by one for each icon that lands here.
/// </summary>
public abstract class MainMenuRoadButton : Component
{
    private const string ON_CURRENCY_UP = "Hit";

    public Slider progress = null!;
    public WinCurrencyAnimation currencyAnimation = null!;

    /// <summary>Gets the trigger "Hit" for each icon that lands.</summary>
    public Animator animator = null!;
    public NotificationUI notificationUI = null!;

    /// <summary>The template of the road's screen.</summary>
    public INotificationSource notificationSource = null!;

    protected abstract Item Currency { get; }

    public abstract void UpdateButton();

    public virtual async Task Animate(PauseToken pause, CancellationToken cancel)
    {
        var delta = ProfileService.Profile.GetItemDelta(Currency);
        if (delta > 0)
        {
            await currencyAnimation.Animate(delta, OnIconLanded, pause, cancel);
            await Services.Get<ProfileService>().SaveProfile();
        }

        // A cancelled count-up may end after the lobby has gone.
        if (this.Exists())
            UpdateButton();
    }

    protected static bool HasUnshown(Item currency) => ProfileService.Profile.GetItemDelta(currency) > 0;

    protected abstract void OnIconLanded();

    protected void CountOne()
    {
        animator.SetTrigger(ON_CURRENCY_UP);
        ProfileService.Profile.AddToLastItemQty(Currency, 1);
        UpdateButton();
    }
}
