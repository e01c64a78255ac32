/// <summary>The deck and the collection. Its result is the power-up chosen, or null when it is closed.</summary>
public class PowerUpSelect : SceneBehaviourScreen<PowerUpSelectController, PowerUp?>, IPolledNotificationSource
{
    [ScreenTest]
    public static async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        await Screens.Get<PowerUpSelect>().LoadAndExecute();
    }

    public Notification GetNotification() => Notification.ForAny(ProfileService.Profile.AvailablePowerUps);

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        screenBehaviour.Hide();
        return Task.CompletedTask;
    }

    protected override Task<PowerUp?> ExecuteTaskWithResult() => screenBehaviour.ShowDuring(screenBehaviour.Execute);
}
