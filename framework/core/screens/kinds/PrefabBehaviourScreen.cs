namespace fennorak.core;

/// <summary>A screen that copies its controller's template, at once, and keeps the copy across scenes.</summary>
public abstract class PrefabBehaviourScreen<TComponent> : ContentScreen
    where TComponent : Component
{
    public TComponent prefab = null!;

    /// <summary>Stays true until the end of the frame of an unload, when the copy is really gone.</summary>
    public override bool IsLoaded => Instance.Exists();

    protected TComponent Instance { get; private set; } = null!;

    private protected override Task MakeContent() => ScreenContent.Copy(prefab, copy => Instance = copy);

    private protected override Task RemoveContent() => ScreenContent.Destroy(Instance);
}

/// <summary>A <see cref="PrefabBehaviourScreen{TComponent}"/> whose run yields a value.</summary>
public abstract class PrefabBehaviourScreen<TComponent, Result> : ContentScreen<Result>
    where TComponent : Component
{
    public TComponent prefab = null!;

    /// <summary>Stays true until the end of the frame of an unload, when the copy is really gone.</summary>
    public override bool IsLoaded => Instance.Exists();

    protected TComponent Instance { get; private set; } = null!;

    private protected override Task MakeContent() => ScreenContent.Copy(prefab, copy => Instance = copy);

    private protected override Task RemoveContent() => ScreenContent.Destroy(Instance);
}
