namespace Zephlings.Engine;

internal enum PosePart
{
    Position,
    Rotation,
    Scale,
    Shown,
    Value,
}

/// <summary>One thing that clips can drive on one target.</summary>
internal sealed record Channel(string Target, PosePart Part, string Property = "")
{
    public Action<SceneObject, float>? Set { get; init; }
    public float Rest { get; init; }
}

/// <summary>Binds clips to one object tree, sums what they contribute in a frame, and poses the tree.</summary>
internal sealed class Rig(SceneObject root)
{
    private readonly OrderedDictionary<(string, PosePart, string), Binding> bindings = [];
    private readonly Dictionary<AnimationClip, Binding[]> byClip = [];

    public void Blend(AnimationClip clip, float plays, float weight)
    {
        if (!byClip.TryGetValue(clip, out var bound))
            byClip[clip] = bound = Bind(clip);

        float progress = clip.Progress(plays);
        for (int i = 0; i < bound.Length; i++)
            bound[i].Sum += clip.Tracks[i].Sample(progress) * weight;
    }

    /// <summary>Writes the sums and clears them for the next frame. Whatever no clip has touched goes to rest.</summary>
    public void Apply()
    {
        for (int i = 0; i < bindings.Count; i++)
            bindings.GetAt(i).Value.Apply(root);
    }

    /// <summary>Leaves the tree in its rest pose and lets go of it, so that its parts can be swapped or moved.</summary>
    public void Release()
    {
        var released = bindings.Values.ToArray();
        bindings.Clear();
        byClip.Clear();
        foreach (var binding in released)
        {
            binding.Sum = default;
            binding.Apply(root);
        }
    }

    private Binding[] Bind(AnimationClip clip) => [.. clip.Tracks.Select(track => Bind(track.Channel))];

    private Binding Bind(Channel channel)
    {
        var key = (channel.Target, channel.Part, channel.Property);
        if (!bindings.TryGetValue(key, out var binding))
            bindings[key] = binding = new(channel, root);
        return binding;
    }

    private sealed class Binding
    {
        public Vector3 Sum;

        private readonly Channel channel;
        private SceneObject? target;
        private Vector3 rest;
        private Quaternion restRotation;
        private bool restShown;
        private Vector3? applied;

        public Binding(Channel channel, SceneObject root)
        {
            this.channel = channel;
            FindTarget(root);
        }

        public void Apply(SceneObject root)
        {
            var sum = Sum;
            Sum = default;
            if (target is { IsDestroyed: true })
                FindTarget(root);
            if (target is null || applied == sum)
                return;

            applied = sum;
            switch (channel.Part)
            {
                case PosePart.Position:
                    target.LocalPosition = rest + sum;
                    break;
                case PosePart.Rotation:
                    target.LocalRotation = restRotation * Quaternion.Euler(sum);
                    break;
                case PosePart.Scale:
                    target.LocalScale = rest * (Vector3.One + sum);
                    break;
                case PosePart.Shown:
                    // X is the weight of the clips that show the target, Y that of all which have a say.
                    target.SetActive(sum.Y < 0.5f ? restShown : sum.X * 2 > sum.Y);
                    break;
                default:
                    channel.Set!(target, channel.Rest + sum.X);
                    break;
            }
        }

        private void FindTarget(SceneObject root)
        {
            (target, applied) = (root.Find(channel.Target) ?? root.FindDescendant(channel.Target), null);
            if (target is null)
                return;
            rest = channel.Part == PosePart.Position ? target.LocalPosition : target.LocalScale;
            (restRotation, restShown) = (target.LocalRotation, target.ActiveSelf);
        }
    }
}
