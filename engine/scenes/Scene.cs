namespace Zephlings.Engine;

/// <summary>One load of a named scene. Loading the name again makes a new one; this one then stays unloaded.</summary>
[Shared]
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The same for every load of a name, and different for every name.</summary>
    public int Index { get; }

    public bool IsLoaded { get; internal set; }

    /// <summary>Sky, sun and fog; in force while this is the active scene.</summary>
    public Lighting Lighting { get; set; } = new();

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>False while the scene is being built, so that no component is created before all are in place.</summary>
    internal bool IsAwake { get; set; }

    public SceneObject Add(string name) => Add(new SceneObject(name));

    public T Add<T>(T root)
        where T : SceneObject
    {
        root.MoveTo(this);
        return root;
    }

    public override string ToString() => Name;

    /// <summary>Creates or disables everything in the scene, as one change.</summary>
    internal void SetAwake(bool awake)
    {
        IsAwake = awake;
        SceneObject.RefreshActivity([.. RootList]);
    }
}
