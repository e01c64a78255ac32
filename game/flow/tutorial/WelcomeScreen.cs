/// <summary>Asks a new player for a name. Saving it is up to the caller.</summary>
public sealed class WelcomeScreen : SceneBehaviourScreen<WelcomeScreenController>
{
    [ScreenTest]
    public async Task Test()
    {
        await Services.InitAsync<ProfileService>();
        var screen = Screens.Get<WelcomeScreen>();
        await screen.LoadAsync();
        await screen.ExecuteAsync();
    }

    protected override Task ExecuteTask() => screenBehaviour.Execute();
}
