namespace fennorak.core;

/// <summary>A screen whose content is a copy of a template, made at once and kept across scenes.</summary>
public abstract class PrefabScreen : ContentScreen
{
    public SceneObject prefab = null!;

    /// <summary>Stays true until the end of the frame of an unload, when the copy is really gone.</summary>
    public override bool IsLoaded => Instance.Exists();

    protected SceneObject Instance { get; private set; } = null!;

    private protected override Task MakeContent() => ScreenContent.Copy(prefab, copy => Instance = copy);

    private protected override Task RemoveContent() => ScreenContent.Destroy(Instance);
}

/// <summary>A <see cref="PrefabScreen"/> whose run yields a value.</summary>
public abstract class PrefabScreen<Result> : ContentScreen<Result>
{
    public SceneObject prefab = null!;

    /// <summary>Stays true until the end of the frame of an unload, when the copy is really gone.</summary>
    public override bool IsLoaded => Instance.Exists();

    protected SceneObject Instance { get; private set; } = null!;

    private protected override Task MakeContent() => ScreenContent.Copy(prefab, copy => Instance = copy);

    private protected override Task RemoveContent() => ScreenContent.Destroy(Instance);
}
