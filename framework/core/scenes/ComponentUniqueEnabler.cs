/*
 * Switches off every running rival when an enabler is enabled, and hands over to another listed
 * component when it is disabled. The list is static, so each T has its own.
 */
namespace fennorak.core;

/// <summary>Keeps one <typeparamref name="T"/> enabled across all scenes: the one beside the newest enabler.</summary>
public abstract class ComponentUniqueEnabler<T> : Component
    where T : Component
{
    private static readonly List<T> components = [];

    private T? myComponent;

    static ComponentUniqueEnabler() => Statics.OnReset(components.Clear);

    protected override void WhenEnabled()
    {
        myComponent = Owner.Require<T>();
        if (!components.Contains(myComponent))
            components.Add(myComponent);
        foreach (var rival in components.FindAll(IsRunningRival))
            rival.Enabled = false;
    }

    protected override void WhenDisabled()
    {
        // While a rival still runs nothing is woken: with A, B and C listed and only C running,
        // disabling B's enabler changes nothing.
        if (!components.Exists(IsRunningRival))
            components.Find(other => other != myComponent)?.Enabled = true;
    }

    protected override void WhenDestroyed() => components.Remove(myComponent!);

    private bool IsRunningRival(T other) => other != myComponent && other.IsActiveAndEnabled;
}
