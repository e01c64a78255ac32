namespace Zephlings.Engine;

/// <summary>A tree of groups, whose volumes are exposed by name in decibels.</summary>
public sealed class AudioMixer : Asset
{
    private readonly Dictionary<string, MixerGroup> parameters = [];

    /// <summary>The group whose volume is the named parameter, added under the parent on first use.</summary>
    public MixerGroup Group(string parameter, MixerGroup? parent = null)
    {
        if (!parameters.TryGetValue(parameter, out var group))
            parameters[parameter] = group = new MixerGroup(parent) { name = parameter };
        return group;
    }

    /// <summary>Does nothing for an unknown parameter.</summary>
    public void SetFloat(string parameter, float decibels) =>
        parameters.GetValueOrDefault(parameter)?.Decibels = decibels;

    public float? GetFloat(string parameter) => parameters.GetValueOrDefault(parameter)?.Decibels;
}
