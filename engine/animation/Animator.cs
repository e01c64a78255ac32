namespace Zephlings.Engine;

/// <summary>
/// Plays a graph on its object's tree. Parameters need no declaring, and one that no rule reads does nothing.
/// Disabling it forgets the states and the triggers and restores the rest pose; other parameters stay.
/// </summary>
public sealed class Animator : Component
{
    public float Speed = 1;

    [Authored]
    private AnimatorGraph? graph;

    private readonly Dictionary<int, float> parameters = [];
    private readonly HashSet<int> triggers = [];
    private LayerPlayback[]? layers;
    private Rig? rig;

    public AnimatorGraph? Graph
    {
        get => graph;
        set
        {
            if (graph != value)
                Rewind();
            graph = value;
        }
    }

    /// <summary>Of the first layer.</summary>
    public AnimatorStateInfo CurrentState => layers is [var first, ..] ? first.Info : default;

    private LayerPlayback[] Layers =>
        layers ??= [.. graph?.Layers.Select(layer => new LayerPlayback(this, layer)) ?? []];

    /// <summary>The id of a parameter or state name; the same in every run.</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(int id) => parameters.GetValueOrDefault(id);

    public float GetFloat(string name) => GetFloat(Hash(name));

    public bool GetBool(int id) => GetFloat(id) != 0;

    public bool GetBool(string name) => GetBool(Hash(name));

    public void SetFloat(int id, float value) => parameters[id] = value;

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    /// <summary>It stays set until a transition uses it up.</summary>
    public void SetTrigger(int id) => triggers.Add(id);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(int id) => triggers.Remove(id);

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    /// <summary>Cuts to the start of that state, in whichever layer has it.</summary>
    public void Play(string state)
    {
        foreach (var layer in Layers)
            layer.Play(Hash(state));
    }

    /// <summary>Moves the animation on by hand, for instance to pose a model that is in no scene.</summary>
    public void Advance(float seconds)
    {
        var posed = rig ??= new(Owner);
        foreach (var layer in Layers)
        {
            layer.Advance(seconds, posed);
            // A clip's call or a state behaviour may have switched this animator off.
            if (rig != posed)
            {
                posed.Release();
                return;
            }
        }
        posed.Apply();
    }

    internal bool TakeTrigger(int id) => triggers.Remove(id);

    internal override void Animate() => Advance(Clock.Delta * Speed);

    protected override void WhenDisabled() => Rewind();

    private void Rewind()
    {
        triggers.Clear();
        rig?.Release();
        (rig, layers) = (null, null);
    }
}
