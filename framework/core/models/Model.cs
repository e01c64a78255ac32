using System.Diagnostics.CodeAnalysis;

namespace fennorak.core;

/// <summary>Run-time state that views observe. Destroying it only tells them: it stays usable.</summary>
public abstract class Model : IModel
{
    public event Action<IModel>? OnDestroyed;

    public static implicit operator bool([NotNullWhen(true)] Model? model) => model is not null;

    public void Destroy()
    {
        WhenDestroyed();
        OnDestroyed?.Invoke(this);
    }

    protected virtual void WhenDestroyed() { }
}
