namespace Zephlings.Engine;

/// <summary>A volume shared by the sources that play through it and by the groups below it.</summary>
public sealed class MixerGroup : Asset
{
    public const float Silence = -80;

    internal MixerGroup(MixerGroup? parent) => Parent = parent;

    public MixerGroup? Parent { get; }
    public float Decibels { get; set; }

    /// <summary>The factor applied by this group and those above it.</summary>
    public float Gain => ToGain(Decibels) * (Parent?.Gain ?? 1);

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
}
