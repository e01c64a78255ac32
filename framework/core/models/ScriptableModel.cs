namespace fennorak.core;

/// <summary>Authored data that views can be bound to.</summary>
public abstract class ScriptableModel : Asset, IModel
{
    public event Action<IModel>? OnDestroyed;

    /// <summary>Runs the destroy hook now. The engine runs it again at the end of the frame, so it must bear that.</summary>
    public void Destroy()
    {
        WhenDestroyed();
        OnDestroyed?.Invoke(this);
        Destroy(this);
    }
}
