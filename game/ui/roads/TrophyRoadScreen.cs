/// <summary>The leagues and the rewards along the way. Its badge counts the rewards waiting to be claimed.</summary>
public class TrophyRoadScreen : PausableScreen<TrophyRoadController, TrophyRoadScreen>, IPolledNotificationSource
{
    /// <summary>The same asset as the economy's.</summary>
    public TrophyRoad trophyRoad = null!;

    public TrophyRoad TrophyRoad => trophyRoad;

    [ScreenTest]
    public static async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        await Services.InitAsync<Economy>();
        await Screens.Get<TrophyRoadScreen>().LoadAndExecute();
    }

    public Notification GetNotification() =>
        Notification.Counting(Economy.TrophyRoad.AllSteps.Count(step => step.CanClaimReward));

    protected override Task ExecuteTask() => screenBehaviour.ShowDuring(screenBehaviour.Execute);
}
