namespace fennorak.core;

/// <summary>A screen whose content is one scene, in which it finds its controller.</summary>
public abstract class SceneBehaviourScreen<TComponent> : ContentScreen
    where TComponent : Component
{
    public SceneStruct scene;

    /// <summary>The controller, while the screen is loaded.</summary>
    protected TComponent screenBehaviour = null!;

    public Scene LoadedScene { get; private set; } = null!;
    public override bool IsLoaded => screenBehaviour.Exists() && LoadedScene.IsLoaded;

    private protected override async Task MakeContent()
    {
        var (loaded, controller) = await SceneLoader.LoadAsync<TComponent>(scene);
        (LoadedScene, screenBehaviour) = (loaded, controller!);
    }

    private protected override async Task RemoveContent()
    {
        await SceneLoader.UnloadAsync(LoadedScene);
        screenBehaviour = null!;
    }
}

/// <summary>A <see cref="SceneBehaviourScreen{TComponent}"/> whose run yields a value.</summary>
public abstract class SceneBehaviourScreen<TComponent, Result> : ContentScreen<Result>
    where TComponent : Component
{
    public SceneStruct scene;

    /// <summary>The controller, while the screen is loaded.</summary>
    protected TComponent screenBehaviour = null!;

    protected Scene LoadedScene { get; private set; } = null!;
    public override bool IsLoaded => screenBehaviour.Exists() && LoadedScene.IsLoaded;

    private protected override async Task MakeContent()
    {
        var (loaded, controller) = await SceneLoader.LoadAsync<TComponent>(scene);
        (LoadedScene, screenBehaviour) = (loaded, controller!);
    }

    private protected override async Task RemoveContent()
    {
        await SceneLoader.UnloadAsync(LoadedScene);
        screenBehaviour = null!;
    }
}
