using System.Diagnostics.CodeAnalysis;

namespace Zephlings.Engine;

/// <summary>
/// Anything with an engine life: scene objects, components and assets. A destroyed one keeps its identity,
/// so it stays a valid dictionary key, but counts as missing: ask <see cref="Existence.Exists"/>.
/// </summary>
public abstract class EngineObject
{
    private static int lastId;
    private static int lastAssetId;

    static EngineObject() => Statics.OnReset(() => lastId = 0);

    // Meshes and clips are cached for the whole process, so numbering them with the rest would make
    // the ids of a run depend on what ran before it.
    private protected EngineObject() => InstanceId = this is Asset ? Interlocked.Decrement(ref lastAssetId) : ++lastId;

    public virtual string name { get; set; } = "";

    /// <summary>For scene objects and components it repeats from run to run, so it can seed reproducible choices.</summary>
    public int InstanceId { get; }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of the frame, or of the frame in which the delay has passed.</summary>
    public static void Destroy(EngineObject? target, float delay = 0)
    {
        if (target.Exists())
            Graveyard.Add(target, delay);
    }

    public static void DestroyNow(EngineObject? target)
    {
        if (target.Exists())
            target.TearDown();
    }

    /// <summary>Copies an asset, or an object tree into the active scene. For a component, gives its twin in the copied tree.</summary>
    public static T Instantiate<T>(T original)
        where T : EngineObject
    {
        if (original is not Asset asset)
            return Instantiate(original, null, keepWorldPose: true);

        var copy = Copier.CopyAsset(asset);
        copy.Enable();
        return (T)(EngineObject)copy;
    }

    public static T Instantiate<T>(T original, SceneObject? parent, bool keepWorldPose = false)
        where T : EngineObject
    {
        var (source, root, twin) = CopyTree(original);
        if (keepWorldPose)
        {
            root.SetPose(source.Position, source.Rotation);
            root.LocalScale = source.WorldScale;
        }
        Place(root, parent, keepWorldPose);
        return twin;
    }

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : EngineObject
    {
        var (_, root, twin) = CopyTree(original);
        root.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        Place(root, parent, keepWorldPose: false);
        return twin;
    }

    public override string ToString() => $"{name} ({GetType().Name})";

    private protected abstract void TearDown();

    private static (SceneObject Source, SceneObject Root, T Twin) CopyTree<T>(T original)
        where T : EngineObject
    {
        var source = original switch
        {
            { IsDestroyed: false } and SceneObject tree => tree,
            { IsDestroyed: false } and Component component => component.Owner,
            _ => throw new ArgumentException($"Cannot place a copy of {original?.ToString() ?? "nothing"} in a scene."),
        };
        var copier = new Copier();
        return (source, copier.CopyTree(source), (T)copier.TwinOf(original));
    }

    private static void Place(SceneObject root, SceneObject? parent, bool keepWorldPose)
    {
        if (parent.Exists())
            root.SetParent(parent, keepWorldPose);
        else
            root.Spawn();
    }
}

public static class Existence
{
    /// <summary>Present and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };
}
