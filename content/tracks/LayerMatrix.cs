using static Zephlings.Content.Layers;

namespace Zephlings.Content;

/// <summary>Which layers block or notice each other. Runners find water and death by their own overlap test.</summary>
public static class LayerMatrix
{
    private static readonly (int Layer, int[] Meets)[] Rows =
    [
        (Runner, [Default, Ground, Layers.Obstacle, Runner, Pickup, Zone, Projectile, Catch]),
        (Projectile, [Default, Ground, Layers.Obstacle, Decor, Death]),
        (Debris, [Default, Ground, Layers.Obstacle, Decor]),
        (Default, [Ground]),
    ];

    public static void Install()
    {
        for (var a = 0; a < 32; a++)
        {
            for (var b = a; b < 32; b++)
                Physics.SetLayersCollide(a, b, false);
        }
        foreach (var (layer, meets) in Rows)
        {
            foreach (var other in meets)
                Physics.SetLayersCollide(layer, other, true);
        }
    }
}
