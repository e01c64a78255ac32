namespace fennorak.core;

/// <summary>A screen whose content is several scenes, loaded in turn, one of which becomes the active scene.</summary>
public class MultiSceneScreen : ScreenModel
{
    public List<SceneStruct> scenes = [];

    [SelectFrom(nameof(scenes))]
    public int activeScene;

    private readonly List<Scene> loadedScenes = [];

    public override bool IsLoaded => ScreenContent.AreLoaded(scenes, loadedScenes);

    protected override Task LoadTask() =>
        LoadContent(Preload, () => ScreenContent.LoadInTurn(scenes, activeScene, loadedScenes), PostLoad);

    protected override Task UnloadTask() => IsLoaded ? ScreenContent.UnloadInTurn(loadedScenes) : Task.CompletedTask;

    protected override Task ExecuteTask() => Task.CompletedTask;

    protected virtual Task Preload() => Task.CompletedTask;

    protected virtual Task PostLoad() => Task.CompletedTask;
}

/// <summary>A <see cref="MultiSceneScreen"/> whose run yields a value.</summary>
public abstract class MultiSceneScreen<Result> : ScreenModel<Result>
{
    public List<SceneStruct> scenes = [];

    [SelectFrom(nameof(scenes))]
    public int activeScene;

    private readonly List<Scene> loadedScenes = [];

    public override bool IsLoaded => ScreenContent.AreLoaded(scenes, loadedScenes);

    protected override Task LoadTask() =>
        LoadContent(Preload, () => ScreenContent.LoadInTurn(scenes, activeScene, loadedScenes), PostLoad);

    protected override Task UnloadTask() => IsLoaded ? ScreenContent.UnloadInTurn(loadedScenes) : Task.CompletedTask;

    protected virtual Task Preload() => Task.CompletedTask;

    protected virtual Task PostLoad() => Task.CompletedTask;
}
