namespace fennorak.core;

/// <summary>State that views can be bound to.</summary>
public interface IModel
{
    event Action<IModel>? OnDestroyed;

    void Destroy();
}
