/*
 * Gives the recipes that Valley and the landscapes use to shape ground, hills and mountains on a
 * MeshBuilder. Heights start from zero at the water, and Valley moves the results down to its
 * water level. Terrace, FenceRound and WithShade dress the banks; Ridges and Horizon set out
 * copies of whatever hill and mountain a landscape names, and those in turn call Knoll, Peak or
 * Mesa. Variation comes from fixed seeds and numbers, so a recipe gives the same shape each time.
 */
namespace Zephlings.Content;

/// <summary>The shapes of the land itself, each standing on the water.</summary>
internal static class Landforms
{
    /// <summary>
    /// The nominal radius before bulging. Valley divides by it to scale a terrace: one of radius
    /// 7.5 is drawn at 0.75.
    /// </summary>
    public const float TerraceRadius = 10;

    private const int TerraceSides = 16;
    private const float Turf = 0.9f;

    /// <summary>A round island with layered cliffs, a ring of foam, and a top that hangs over its edge.</summary>
    public static void Terrace(MeshBuilder m, Landscape land, float height, int variant) =>
        m.Group(() =>
            {
                var cliff = height - Turf;
                // One layer for about each 1.9 of cliff. A height of 3.5 leaves a cliff of 2.6 and
                // gives 2 layers; a height of 14 gives 7, cut to the number of strata. Strata
                // needs at least two colours, or Clamp throws.
                var layers = Math.Clamp((int)(cliff / 1.9f) + 1, 2, land.Strata.Length);
                for (var i = 0; i < layers; i++)
                {
                    var (low, high) = (cliff * i / layers, cliff * (i + 1) / layers);
                    // The cliff narrows from 10.3 at the water to 9.5 under the turf, whose edge
                    // starts at 10.25 and so hangs over it.
                    var (foot, head) = (10.3f - 0.8f * i / layers, 10.3f - 0.8f * (i + 1) / layers);
                    m.Paint(land.Strata[i])
                        .Lathe([new(foot, low), new(head, high)], TerraceSides)
                        .Grounded(0.1f)
                        .Faceted();
                }

                m.Lathe(
                        [new(10.25f, height - Turf), new(10.2f, height - 0.35f), new(9.3f, height), new(0, height)],
                        TerraceSides
                    )
                    .Painted(p =>
                        Color.Lerp(
                            Color.Hex(land.Ground.Rim),
                            Color.Hex(land.Ground.Middle),
                            (p.Y - height + Turf) / Turf
                        )
                    )
                    .Warped(p =>
                        p.Y < height - Turf + 0.01f ? p with { Y = p.Y - 0.3f - 0.3f * MathF.Cos(Bearing(p) * 8) } : p
                    );
                // The highest row gets no foam.
                if (height < land.Terraces[^1])
                    m.Paint(land.Water.Crests).Disc(11.2f, 10, TerraceSides).At(0, 0.05f, 0);
            })
            .Warped(p =>
            {
                // Between 0.93 and 1.13. The bearing is multiplied by whole numbers only, so the
                // outline meets itself where the bearing jumps from pi to -pi.
                var bulge =
                    1.03f
                    + 0.06f * MathF.Sin(Bearing(p) * 3 + variant * 2)
                    + 0.04f * MathF.Sin(Bearing(p) * (4 + variant));
                return new(p.X * bulge, p.Y, p.Z * bulge);
            });

    /// <summary>A fence along a third of a terrace's rim, about +Z.</summary>
    public static void FenceRound(MeshBuilder m, Landscape land)
    {
        const float Radius = 8.6f;
        const float Step = 20;
        // Five lengths, from -40 to 40 degrees. A length reaches 1 to either side, so scaling it
        // by 8.6 * tan(10°), about 1.52, makes neighbours meet at their ends.
        for (var angle = -2 * Step; angle <= 2 * Step; angle += Step)
            m.Group(() => land.Fence(m)).Scaled(Radius * float.TanPi(Step / 360)).At(0, 0, Radius).Turned(0, angle, 0);
    }

    /// <summary>A prop on a patch of darker ground, which stands in for its shadow.</summary>
    public static void WithShade(MeshBuilder m, Landscape land, Prop prop)
    {
        m.Group(() => prop.Recipe(m));
        if (prop.IsShaded && !m.IsCoarse)
            m.Paint(Color.Hex(land.Ground.Middle) * Color.Hex("#C4D0E6"))
                .Disc(prop.Footprint, sides: 10)
                .At(0, 0.04f, 0);
    }

