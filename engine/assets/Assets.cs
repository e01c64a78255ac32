namespace Zephlings.Engine;

/// <summary>The content set: each named asset and template is built once, on first use, and resources are found by path.</summary>
public static class Assets
{
    private static readonly Dictionary<(Type, string), object?> built = [];
    private static readonly OrderedDictionary<string, Func<EngineObject>> resources = [];
    private static readonly Queue<Asset> filled = [];
    private static int filling;

    static Assets() =>
        Statics.OnReset(() =>
        {
            built.Clear();
            resources.Clear();
            filled.Clear();
        });

    /// <summary>
    /// The asset of this type and name. Definitions may refer to each other in a circle, so none is enabled
    /// until the outermost one has been filled.
    /// </summary>
    public static T Define<T>(string name, Action<T> fill)
        where T : Asset, new() =>
        // Asked for every frame by some, so what is known is found before anything is made to fill it: the filling
        // closure lives in a method of its own, as it would otherwise be made on every call.
        built.TryGetValue((typeof(T), name), out var known)
            ? (T)known!
            : Build(name, fill);

    private static T Build<T>(string name, Action<T> fill)
        where T : Asset, new() =>
        Make<T>(
            name,
            asset =>
            {
                fill(asset);
                filled.Enqueue(asset);
            }
        );

    /// <summary>The dormant object tree of this name, for <see cref="EngineObject.Instantiate{T}(T)"/> to copy.</summary>
    public static SceneObject Template(string name, Action<SceneObject> build) => Template<SceneObject>(name, build);

    /// <inheritdoc cref="Template(string, Action{SceneObject})"/>
    public static T Template<T>(string name, Action<T> build)
        where T : SceneObject, new() => Make(name, build);

    /// <summary>Any other value that belongs to the content set.</summary>
    public static T Once<T>(string name, Func<T> make)
    {
        if (!built.TryGetValue((typeof(T), name), out object? value))
            built[(typeof(T), name)] = value = make();
        return (T)value!;
    }

    public static void Register(string path, Func<EngineObject> source)
    {
        resources[path] = source;
        built.Remove((typeof(Assets), path));
    }

    /// <summary>The one shared instance of a resource; null when there is none of that type. A template also answers for its components.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!resources.TryGetValue(path, out var source))
            return null;
        if (!built.TryGetValue((typeof(Assets), path), out object? resource))
            built[(typeof(Assets), path)] = resource = source();
        return resource as T ?? (resource as SceneObject)?.Get<T>();
    }

    /// <summary>The resources at or below a path; all of them for "".</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class =>
        [
            .. resources
                .Keys.Where(path => folder == "" || (path + "/").StartsWith(folder + "/", StringComparison.Ordinal))
                .ToList()
                .Select(Load<T>)
                .OfType<T>(),
        ];

    // Kept before it is filled, so that a definition that comes round to itself finds it instead of making another.
    private static T Make<T>(string name, Action<T> fill)
        where T : EngineObject, new()
    {
        if (built.TryGetValue((typeof(T), name), out object? known))
            return (T)known!;

        var made = new T { name = name };
        built[(typeof(T), name)] = made;
        Fill(() => fill(made));
        return made;
    }

    private static void Fill(Action fill)
    {
        filling++;
        try
        {
            fill();
        }
        finally
        {
            filling--;
        }
        while (filling == 0 && filled.TryDequeue(out var asset))
            asset.Enable();
    }
}
