namespace Zephlings.Content;

/// <summary>How something the player may not have yet says no: a few quick swings that die away.</summary>
internal static class RefusalShake
{
    public const float Seconds = 0.4f;

    /// <summary>The tilt this long after the tap; none once the shake is over.</summary>
    public static Vector3 Tilt(float time) => new(0, 0, 9 * Math.Max(0, 1 - time / Seconds) * MathF.Sin(time * 50));
}
