/// <summary>The usual ways of running a screen from start to finish.</summary>
public static class ScreenExtensions
{
    /// <summary>Loads the screen unless it is loaded, runs it, and leaves it loaded.</summary>
    public static async Task LoadAndExecute(this ScreenModel screen)
    {
        await screen.LoadAsync();
        await screen.ExecuteAsync();
    }

    /// <summary>Loads, runs and unloads the screen.</summary>
    public static async Task ExecuteOnce(this ScreenModel screen)
    {
        await screen.LoadAndExecute();
        await screen.UnloadAsync();
    }

    /// <summary>Switches a scene on for as long as the work lasts, however that ends.</summary>
    public static async Task ShowDuring(this Scene scene, Func<Task> work)
    {
        scene.SetActive(true);
        try
        {
            await work();
        }
        finally
        {
            scene.SetActive(false);
        }
    }
}
