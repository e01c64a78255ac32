/// <summary>The details of one power-up, which opening marks as seen.</summary>
public class PowerUpInfos : SceneBehaviourScreen<PowerUpInfosController, PowerUpInfos.ScreenResult>
{
    /// <summary>Set before each run. The authored one is what <see cref="Test"/> shows.</summary>
    public PowerUp powerUp = null!;

    public enum ScreenResult
    {
        Home,
        Cancel,
        Use,
    }

    public PowerUp PowerUp => powerUp;

    public PowerUpProgression PowerUpProgression => ProfileService.Profile[powerUp];

    [ScreenTest]
    public static async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        await Screens.Get<PowerUpInfos>().LoadAndExecute();
    }

    public void Setup(PowerUp selectedPowerUp) => powerUp = selectedPowerUp;

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        return Task.CompletedTask;
    }

    protected override Task<ScreenResult> ExecuteTaskWithResult()
    {
        Services.Get<ProfileService>().SetPowerUpOldAndSave(powerUp).FireAndForget();
        screenBehaviour.Setup();
        return screenBehaviour.Execute();
    }
}
