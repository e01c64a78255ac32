namespace fennorak.core;

/// <summary>An object template with the rule for placing its copies.</summary>
public class PrefabTemplate : Model
{
    public SceneObject template = null!;

    /// <summary>The copy's parent, or the object whose pose it takes.</summary>
    public SceneObject? position;
    public InstantiatePos instantiatePos = InstantiatePos.childOfPosition;

    public enum InstantiatePos
    {
        childOfPosition = 1,
        atPosition = 2,
    }

    public SceneObject Instantiate()
    {
        var place = position.Exists() ? position : null;
        if (instantiatePos != InstantiatePos.atPosition)
            return EngineObject.Instantiate(template, place);

        place ??= template;
        return EngineObject.Instantiate(template, place.Position, place.Rotation);
    }
}

/// <summary>A template named by one of its components, with the rule for placing its copies.</summary>
public class PrefabTemplate<T> : Model
    where T : Component
{
    public T template = null!;
    public PrefabTemplate.InstantiatePos instantiateBehaviour;

    /// <summary>The copy's parent, or the object whose pose and scale it takes; the latter rule needs one.</summary>
    public SceneObject? parent;

    public T Instantiate()
    {
        if (instantiateBehaviour != PrefabTemplate.InstantiatePos.atPosition)
            return EngineObject.Instantiate(template, parent);

        var place = parent ?? throw new InvalidOperationException($"{template.name} has no position to be placed at.");
        var copy = EngineObject.Instantiate(template, place.Position, place.Rotation);
        copy.Owner.LocalScale = place.WorldScale;
        return copy;
    }
}
