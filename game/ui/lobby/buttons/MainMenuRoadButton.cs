using fennorak.modules.economy;

/// <summary>
/// A lobby button that shows the way along a reward road. Roads follow the balance last shown to the player, which the
/// count-up raises by one for each icon that lands here, one icon for each unit won.
/// </summary>
public abstract class MainMenuRoadButton : Component
{
    private const string ON_CURRENCY_UP = "Hit";

    /// <summary>
    /// Far beyond anything that play wins between two visits to the lobby: only a file edited by hand comes near it.
    /// Beyond it, each icon carries a share of the gain, so that no balance floods the lobby with icons.
    /// </summary>
    public const int MostIcons = 5000;

    public Slider progress = null!;
    public WinCurrencyAnimation currencyAnimation = null!;

    /// <summary>Gets the trigger "Hit" for each icon that lands.</summary>
    public Animator animator = null!;
    public NotificationUI notificationUI = null!;

    /// <summary>The template of the road's screen.</summary>
    public INotificationSource notificationSource = null!;

    private int unitsPerIcon = 1;
    private int iconsWithOneMore;

    protected abstract Item Currency { get; }

    public abstract void UpdateButton();

    public virtual async Task Animate(PauseToken pause, CancellationToken cancel)
    {
        var delta = ProfileService.Profile.GetItemDelta(Currency);
        if (delta > 0)
        {
            var icons = Math.Min(delta, MostIcons);
            (unitsPerIcon, iconsWithOneMore) = (delta / icons, delta % icons);
            await currencyAnimation.Animate(icons, OnIconLanded, pause, cancel);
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
        var units = unitsPerIcon + (iconsWithOneMore-- > 0 ? 1 : 0);
        ProfileService.Profile.AddToLastItemQty(Currency, units);
        UpdateButton();
    }
}
