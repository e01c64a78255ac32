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
        UpdateScreen();
        base.Show();
    }

    public Task Execute() => ShowDuring(() => tcs.Ask(onBack: Close));

    public void Close() => tcs.Give(true);

    public void UpdateScreen()
    {
        var isAdLeft = model.RenewQuestAd.IsAvailable;
        foreach (var (index, slot) in new[] { firstSlot, secondSlot, thirdSlot }.WithIndex())
        {
            var (quest, offersAd) = (QuestsScreen.missions[index]!, isAdLeft);
            slot.UpdateQuest(quest, offersAd, () => model.RenewQuest(index, offersAd).FireAndForget());
            isAdLeft &= !quest.WasRewardClaimed;
        }
    }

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
