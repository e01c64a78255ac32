namespace fennorak.core;

public static partial class Extensions
{
    public static T? FindObjectOfType<T>(this Scene scene, bool includeInactive = false)
        where T : class
    {
        foreach (var root in scene.Roots)
        {
            if (root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindObjectsOfType<T>(this Scene scene, bool includeInactive = false)
        where T : class => [.. scene.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>Switches every root of a loaded scene on or off.</summary>
    public static void SetActive(this Scene? scene, bool active)
    {
        if (scene is not { IsLoaded: true })
            return;
        // A copy, because a root that wakes up may add others.
        foreach (var root in scene.Roots.Copy())
            root.SetActive(active);
    }

    /// <summary>Destroys the children that the predicate accepts, or all. They are gone at the end of the frame.</summary>
    public static void DestroyAllChildren(this SceneObject? t, Func<SceneObject, bool>? predicate = null)
    {
        if (!t.Exists())
            return;
        foreach (var child in t.Children.Inversed())
        {
            if (predicate is not null && !predicate(child))
                continue;
            if (Platform.IsPlaying)
                EngineObject.Destroy(child);
            else
                EngineObject.DestroyNow(child);
        }
    }

    /// <summary>Copies world poses from a tree of the same shape, pairing children by position.</summary>
    public static void CopyFromRecursive(this SceneObject? t, SceneObject? source)
    {
        if (!t.Exists() || !source.Exists())
            return;

        t.SetPose(source.Position, source.Rotation);
        if (t.Children.Count != source.Children.Count)
        {
            Fennologger.Warn($"TRANSFORM :: CANNOT COPY CHILDS OF {source.name}, TO {t.name}");
            return;
        }
        foreach (var (index, child) in t.Children.WithIndex())
            child.CopyFromRecursive(source.Children[index]);
    }

    /// <summary>Everything below the object, each child before its own descendants.</summary>
    public static IEnumerable<SceneObject> EnumerateChildrenRecursive(this SceneObject t)
    {
        foreach (var child in t.Children)
        {
            yield return child;
            foreach (var descendant in child.EnumerateChildrenRecursive())
                yield return descendant;
        }
    }

    public static List<SceneObject> GetChildren(this SceneObject t) => [.. t.Children];

    public static List<SceneObject> GetChildrenRecursive(this SceneObject t) => [.. t.EnumerateChildrenRecursive()];

    /// <summary>Moves the tree to a named layer. An unknown name is reported and changes nothing.</summary>
    public static void SetLayerRecursive(this SceneObject? go, string layerName)
    {
        var layer = LayerNames.Find(layerName);
        if (layer < 0)
            Fennologger.Warn($"There is no layer named {layerName}");
        else
            go.ApplyToTree(each => each.Layer = layer);
    }

    public static void SetFlagsRecursive(this SceneObject? go, HideFlags flags) =>
        go.ApplyToTree(each => each.HideFlags = flags);

    public static void SetStaticRecursive(this SceneObject? go, bool isStatic) =>
        go.ApplyToTree(each => each.IsStatic = isStatic);

    /// <summary>The world box round the tree's renderers. Particles count only when they come first.</summary>
    public static Bounds GetBounds(this SceneObject go)
    {
        var renderers = go.GetAllInChildren<Renderer>(includeInactive: true);
        var bounds = renderers.First()?.Bounds ?? default;
        foreach (var renderer in renderers)
        {
            if (renderer is not ParticleEmitter)
                bounds.Encapsulate(renderer.Bounds);
        }
        return bounds;
    }

    public static BoundingSphere GetBoundingSphere(this SceneObject go)
    {
        var bounds = go.GetBounds();
        return new BoundingSphere(bounds.Center, bounds.Extents.Length());
    }

    private static void ApplyToTree(this SceneObject? root, Action<SceneObject> apply)
    {
        if (!root.Exists())
            return;
        apply(root);
        root.EnumerateChildrenRecursive().ForEach(apply);
    }
}
