namespace Zephlings.Engine;

/// <summary>Where positional sounds are heard from: the newest enabled listener, or else the main camera.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> enabled = [];

    static AudioListener() => Statics.OnReset(enabled.Clear);

    internal static SceneObject? Ears => enabled.Count > 0 ? enabled[^1].Owner : Camera.Main?.Owner;

    protected override void WhenEnabled() => enabled.Add(this);

    protected override void WhenDisabled() => enabled.Remove(this);
}
