namespace Zephlings.Engine;

/// <summary>Hints for tools; the engine only keeps them.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    HideInHierarchy = 1,
    HideInInspector = 2,
    DontSaveInEditor = 4,
    NotEditable = 8,
    DontSaveInBuild = 16,
    DontUnload = 32,
    DontSave = DontSaveInEditor | DontSaveInBuild | DontUnload,
    HideAndDontSave = DontSave | HideInHierarchy | NotEditable,
}

/// <summary>
/// A node of the world: a pose, children and components. A new one is dormant, and none of its callbacks run,
/// until it joins a scene. A template is simply a tree that stays dormant.
/// </summary>
public partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private bool isDying;

    public SceneObject() { }

    public SceneObject(string name) => this.name = name;

    public int Layer { get; set; }
    public string Tag { get; set; } = Untagged;
    public bool IsStatic { get; set; }
    public HideFlags HideFlags { get; set; }

    public Scene? Scene { get; private set; }
    public bool IsLive => Scene is not null;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>How often the object has been deactivated; a routine ends when this changes.</summary>
    internal int Deactivations { get; private set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? name : $"{Parent.Path}/{name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(value < 0 ? siblings.Count : Math.Min(value, siblings.Count), this);
            Parent?.AfterChildrenChanged();
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Makes this the last sibling, which the interface draws on top.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Brings a dormant tree to life as a root of the active scene.</summary>
    public SceneObject Spawn()
    {
        MoveTo(Scenes.Active);
        return this;
    }

    /// <summary>Moves the tree that this object is in to the scene that is never unloaded.</summary>
    public void KeepAcrossScenes() => Root.MoveTo(Scenes.Persistent);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        AfterActiveChanged();
        RefreshActivity();
    }

    public SceneObject AddChild(string name, Vector3 at = default) =>
        AddChild(new SceneObject(name) { LocalPosition = at });

    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>The object follows its new parent into that parent's scene; without one it stays in its own.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        if (parent is { IsDestroyed: true })
            Destroy(this);
        else
            Relink(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>An object counts as a child of itself.</summary>
    public bool IsChildOf(SceneObject ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>Follows child names separated by slashes.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (string step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?.children.Find(child => child.name == step);
        return found;
    }

    /// <summary>The first object of that name anywhere below this one.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    protected virtual void AfterParentChanged() { }

    protected virtual void AfterChildrenChanged() { }

    protected virtual void AfterActiveChanged() { }

    internal void MoveTo(Scene scene)
    {
        if (!IsDestroyed && (Parent is not null || Scene != scene))
            Relink(null, scene, keepWorldPose: true);
    }

    /// <summary>Sets up a fresh, dormant object as the twin of another, without telling anybody.</summary>
    internal void TakePlaceOf(SceneObject source, SceneObject? parent)
    {
        source.BeforePoseRead();
        (name, Layer, Tag, IsStatic, HideFlags) = (
            source.name,
            source.Layer,
            source.Tag,
            source.IsStatic,
            source.HideFlags
        );
        (localPosition, localRotation, localScale) = (source.localPosition, source.localRotation, source.localScale);
        ActiveSelf = source.ActiveSelf;
        Parent = parent;
        parent?.children.Add(this);
    }

    /// <summary>Brings whole trees' activity up to date before telling any component, so that they all see the same world.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        List<Component> affected = [];
        foreach (var tree in trees)
            tree.MarkActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private protected sealed override void TearDown()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            DestroyNow(component);
        foreach (var child in children.ToArray())
            DestroyNow(child);

        IsDestroyed = true;
        Siblings?.Remove(this);
        if (Parent is { isDying: false })
            Parent.AfterChildrenChanged();
        Parent = null;
        Scene = null;
    }

    private bool ShouldBeActive => ActiveSelf && !isDying && (Parent?.ActiveInHierarchy ?? Scene is { IsAwake: true });

    private void RefreshActivity()
    {
        if (ShouldBeActive != ActiveInHierarchy)
            RefreshActivity([this]);
    }

    private void MarkActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(affected);
    }

    private void Relink(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var previous = Parent;
        var pose =
            keepWorldPose && parent != previous
                ? (Position, Rotation, WorldScale)
                : default((Vector3, Quaternion, Vector3)?);

        Siblings?.Remove(this);
        Parent = parent;
        JoinScene(scene);
        Siblings?.Add(this);
        MarkMoved();
        if (parent != previous)
        {
            AfterParentChanged();
            previous?.AfterChildrenChanged();
            parent?.AfterChildrenChanged();
        }
        if (pose is var (position, rotation, scale))
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, PoseParent?.WorldScale ?? Vector3.One);
        }
        RefreshActivity();
    }

    private void JoinScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.JoinScene(scene);
    }
}
