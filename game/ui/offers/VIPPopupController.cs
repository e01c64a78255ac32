using fennorak.modules.iap;

/// <summary>The two subscriptions with their prices, which are read once, at loading.</summary>
public class VIPPopupController : ModelBehaviour<VIPPopup>
{
    public Button closeButton = null!;
    public TextView weeklyPriceText = null!;
    public Button weeklyButton = null!;
    public TextView monthlyPriceText = null!;
    public Button monthlyButton = null!;

    /// <summary>Hidden at loading, and never shown.</summary>
    public SceneObject? changeTierText;

    // The privacy policy and the terms of service.
    public Button pp = null!;
    public Button tos = null!;
    public string ppUrl = "";
    public string tosUrl = "";

    private readonly PendingAnswer<SubscriptionIAP?> tcs = new();

    /// <summary>The subscription to buy, or null to close.</summary>
    public Task<SubscriptionIAP?> Execute() => tcs.Ask();

    public void Close() => tcs.Give(null);

    public void BuyWeekly() => tcs.Give(model.WeeklySubscription);

    public void BuyMonthly() => tcs.Give(model.MonthlySubscription);

    public void OpenPP() => Platform.OpenUrl(ppUrl);

    public void OpenTOS() => Platform.OpenUrl(tosUrl);

    protected override void WhenCreated()
    {
        closeButton.Clicked += Close;
        weeklyButton.Clicked += BuyWeekly;
        monthlyButton.Clicked += BuyMonthly;
        pp.Clicked += OpenPP;
        tos.Clicked += OpenTOS;
    }

    protected override void OnModelSet()
    {
        weeklyPriceText.Text = model.WeeklySubscription.Price;
        monthlyPriceText.Text = model.MonthlySubscription.Price;
        changeTierText?.SetActive(false);
    }
}
