/*
 * Holds an object's components in the order they were added and finds them by type on the object,
 * below it or above it. Get takes the first match from that list, and the searches for a single
 * component build on it, while Collect fills one shared list on its way down the tree. Add links a
 * component through Adopt and then refreshes it; Forget only takes it off the list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zephlings.Engine;

// Searches match base classes and interfaces, and go self first, then depth first in sibling order.
public partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>On an active object the component is created at once, so set its fields first.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");
        Adopt(component);
        // Runs after Adopt, so code started by the refresh already finds the owner set and the
        // component in the list.
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The object itself is always searched; below it, switched-off branches only on request.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            // Only a child's own switch is tested, so a dormant tree can be searched too.
            if (includeInactive || children[i].ActiveSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Unlike the downward searches, this skips the object itself when it is switched off, yet
    /// still climbs past it.
    /// </summary>
    public T? GetInParent<T>(bool includeInactive = false)
        where T : class => (includeInactive || ActiveSelf ? Get<T>() : null) ?? Parent?.GetInParent<T>(includeInactive);

    /// <summary>
    /// Neither checks for an earlier owner nor refreshes the component; the caller must see to
    /// both, as Add does.
    /// </summary>
    internal void Adopt(Component component)
    {
        component.Owner = this;
        components.Add(component);
        AfterComponentsChanged();
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        AfterComponentsChanged();
    }

    private protected virtual void AfterComponentsChanged() { }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
