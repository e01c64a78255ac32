namespace Zephlings.Engine;

/// <summary>What the picture may cost.</summary>
public static class Quality
{
    static Quality() => Statics.OnReset(() => (Level, Pipeline) = (1, null));

    /// <summary>0 is the lowest. It decides only while there is no <see cref="Pipeline"/>.</summary>
    public static int Level { get; set; } = 1;

    public static RenderProfile? Pipeline { get; set; }

    public static bool AntiAliasing => Pipeline?.AntiAliasing ?? Level > 0;

    public static float DetailDistance => Pipeline?.DetailDistance ?? 1;
}

/// <summary>The drawing options of one graphics profile.</summary>
public sealed class RenderProfile : Asset
{
    public bool AntiAliasing = true;

    /// <summary>Scales the distance at which meshes turn coarse.</summary>
    public float DetailDistance = 1;
}
