using fennorak.modules.ads;
using fennorak.modules.ingamedebug;

/// <summary>The three quests. Its badge counts those to claim, and also lights up for a new one.</summary>
public class QuestsScreen : PausableScreen<QuestsController, QuestsScreen>, IPolledNotificationSource
{
    private const int SlotCount = 3;

    public RewardedAd adRenew = null!;

    public RewardedAd RenewQuestAd => adRenew;

    public static Missions missions => Services.Get<Missions>();

    private static IEnumerable<Mission> Quests => missions.Slots.OfType<Mission>();

    [ScreenTest]
    public static async Task Test()
    {
        var screen = Screens.Get<QuestsScreen>();
        AddFinishButtons(DebugUI.Row(), () => screen.screenBehaviour.UpdateScreen());
        await Services.InitAsync<ProfileService>();
        await Services.InitAsync<Missions>();
        await screen.LoadAndExecute();
    }

    /// <summary>Adds a button for each slot to a row of the developer panel.</summary>
    public static void AddFinishButtons(DebugContainer? row, Action? afterwards = null)
    {
        foreach (var slot in SlotCount.Iterate())
            DebugUI.Button(
                "Finish Quest",
                () =>
                {
                    missions[slot]?.SetComplete();
                    afterwards?.Invoke();
                },
                row
            );
    }

    /// <summary>Refills a claimed slot: free once it has expired or for a VIP, otherwise for an ad or for gems.</summary>
    public async Task RenewQuest(int slotIndex, bool renewableWitAd)
    {
        if (missions[slotIndex] is { IsExpired: true })
            await missions.CheckMissions();
        else if (Economy.IsVIP || (renewableWitAd && await adRenew.Show()))
            await missions.RenewQuest(slotIndex);
        else if (!renewableWitAd && await Settings.Get<MissionsSettings>().questRenewCost.Pay("Quest", "Renew Quest"))
        {
            await missions.RenewQuest(slotIndex);
            await Services.Get<ProfileService>().SaveProfile();
        }
        screenBehaviour.UpdateScreen();
    }

    public Notification GetNotification()
    {
        var badge = Notification.Counting(Quests.Count(quest => quest.HasRewardToClaim));
        badge.notifyNew |= Quests.Any(quest => quest.IsNew);
        return badge;
    }

    protected override async Task PostLoad()
    {
        await Services.InitAsync<Missions>();
        await missions.CheckMissions();
        await base.PostLoad();
    }

    protected override async Task ExecuteTask()
    {
        await missions.CheckMissions();
        await screenBehaviour.Execute();
        Quests.ForEach(quest => quest.SetNotificationSourceOpened());
        await missions.SaveMissions();
    }
}
