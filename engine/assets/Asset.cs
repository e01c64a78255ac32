namespace Zephlings.Engine;

/// <summary>Authored data that lives outside any scene and is shared by reference.</summary>
public abstract class Asset : EngineObject
{
    private bool isEnabled;

    public static T Create<T>(Action<T>? fill = null)
        where T : Asset
    {
        var asset = Activator.CreateInstance<T>();
        fill?.Invoke(asset);
        asset.Enable();
        return asset;
    }

    public static Asset Create(Type type)
    {
        var asset = (Asset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.Enable();
        return asset;
    }

    /// <summary>Declares the authored fields filled. Only the first call counts.</summary>
    public void Enable()
    {
        if (isEnabled)
            return;
        isEnabled = true;
        PersistHooks.Settle(this);
        WhenEnabled();
    }

    /// <summary>Runs once the authored fields are filled, on originals and on copies.</summary>
    protected virtual void WhenEnabled() { }

    protected virtual void WhenDestroyed() { }

    private protected sealed override void TearDown()
    {
        IsDestroyed = true;
        EngineLog.Guard(this, static asset => asset.WhenDestroyed());
    }
}
