/*
 * Builds a ball of radius 1 and a ring of clouds at that same distance, placed by seeded random
 * numbers. Each cloud is a flat group of overlapping discs. Paint tells them apart: the ball is
 * black, while a cloud holds its presence in red and its height above the base in green.
 */
namespace Zephlings.Desktop;

/// <summary>The mesh that the sky shader colours: a ball around the eye with a ring of flat-bottomed clouds.</summary>
internal static class SkyDome
{
    private const int Clouds = 22;

    /// <summary>
    /// Degrees from pole to pole, closest together just above the horizon; the sines and cosines
    /// make them a half circle to spin.
    /// </summary>
    private static readonly float[] Elevations = [-90, -30, 0, 1, 2.2f, 4.1f, 6.5f, 10, 14, 19, 26, 36, 52, 90];

    /// <summary>Puffs of a cloud, from left to right: how far along it each sits, and its radius.</summary>
    private static readonly (float X, float Radius)[] Puffs =
    [
        (-1.5f, 0.42f),
        (-0.85f, 0.7f),
        (0.05f, 1),
        (0.95f, 0.66f),
        (1.6f, 0.4f),
    ];

    public static MeshData Build() =>
        new Mesh
        {
            Recipe = m =>
            {
                m.Paint(Color.Black)
                    .Lathe([.. Elevations.Select(up => new Vector2(float.CosPi(up / 180), float.SinPi(up / 180)))], 24);
                var random = new RandomState(7);
                for (var i = 0; i < Clouds; i++)
                {
                    var height =
                        i % 3 == 0 ? random.Range(12f, 24f)
                        : i % 3 == 1 ? random.Range(2f, 4f)
                        : random.Range(6f, 9f);
                    // Presence is about 0.79 at 2 degrees and full from 8.4 up. The cloud is moved
                    // out before it is turned, so that the turn carries it round the eye. Steps
                    // are 360 / 22, about 16.4 degrees, and a shift of at most 0.3 of a step keeps
                    // the clouds in order.
                    Cloud(m, i, presence: 0.72f + MathF.Min(height / 30, 0.28f))
                        .Scaled(random.Range(0.032f, 0.05f) + height * 0.002f)
                        .At(0, 0, 1)
                        .Turned(-height, (i + random.Range(-0.3f, 0.3f)) * 360 / Clouds, 0);
                }
            },
        }.DataAt(MeshDetail.Normal);

    /// <summary>
    /// Whatever hangs below the base line keeps 0.12 of its depth, which flattens the bottom: a
    /// disc of radius 1 spans -0.58 to 1.42 and ends up at about -0.06 to 1.21.
    /// </summary>
    private static Shape Cloud(MeshBuilder m, int seed, float presence) =>
        m.Group(() =>
            {
                var random = new RandomState(seed);
                foreach (var (x, nominal) in Puffs)
                {
                    var radius = nominal * random.Range(0.8f, 1.15f);
                    m.Disc(radius, sides: (int)(12 + 10 * radius)).Turned(-90, 0, 0).At(x, radius * 0.42f, 0);
                }
            })
            .Warped(p => new Vector3(p.X * 1.15f, MathF.Max(p.Y, p.Y * 0.12f) * 0.85f, 0))
            .Painted(p => new Color(presence, 0.25f + p.Y * 1.4f, 0));
}
