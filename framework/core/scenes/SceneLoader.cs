/*
 * Wraps scene loading, merging, unloading and activation in tasks, with versions that return
 * nothing for callers that do not wait. Every load by name goes through the LoadAsync that takes a
 * postLoad step; the generic loads then search the result for a component, and the merging ones
 * move it into a destination. ChangeActiveScene works apart from these and turns the active-scene
 * event into a task.
 */
namespace fennorak.core;

/// <summary>
/// Loads scenes by name. A scene that is already loaded is reused, and either way its components are told that it has
/// loaded. Await one load of a scene before asking for it again.
/// </summary>
public static class SceneLoader
{
    public static readonly string EMPTY_SCENE = "EMPTY";

    public static Task<Scene> LoadAsync(SceneStruct scene, SceneLoadMode loadMode = SceneLoadMode.Additive) =>
        LoadAsync(scene, null, loadMode);

    /// <summary>The scene is held back until <paramref name="postLoad"/> is done. A reused scene skips that step.</summary>
    public static async Task<Scene> LoadAsync(
        SceneStruct scene,
        Func<Task>? postLoad,
        SceneLoadMode loadMode = SceneLoadMode.Additive
    )
    {
        // A scene that is found but not yet loaded takes the load path too, which is why
        // overlapping loads of one scene must be avoided. For a reused scene loadMode has no
        // effect: Single does not remove the others.
        if (Scenes.Find(scene.sceneName) is not { IsLoaded: true } loaded)
        {
            if (postLoad != null)
                await postLoad();
            loaded = await Scenes.LoadAsync(scene.sceneName, loadMode);
        }

        // The copy lets a component's handler add, move or destroy root objects without disturbing
        // this loop.
        foreach (var root in loaded.Roots.ToArray())
            InvokeOnSceneLoaded(root);
        return loaded;
    }

    /// <summary>Also finds the scene's first component of a type, active or not.</summary>
    public static Task<(Scene, T?)> LoadAsync<T>(SceneStruct scene, SceneLoadMode loadMode = SceneLoadMode.Additive)
        where T : Component => LoadAsync<T>(scene, null, loadMode);

    public static async Task<(Scene, T?)> LoadAsync<T>(
        SceneStruct scene,
        Func<Task>? postLoad,
        SceneLoadMode loadMode = SceneLoadMode.Additive
    )
        where T : Component
    {
        var loaded = await LoadAsync(scene, postLoad, loadMode);
        // The handlers have already run, so this searches the roots as they left them. The first
        // match in root order wins.
        foreach (var root in loaded.Roots)
        {
            if (root.GetInChildren<T>(includeInactive: true) is { } component)
                return (loaded, component);
        }

        // A missing component is no failure: the scene stays loaded and the caller must check for
        // null.
        Fennologger.Warn(LOG.CORE, $"THERE IS NO COMPONENT OF TYPE {typeof(T).FullName} IN LOADED SCENE");
        return (loaded, null);
    }

    /// <summary>
    /// An exception from an async void method cannot be caught by the caller. Await the task
    /// version where failure matters.
    /// </summary>
    public static async void Load(SceneStruct scene, SceneLoadMode loadMode = SceneLoadMode.Additive) =>
        await LoadAsync(scene, loadMode);

    /// <summary>
    /// The active scene is read now, before the load, so a change of active scene during the load
    /// does not alter the destination.
    /// </summary>
    public static Task<Scene> LoadAndMergeAsync(SceneStruct scene) => LoadAndMergeAsync(scene, Scenes.Active);

    /// <summary>
    /// The destination is looked up first, so an unloaded one fails the task before anything is
    /// loaded.
    /// </summary>
    public static async Task<Scene> LoadAndMergeAsync(SceneStruct scene, SceneStruct destinationScene) =>
        await LoadAndMergeAsync(scene, Named(destinationScene));

    public static async Task<Scene> LoadAndMergeAsync(SceneStruct scene, Scene destinationScene)
    {
        var loaded = await LoadAsync(scene);
        // By now the components have been told of the load, so their handlers ran before the
        // merge.
        Scenes.Merge(loaded, destinationScene);
        return loaded;
    }

    public static Task<(Scene, T?)> LoadAndMergeAsync<T>(SceneStruct scene)
        where T : Component => LoadAndMergeAsync<T>(scene, Scenes.Active);

    public static async Task<(Scene, T?)> LoadAndMergeAsync<T>(SceneStruct scene, SceneStruct destinationScene)
        where T : Component => await LoadAndMergeAsync<T>(scene, Named(destinationScene));

    public static async Task<(Scene, T?)> LoadAndMergeAsync<T>(SceneStruct scene, Scene destinationScene)
        where T : Component
    {
        var (loaded, component) = await LoadAsync<T>(scene);
        Scenes.Merge(loaded, destinationScene);
        return (loaded, component);
    }

    public static async void LoadAndMerge(SceneStruct scene) => await LoadAndMergeAsync(scene);

    public static async void LoadAndMerge(SceneStruct scene, SceneStruct destinationScene) =>
        await LoadAndMergeAsync(scene, destinationScene);

    public static async void LoadAndMerge(SceneStruct scene, Scene destinationScene) =>
        await LoadAndMergeAsync(scene, destinationScene);

    public static Task UnloadAsync(Scene? s) => Scenes.UnloadAsync(s);

    public static async void Unload(Scene? s) => await UnloadAsync(s);

    /// <summary>Leaves only the empty scene and the objects that are kept across scenes.</summary>
    public static Task UnloadAllAsync() => Scenes.LoadAsync(EMPTY_SCENE, SceneLoadMode.Single);

    public static async void UnloadAll() => await UnloadAllAsync();

    /// <summary>Completes at once for the scene that is already active, and fails for one that is not loaded.</summary>
    public static async Task ChangeActiveScene(Scene? loadedScene)
    {
        if (loadedScene is not { IsLoaded: true })
            throw new InvalidOperationException($"The scene \"{loadedScene?.Name}\" is not loaded.");
        if (Scenes.Active != loadedScene)
            await new ActiveSceneChanger(loadedScene).Change();
    }

    public static void InvokeOnSceneLoaded(SceneObject rootObject)
    {
        foreach (var behaviour in rootObject.GetAllInChildren<FennoBehaviour>(includeInactive: true))
        {
            // A handler called earlier in this loop may have destroyed this one.
            if (behaviour.Exists())
                behaviour.TriggerOnSceneLoaded();
        }
    }

    private static Scene Named(SceneStruct scene) =>
        Scenes.Find(scene.sceneName)
        ?? throw new InvalidOperationException($"The scene \"{scene.sceneName}\" is not loaded.");

    private sealed class ActiveSceneChanger(Scene scene)
    {
        private readonly TaskCompletionSource<bool> tcs = new();

        public Task Change()
        {
            // Subscribed before the assignment, since an event raised within the setter would
            // otherwise be missed and the task would never complete.
            Scenes.ActiveChanged += OnActiveChanged;
            Scenes.Active = scene;
            return tcs.Task;
        }

        private void OnActiveChanged(Scene? old, Scene next)
        {
            // A change to another scene is ignored and the wait goes on.
            if (next.Index != scene.Index)
                return;

            // Unsubscribing comes first because SetResult may run the waiting code at once. If the
            // handler stayed on, a later return to this scene would set the result twice, which
            // throws.
            Scenes.ActiveChanged -= OnActiveChanged;
            tcs.SetResult(true);
        }
    }
}