    public static void Ridges(MeshBuilder m, Landscape land)
    {
        var random = new RandomState(3);
        foreach (var side in (int[])[-1, 1])
        {
            for (var z = Valley.From - 40; z < Valley.To + 120; z += random.Range(38, 50))
            {
                var (radius, number) = (random.Range(30, 42), random.Range(0, 1000));
                // Adding the radius to the offset keeps a hill's unit circle 46 to 62 from the
                // middle, however large the hill is.
                m.Group(() => land.Hill(m, number))
                    .Turned(0, number, 0)
                    .Scaled(radius)
                    .At(side * (radius + random.Range(46, 62)), 0, z);
            }
        }
    }

    public static void Horizon(MeshBuilder m, Landscape land)
    {
        const int Mountains = 26;
        var random = new RandomState(11);
        for (var i = 0; i < Mountains; i++)
        {
            // The lambda would otherwise capture the loop's own variable, which goes on changing.
            var number = i;
            // The first turn shows another face of the mountain; the last, after the move
            // outwards, swings it round the viewer in steps of 360 / 26 degrees.
            m.Group(() => land.Mountain(m, number))
                .Turned(0, number * 47, 0)
                .Scaled(random.Range(130, 190))
                .At(0, 0, 820 + i % 2 * 150)
                .Turned(0, (i + 0.45f) * 360 / Mountains, 0);
        }
    }

    /// <summary>A soft, round hill.</summary>
    public static void Knoll(MeshBuilder m, int number, float height, string foot, string crown) =>
        m.Lathe([new(1.1f, 0), new(0.88f, 0.5f), new(0.6f, 0.83f), new(0.3f, 0.96f), new(0, 1)], 10)
            .Scaled(1, height * Vary(number), 1)
            .Graded(foot, crown);

    /// <summary>A chiselled peak, with a ragged cap of another colour.</summary>
    public static void Peak(MeshBuilder m, int number, float height, string rock, string cap) =>
        m.Group(() =>
            {
                m.Paint(rock).Lathe([new(1.15f, 0), new(0.5f, 0.55f)], 6);
                m.Paint(cap).Lathe([new(0.5f, 0.55f), new(0.2f, 0.87f), new(0, 1)], 6);
            })
            .Warped(p =>
            {
                // Rounding gives six sectors, and pi and -pi fall in the same one. Rock and cap
                // share the ring at 0.55 and get the same shift there, so no gap opens.
                var jag =
                    MathF.Sin(MathF.Round(Bearing(p) * 3 / MathF.PI + 6) % 6 * 2.4f + number)
                    * (p.Y is > 0 and < 1 ? 0.1f : 0);
                return new(p.X * (1 - jag) + p.Y * 0.1f, (p.Y + jag) * height * Vary(number), p.Z * (1 - jag));
            })
            .Faceted();

    /// <summary>A flat-topped block of banded rock on a skirt of scree.</summary>
    public static void Mesa(MeshBuilder m, int number, float height, float width, string[] bands) =>
        m.Group(() =>
            {
                m.Paint(bands[0]).Lathe([new(1.05f, 0), new(width, 0.42f)], 6);
                for (var i = 1; i < bands.Length; i++)
                    m.Paint(bands[i]).Lathe([Wall(i - 1), Wall(i)], 6);
                m.Lathe([Wall(bands.Length - 1), new(0, 1.03f)], 6);

                // The wall's corner at the top of a band: 0.42 for band 0, 1 for the last. At
                // least two bands are needed, as it divides by one less than their number.
                Vector2 Wall(int band) => new(width - 0.025f * band, 0.42f + 0.58f * band / (bands.Length - 1));
            })
            .Scaled(1, height * Vary(number), 1)
            .Faceted();

    /// <summary>
    /// Seeded afresh on each call, so a number always gives the same factor, even when Peak asks
    /// again for each point.
    /// </summary>
    private static float Vary(int number) => new RandomState(number).Range(0.72f, 1.2f);

    private static float Bearing(Vector3 point) => MathF.Atan2(point.X, point.Z);
}
