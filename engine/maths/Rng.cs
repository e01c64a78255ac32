namespace Zephlings.Engine;

/// <summary>The generator that the game's rules draw from. Anything only for show keeps a <see cref="RandomState"/> of its own.</summary>
public static class Rng
{
    private static RandomState state;

    public static ref RandomState State => ref state;

    public static float Value => state.Value;
    public static Vector2 InsideUnitCircle => state.InsideUnitCircle;
    public static Vector3 InsideUnitSphere => state.InsideUnitSphere;
    public static Vector3 OnUnitSphere => state.OnUnitSphere;

    public static void Seed(int seed) => state = new(seed);

    /// <inheritdoc cref="RandomState.Range(float, float)"/>
    public static float Range(float min, float max) => state.Range(min, max);

    /// <inheritdoc cref="RandomState.Range(int, int)"/>
    public static int Range(int min, int max) => state.Range(min, max);
}
