/// <summary>The three slots. Of those that are claimed, only the first offers its renewal for an ad.</summary>
public class QuestsController : ScreenView<QuestsScreen>
{
    public Button back = null!;
    public Button home = null!;
    public QuestUI firstSlot = null!;
    public QuestUI secondSlot = null!;
    public QuestUI thirdSlot = null!;

    private readonly PendingAnswer<bool> tcs = new();

    public override void Show()
    {
        // Drawn before the view appears, so that it doesn't open on the state left by the last
        // visit.
        UpdateScreen();
        base.Show();
    }

    /// <summary>
    /// The back action goes through Close, so it ends the wait just as the two buttons do.
    /// </summary>
    public Task Execute() => ShowDuring(() => tcs.Ask(onBack: Close));

    public void Close() => tcs.Give(true);

    /// <summary>
    /// The ad offer is handed down from slot to slot until a claimed one takes it. With an ad
    /// available, slot 0 running and slots 1 and 2 claimed, the flags are true, true, false: slot 1
    /// offers the ad and slot 2 asks for gems.
    /// </summary>
    public void UpdateScreen()
    {
        var firstSlotAd = model.RenewQuestAd.IsAvailable;
        Draw(0, firstSlot, firstSlotAd);
        var secondSlotAd = firstSlotAd && !QuestsScreen.missions[0]!.WasRewardClaimed;
        Draw(1, secondSlot, secondSlotAd);
        var thirdSlotAd = secondSlotAd && !QuestsScreen.missions[1]!.WasRewardClaimed;
        Draw(2, thirdSlot, thirdSlotAd);
    }

    /// <summary>
    /// The same flag draws the button and goes into the request, so a click is charged in the way
    /// the slot displayed.
    /// </summary>
    private void Draw(int index, QuestUI slot, bool renewWithAd) =>
        slot.UpdateQuest(
            QuestsScreen.missions[index]!,
            renewWithAd,
            () => model.RenewQuest(index, renewWithAd).FireAndForget()
        );

    protected override void WhenCreated()
    {
        back.Clicked += Close;
        home.Clicked += Close;
    }

    protected override void OnModelSet()
    {
        Owner.SetModel(model.RenewQuestAd);
        UpdateScreen();
        Hide();
    }
}
