namespace Zephlings.Engine;

/// <summary>State machines that choose an animator's clips. Each layer runs on its own, and their poses add up.</summary>
public sealed class AnimatorGraph : Asset
{
    internal List<AnimatorLayer> Layers { get; } = [];

    /// <summary>A graph that only ever plays one clip.</summary>
    public static AnimatorGraph Of(AnimationClip clip)
    {
        var graph = new AnimatorGraph();
        graph.Layer().State(clip.name, clip);
        return graph;
    }

    public AnimatorLayer Layer()
    {
        Layers.Add(new());
        return Layers[^1];
    }
}

public sealed class AnimatorLayer
{
    /// <summary>Its transitions are tried before the current state's own, and never restart the current state.</summary>
    public AnimatorState AnyState { get; } = new("Any state", null);

    internal List<AnimatorState> States { get; } = [];

    /// <summary>The layer begins in its first state. Without a clip, a state leaves the pose alone.</summary>
    public AnimatorState State(string name, AnimationClip? clip = null)
    {
        States.Add(new(name, clip));
        return States[^1];
    }
}
