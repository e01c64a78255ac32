/// <summary>The plain scenes that cover the changes from one screen to the next, and their templates' keys.</summary>
public static class LoadingScreens
{
    public const string SplashKey = "splash";
    public const string LoadingKey = "loading";
    public const string BlueKey = "loading_blue";
    public const string EpicKey = "loading_epic";

    public static SceneScreen Splash => Screens.Get<SceneScreen>(SplashKey);

    /// <summary>Covers every way to the lobby.</summary>
    public static SceneScreen Loading => Screens.Get<SceneScreen>(LoadingKey);

    /// <summary>Covers the way from a race to its results.</summary>
    public static SceneScreen Blue => Screens.Get<SceneScreen>(BlueKey);

    /// <summary>Covers the way from an event race to its results.</summary>
    public static SceneScreen Epic => Screens.Get<SceneScreen>(EpicKey);
}
