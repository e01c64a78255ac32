/*
 * Presents one bonus and turns the player's choice into true for claim or false for decline.
 * Setting the model fills in the title, the buttons and the reward view, then hides everything.
 * Execute shows the view and waits on a single pending answer, which the buttons and the back
 * action complete. Nothing is granted here: RaceRewardScreen plays the ad, checks VIP status and
 * gives the content once it has the answer.
 */
using fennorak.modules.economy;
using fennorak.modules.localization;
using static RaceReward;

/// <summary>The extra reward, with the buttons that its way of unlocking calls for.</summary>
public class RaceRewardController : ScreenView<RaceRewardScreen>
{
    public Sprite specialBackground = null!;
    public Image backgroundIMG = null!;
    public LocalizedString title = new();
    public LocalizedString specialTitle = new();
    public Color specialTitleColor;
    public TextView titleTMP = null!;
    public SceneObject closeButtonGO = null!;
    public Button closeButton = null!;
    public SceneObject rewardParent = null!;
    public List<RaceRewardSetup> setups = [];
    public SceneObject adButtonGO = null!;
    public Button adButton = null!;
    public SceneObject getButtonGO = null!;
    public Button getButton = null!;
    public SceneObject vipButtonGO = null!;
    public Button vipButton = null!;

    /// <summary>Tells the other players that a VIP gets this reward without an ad.</summary>
    public SceneObject vipTextGO = null!;

    private readonly PendingAnswer<bool> completion = new();

    /// <summary>The view of what is on offer; null when no set-up suits it.</summary>
    public RewardController? reward { get; private set; }

    private RaceReward Offer => model.RaceReward;

    /// <summary>True to claim the reward.</summary>
    public Task<bool> Execute()
    {
        // Execute doesn't hide the view when it ends. On a claim, the screen hides it once the
        // next reveal is ready.
        Show();
        return completion.Ask(onBack: OnCloseButtonClicked);
    }

    public void OnClaimButtonClicked()
    {
        // In Ads mode a click without an available ad gives no answer, so the offer stays open.
        // The other modes go straight through.
        if (Offer.unlockMode != UnlockMode.Ads || Economy.RaceRewardAd.IsAvailable)
            completion.Give(true);
    }

    public void OnCloseButtonClicked() => completion.Give(false);

    protected override void WhenCreated()
    {
        closeButton.Clicked += OnCloseButtonClicked;
        adButton.Clicked += OnClaimButtonClicked;
        vipButton.Clicked += OnClaimButtonClicked;
        getButton.Clicked += OnClaimButtonClicked;
    }

    protected override void OnModelSet()
    {
        SetupTitle();
        SetupButtons(Offer.unlockMode);
        SetupReward(Offer.content);
        Hide();
    }

    private void SetupTitle()
    {
        titleTMP.Text = Offer.isSpecialReward ? specialTitle : title;
        // An ordinary offer leaves the colour and background untouched; only a special one
        // overrides them.
        if (!Offer.isSpecialReward)
            return;
        titleTMP.Color = specialTitleColor;
        backgroundIMG.Sprite = specialBackground;
    }

    /// <summary>
    /// One claim button shows for each mode: ad for Ads, get for Premium, vip for VIP. The close
    /// button appears for Ads only, though the back action is passed to the wait in every mode.
    /// </summary>
    private void SetupButtons(UnlockMode mode)
    {
        // The ad button's object gets the ad as its model before its visibility is decided,
        // whatever the mode.
        adButtonGO.SetModel(Economy.RaceRewardAd);
        adButtonGO.SetActive(mode == UnlockMode.Ads);
        closeButtonGO.SetActive(mode == UnlockMode.Ads);
        getButtonGO.SetActive(mode == UnlockMode.Premium);
        vipButtonGO.SetActive(mode == UnlockMode.VIP);
        vipTextGO.SetActive(mode != UnlockMode.VIP);
    }

    private void SetupReward(ItemQuantity content)
    {
        rewardParent.DestroyAllChildren();
        // The set-up is chosen by the kind of item. Without one, the reward stays null and an
        // error is logged, but the offer can still be claimed, because the screen grants from the
        // offer's content and not from this view.
        var setup = RewardViewSetup.Find(setups, content.item);
        reward = setup is null ? null : RewardController.Instantiate(setup.rewardTemplate, content, rewardParent);
        if (reward is null)
            Fennologger.Error(RewardScreen.LOG, $"No setup found for reward {content.item}");
    }

    public class RaceRewardSetup : RewardViewSetup;
}
