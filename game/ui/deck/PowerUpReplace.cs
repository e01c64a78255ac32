/// <summary>Asks which slot of the deck takes a power-up. Its result is true to go to the lobby menu.</summary>
public class PowerUpReplace : SceneBehaviourScreen<PowerUpReplaceController, bool>
{
    /// <summary>Set before each run. The authored one is what <see cref="Test"/> shows.</summary>
    public PowerUp powerUp = null!;

    public PowerUp PowerUp => powerUp;

    public PowerUpProgression PowerUpProgression => ProfileService.Profile[powerUp];

    [ScreenTest]
    public static async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        await Screens.Get<PowerUpReplace>().LoadAndExecute();
    }

    public void Setup(PowerUp powerUP) => powerUp = powerUP;

    protected override Task PostLoad()
    {
        screenBehaviour.SetModel(this);
        return base.PostLoad();
    }

    protected override Task<bool> ExecuteTaskWithResult()
    {
        screenBehaviour.SetupCard();
        return screenBehaviour.Execute();
    }
}
