/// <summary>Sits in the entry scene and runs the application from there.</summary>
public sealed class GameMain : Component
{
    private const int InitialFrameRate = 60;

    protected override void WhenStarted()
    {
        // Set before the flow starts, so its loading already runs at this rate.
        Platform.TargetFrameRate = InitialFrameRate;
        // Not awaited: WhenStarted returns while the loop runs on for the rest of the session.
        GameLoop().FireAndForget();
    }

    private static async Task GameLoop()
    {
        while (true)
        {
            var appFlow = Screens.Get<ApplicationFlow>();
            await appFlow.LoadAsync();
            await appFlow.ExecuteAsync();
            await appFlow.UnloadAsync();
            SceneLoader.UnloadAll();
        }
    }
}
