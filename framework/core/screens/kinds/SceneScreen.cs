namespace fennorak.core;

/// <summary>A screen whose content is one scene. No two screens should share a scene.</summary>
public class SceneScreen : ContentScreen
{
    public SceneStruct scene;

    public override bool IsLoaded => LoadedScene is { IsLoaded: true };

    protected Scene LoadedScene { get; private set; } = null!;

    /// <summary>Never ends: a plain scene is shown for as long as it is loaded.</summary>
    protected override Task ExecuteTask() => new TaskCompletionSource().Task;

    private protected override async Task MakeContent() => LoadedScene = await SceneLoader.LoadAsync(scene);

    private protected override Task RemoveContent() => SceneLoader.UnloadAsync(LoadedScene);
}

/// <summary>A <see cref="SceneScreen"/> whose run yields a value.</summary>
public abstract class SceneScreen<Result> : ContentScreen<Result>
{
    public SceneStruct scene;

    public override bool IsLoaded => LoadedScene is { IsLoaded: true };

    protected Scene LoadedScene { get; private set; } = null!;

    private protected override async Task MakeContent() => LoadedScene = await SceneLoader.LoadAsync(scene);

    private protected override Task RemoveContent() => SceneLoader.UnloadAsync(LoadedScene);
}
