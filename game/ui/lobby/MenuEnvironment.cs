/*
 * Holds the lobby's background scene, its ambient sound and the camera framing in use. ExecuteTask
 * starts the sound and waits on an answer that CancelTask gives. Pausing hides the view and pauses
 * the sound, and resuming undoes both. ChangeCamera may be called at any time, since the framing
 * is stored and applied again after loading.
 */
using fennorak.modules.sound;

/// <summary>The 3D scene behind the lobby's screens. It runs until it is cancelled.</summary>
public class MenuEnvironment : SceneBehaviourScreen<MenuEnvironmentController>
{
    private const string LOG = "Menu Environment";

    public CameraSetup camera = CameraSetup.large;
    public Sound? envSound;

    private readonly PendingAnswer<bool> tcs = new();

    /// <summary>The framings of the carousel, the lobby menu and the stats screen.</summary>
    public enum CameraSetup
    {
        large,
        middle,
        closeUp,
    }

    [ScreenTest]
    public static async Task Test()
    {
        var screen = Screens.Get<MenuEnvironment>();
        await screen.LoadAsync();
        // Not awaited, since it ends only on a cancel and the framings are to be tried while it
        // runs.
        screen.Execute();
        foreach (var framing in Enum.GetValues<CameraSetup>())
        {
            screen.ChangeCamera(framing);
            await Wait.Seconds(2);
        }
    }

    public void ChangeCamera(CameraSetup cameraSetup)
    {
        Fennologger.Debug(LOG, $"Change camera to {cameraSetup}");
        // Stored even when there is no view yet, so that PostLoad can apply the framing chosen
        // before loading.
        camera = cameraSetup;
        if (screenBehaviour.Exists())
            screenBehaviour.ChangeCamera(cameraSetup);
    }

    protected override Task PostLoad()
    {
        Scenes.Active = LoadedScene;
        ChangeCamera(camera);
        return Task.CompletedTask;
    }

    protected override Task ExecuteTask()
    {
        envSound?.Play();
        return tcs.Ask();
    }

    protected override Task CancelTask()
    {
        tcs.Give(true);
        envSound?.Stop();
        return Task.CompletedTask;
    }

    protected override Task PauseTask()
    {
        if (screenBehaviour.Exists())
            screenBehaviour.Hide();
        envSound?.Pause();
        return Task.CompletedTask;
    }

    protected override Task ResumeTask()
    {
        if (screenBehaviour.Exists())
            screenBehaviour.Show();
        envSound?.Play();
        return Task.CompletedTask;
    }
}
