/// <summary>One slot: a quest under way, or the wait for the next one with the ways to cut it short.</summary>
public class QuestUI : Component
{
    /// <summary>Shown until the reward is claimed.</summary>
    public SceneObject activeMode = null!;
    public TextView rewardText = null!;
    public TextView descriptionText = null!;
    public SceneObject progressGO = null!;
    public Slider progress = null!;
    public TextView progressText = null!;

    /// <summary>The highlight while the reward can be claimed.</summary>
    public SceneObject backgroundOn = null!;
    public SceneObject iconPowerGO = null!;
    public Image iconPower = null!;
    public SceneObject iconSpecialGO = null!;
    public Image iconSpecial = null!;
    public SceneObject iconRunnerGO = null!;
    public Image iconRunner = null!;

    // The marks of a quest that needs the premium pass.
    public Image lockedIcon = null!;
    public SceneObject lockedDescriptionParent = null!;
    public Button claim = null!;

    /// <summary>Shown once the reward is claimed.</summary>
    public SceneObject inactiveMode = null!;
    public TextView timeToRenew = null!;
    public SceneObject renewWithAdGO = null!;
    public Button renewWithAdButton = null!;
    public SceneObject renewWithGemsGO = null!;
    public Button renewWithGemsButton = null!;
    public TextView renewWithGemsText = null!;
    public NotificationUI notificationUI = null!;

    /// <summary>Tells the other players that a VIP renews free.</summary>
    public SceneObject vipText = null!;
    public SceneObject renewVIPGO = null!;
    public Button renewVIPButton = null!;

    private Mission? quest;
    /// <summary>
    /// Holds the slot's index and the ad choice as they were when the slot was drawn, which lets
    /// the three renewal buttons and the timer share OnRenew.
    /// </summary>
    private Action? renewRequest;

    /// <summary>
    /// Each value has its own icon group in DrawRunning. A value added here without a matching
    /// DrawIcon call would leave the quest with no icon.
    /// </summary>
    public enum IconType
    {
        power,
        special,
        runner,
    }

    public void OnClaim() => quest?.ClaimReward().FireAndForget();

    /// <summary>
    /// Does nothing until UpdateQuest has supplied a request.
    /// </summary>
    public void OnRenew() => renewRequest?.Invoke();

    /// <summary>
    /// Entry point for each redraw. The quest and its request are replaced together, so a click or
    /// the timer acts on the quest now on show. WasRewardClaimed then picks one of the two modes,
    /// and only that mode's widgets are filled in.
    /// </summary>
    public void UpdateQuest(Mission quest, bool renewWithAd, Action renewRequest)
    {
        (this.quest, this.renewRequest) = (quest, renewRequest);
        notificationUI.SetModel(quest);
        activeMode.SetActive(!quest.WasRewardClaimed);
        inactiveMode.SetActive(quest.WasRewardClaimed);
        vipText.SetActive(quest.WasRewardClaimed && !Economy.IsVIP);
        if (quest.WasRewardClaimed)
            DrawRenewal(quest, renewWithAd);
        else
            DrawRunning(quest);
    }

    protected override void WhenCreated()
    {
        claim.Clicked += OnClaim;
        renewWithAdButton.Clicked += OnRenew;
        renewWithGemsButton.Clicked += OnRenew;
        renewVIPButton.Clicked += OnRenew;
    }

    protected override void EachFrame()
    {
        // Covers both an empty slot, before the first UpdateQuest, and a quest still under way,
        // which has no countdown to show.
        if (quest is not { WasRewardClaimed: true })
            return;
        timeToRenew.Text = quest.RemainingTimeFormatted;
        // When the wait runs out, the slot makes the same request as the buttons.
        // QuestsScreen.RenewQuest tests for expiry before it looks at ads or gems, so an expired
        // quest is refilled without payment.
        if (quest.RemainingTime < TimeSpan.Zero)
            OnRenew();
    }

    /// <summary>
    /// Switches the group off when the type differs, so a slot reused for another quest doesn't
    /// keep the previous icon.
    /// </summary>
    private static void DrawIcon(SceneObject group, Image icon, IconType type, Mission quest)
    {
        group.SetActive(quest.IconType == type);
        if (quest.IconType == type)
            icon.Sprite = quest.Image;
    }

    private void DrawRenewal(Mission quest, bool renewWithAd)
    {
        timeToRenew.Text = quest.RemainingTimeFormatted;
        // Exactly one of the three renewal options is on: the VIP one for a VIP whatever the flag
        // says, otherwise the ad when renewWithAd is true and gems when it is false.
        renewWithAdGO.SetActive(!Economy.IsVIP && renewWithAd);
        renewWithGemsGO.SetActive(!Economy.IsVIP && !renewWithAd);
        renewVIPGO.SetActive(Economy.IsVIP);
        renewWithGemsText.Text = Settings.Get<MissionsSettings>().questRenewCost.DisplayCost;
    }

    private void DrawRunning(Mission quest)
    {
        // The lock wins over completion. An exclusive quest at 5/5 without the premium pass shows
        // the lock, with no progress bar, claim button or highlight.
        var isLocked = quest.IsZephPassExclusive && !Economy.ZephPass.HasPremiumPass;
        lockedDescriptionParent.SetActive(isLocked);
        lockedIcon.Owner.SetActive(isLocked);
        rewardText.Text = $"{Economy.Stars.TmpIcon} x{quest.RewardQty}";
        descriptionText.Text = quest.Description;

        progressGO.SetActive(!quest.IsCompleted && !isLocked);
        // Written even while the bar is hidden, which is harmless: progressGO alone decides
        // whether it is seen.
        progress.Value = quest.NormalizedProgress;
        progressText.Text = $"{quest.Progress}/{quest.Objective}";
        claim.Owner.SetActive(quest.IsCompleted && !isLocked);
        backgroundOn.SetActive(quest.IsCompleted && !isLocked);

        DrawIcon(iconPowerGO, iconPower, IconType.power, quest);
        DrawIcon(iconSpecialGO, iconSpecial, IconType.special, quest);
        DrawIcon(iconRunnerGO, iconRunner, IconType.runner, quest);
    }
}
