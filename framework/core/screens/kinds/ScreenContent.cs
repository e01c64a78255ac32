namespace fennorak.core;

/// <summary>The ways in which the kinds of screen make and remove their content.</summary>
internal static class ScreenContent
{
    /// <summary>Copies a template so that the copy outlives every scene change. Completes at once.</summary>
    public static Task Copy<T>(T template, Action<T> store)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(template);
        var copy = EngineObject.Instantiate(template);
        ObjectOf(copy).KeepAcrossScenes();
        store(copy);
        return Task.CompletedTask;
    }

    public static Task Destroy(EngineObject copy)
    {
        EngineObject.Destroy(ObjectOf(copy));
        return Task.CompletedTask;
    }

    public static bool AreLoaded(List<SceneStruct> scenes, List<Scene> loaded) =>
        loaded.Count == scenes.Count && loaded.TrueForAll(scene => scene.IsLoaded);

    public static async Task LoadInTurn(List<SceneStruct> scenes, int activeScene, List<Scene> loaded)
    {
        // Whatever an interrupted load left behind is picked up again by name.
        loaded.Clear();
        for (var i = 0; i < scenes.Count; i++)
        {
            var scene = await SceneLoader.LoadAsync(scenes[i]);
            if (i == activeScene)
                Scenes.Active = scene;
            loaded.Add(scene);
        }
    }

    public static async Task UnloadInTurn(List<Scene> loaded)
    {
        foreach (var scene in loaded)
            await SceneLoader.UnloadAsync(scene);
        loaded.Clear();
    }

    private static SceneObject ObjectOf(EngineObject copy) => copy as SceneObject ?? ((Component)copy).Owner;
}
