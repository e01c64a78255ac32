namespace Zephlings.Content;

/// <summary>What each object counts as for casts, contacts and cameras.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;
    public const int Death = 2;
    public const int Water = 3;
    public const int Bumper = 4;
    public const int Obstacle = 5;
    public const int Runner = 6;
    public const int Pickup = 7;
    public const int Zone = 8;
    public const int Projectile = 9;
    public const int Decor = 10;

    /// <summary>Rests on the ground like a solid, but is no obstacle to runners.</summary>
    public const int Debris = 11;

    /// <summary>
    /// Meets runners and nothing else: it holds up one that has fallen out, so that it waits for its return in sight, and
    /// above each rail it keeps one from being carried over.
    /// </summary>
    public const int Catch = 12;
}
