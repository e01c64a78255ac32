using System.Diagnostics;

namespace Zephlings.Engine;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>Loads and unloads scenes by name. Requests finish at the start of the next frame, in the order they were made.</summary>
public static class Scenes
{
    private static readonly OrderedDictionary<string, Action<Scene>> builders = [];
    private static readonly List<Scene> loaded = [];
    private static readonly Queue<Action> operations = [];
    private static Scene? active;

    static Scenes() =>
        Statics.OnReset(() =>
        {
            builders.Clear();
            loaded.Clear();
            operations.Clear();
            (active, ActiveChanged, Persistent) = (null, null, NewPersistent());
        });

    /// <summary>The scene that was active, if any, and the one that is now.</summary>
    public static event Action<Scene?, Scene>? ActiveChanged;

    /// <summary>Holds what outlives every load.</summary>
    public static Scene Persistent { get; private set; } = NewPersistent();

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that new parentless objects join and whose lighting is in force.</summary>
    public static Scene Active
    {
        get => active ?? Persistent;
        set
        {
            if (!value.IsLoaded)
                throw new InvalidOperationException($"The scene \"{value}\" is not loaded.");
            var previous = active;
            active = value;
            if (previous != value)
                ActiveChanged?.Invoke(previous, value);
        }
    }

    /// <summary>True while objects are being destroyed because their scene is going.</summary>
    public static bool IsUnloading { get; private set; }

    /// <summary>The builder runs afresh at each load.</summary>
    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    public static Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Completes after the scene's components are created and enabled, and before any of them starts.</summary>
    public static Task<Scene> LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Additive) =>
        Request(() => Load(name, mode));

    /// <summary>Harmless for a scene that is not loaded.</summary>
    public static Task UnloadAsync(Scene? scene) => Request(() => Unload(scene));

    /// <summary>Moves everything into another scene; the emptied one goes.</summary>
    public static void Merge(Scene from, Scene into)
    {
        if (from == into)
            return;
        foreach (var root in from.Roots.ToArray())
            root.MoveTo(into);
        Unload(from);
    }

    /// <summary>Makes the object a root of the scene.</summary>
    public static void Move(SceneObject target, Scene scene) => target.MoveTo(scene);

    public static T? FindComponent<T>(bool includeInactive = false)
        where T : class =>
        Roots(includeInactive)
            .Select(root => root.GetInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class => [.. Roots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>
    /// Finishes the requests made before this frame, then, within the host's loading budget, those that they made in
    /// turn, so that a screen that loads others one after another needs fewer frames. One of those is begun only if
    /// the longest of them so far would still fit.
    /// </summary>
    internal static void FinishOperations()
    {
        var (start, budget, longest) = (Stopwatch.GetTimestamp(), Platform.Host.LoadingBudget, TimeSpan.Zero);
        for (int left = operations.Count; left > 0; left--)
            operations.Dequeue()();

        while (operations.Count > 0 && Stopwatch.GetElapsedTime(start) + longest < budget)
        {
            var begun = Stopwatch.GetTimestamp();
            operations.Dequeue()();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(begun).Ticks));
        }
    }

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        loaded.Append(Persistent).SelectMany(scene => scene.Roots).Where(root => includeInactive || root.ActiveSelf);

    private static Scene NewPersistent() => new("Persistent", -1) { IsLoaded = true, IsAwake = true };

    private static Task<T> Request<T>(Func<T> operation)
    {
        var completion = new TaskCompletionSource<T>();
        MainThread.Run(() => operations.Enqueue(Finish));
        return completion.Task;

        void Finish()
        {
            try
            {
                completion.SetResult(operation());
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
            }
        }
    }

    private static Scene Load(string name, SceneLoadMode mode)
    {
        if (!builders.TryGetValue(name, out var build, out int index))
            throw new KeyNotFoundException($"There is no scene named \"{name}\".");

        var scene = new Scene(name, index);
        build(scene);
        while (mode == SceneLoadMode.Single && loaded.Count > 0)
            Unload(loaded[^1]);

        scene.IsLoaded = true;
        loaded.Add(scene);
        if (active is null)
            Active = scene;
        scene.SetAwake(true);
        FrameLoop.SceneCameUp();
        return scene;
    }

    private static bool Unload(Scene? scene)
    {
        if (scene is null || !loaded.Remove(scene))
            return false;

        scene.IsLoaded = false;
        if (active == scene && loaded.Count > 0)
            Active = loaded[0];
        else if (active == scene)
            active = null;

        IsUnloading = true;
        scene.SetAwake(false);
        foreach (var root in scene.Roots.ToArray())
            EngineObject.DestroyNow(root);
        IsUnloading = false;
        RenderWorld.SceneWentDown();
        return true;
    }
}
