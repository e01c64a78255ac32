/*
 * Dresses the sides of a leg with kerbs, small growth or pebbles, and rock ledges carrying flags
 * or ornaments. Kerbs and Ledges are the entry points; both place things through the leg's own
 * coordinates and hand the geometry to Draw, and Ledges also records a box in screens for each
 * rock. All variation is seeded from positions and lengths, so the same leg is dressed the same
 * way each time.
 */
using static LevelPattern;

namespace Zephlings.Content;

// What lines the deck. It is there to be rushed past, and none of it is solid.
internal sealed partial class TrackModel
{
    private const float LedgeSpacing = 4;

    private static readonly string[] FlagColors = ["#FF4D5E", "#FFC928", "#35A7FF", "#B36BFF"];

    /// <summary>A kerb along both edges, with tufts or pebbles inside it.</summary>
    public void Kerbs(Leg leg, Category category)
    {
        // The kerb is built straight at the width of the leg's start, and the warp then fits it to
        // the leg.
        Draw(
            Material.Default,
            m =>
                m.Paint("#FFF4DC")
                    .Box(0.36f, 0.16f, leg.Length, 0.06f)
                    .At(leg.FromWidth / 2 - 0.1f, 0.01f, 0)
                    .Mirrored()
                    .Warped(leg.Fit)
        );
        // Platforms get the kerb but nothing growing or lying inside it.
        if (category == Category.platform)
            return;

        // Every item draws from this one sequence, so an added or removed draw changes all the
        // items after it.
        var random = new RandomState((int)(leg.To.Z * 7 + leg.Length));
        for (var z = leg.From.Z + 1.5f; z < leg.To.Z - 1.5f; z += random.Range(1f, 3f))
        {
            // The second argument is a share of the half width, with the sign choosing the side:
            // 0.66 to 0.9 keeps the middle clear and stays inside the kerb.
            var at = leg.At(z, random.Range(0.66f, 0.9f) * (random.Value < 0.5f ? -1 : 1));
            var yaw = random.Range(0f, 360f);
            if (category == Category.sand)
                Draw(
                    TrackMaterials.Paving,
                    m => m.Dome(0.2f, 4).Scaled(1.3f, 0.7f, 1).Turned(0, yaw, 0).At(at),
                    isTrimming: true
                );
            else
                Draw(
                    TrackMaterials.Foliage,
                    m =>
                        m.Lathe([new(0.09f, 0), new(0, 0.42f)], 3)
                            .Turned(24, yaw, 0)
                            .Around(3)
                            .Glowing(0.3f)
                            .Swaying(0.05f)
                            .At(at),
                    isTrimming: true
                );
        }
    }

    /// <summary>Outcrops on alternate sides, each with a flag, a plant, a boulder or balloons.</summary>
    public void Ledges(Leg leg, Category category)
    {
        // Ledges sit on multiples of 4 along the stretch, not from the leg's start, so the
        // alternation of sides carries on from leg to leg. A leg from 6 to 20 gets them at 8, 12
        // and 16; 20 falls within the margin of 1 at its end.
        for (var index = Maths.CeilToInt((leg.From.Z + 1) / LedgeSpacing); index * LedgeSpacing < leg.To.Z - 1; index++)
        {
            var side = index % 2 == 0 ? 1 : -1;
            // Out past the edge by 1.4 and below the deck by 0.8. The rock is 1.55 in radius at
            // its widest, so it still reaches slightly under the deck.
            var at = leg.At(index * LedgeSpacing, side) + new Vector3(side * 1.4f, -0.8f, 0);
            var seed = index * 31 + (int)leg.Length;

            // The rock and what stands on it, from its foot to the top of its ornament: a flag, with its banner out over
            // the water, or something no taller than balloons.
            screens.Add(
                index % 3 == 0
                    ? (at + new Vector3(side * 0.4f, 0.75f, 0), new(3.4f, 8.3f, 2.6f))
                    : (at + Vector3.Up * -0.5f, new(2.6f, 5.8f, 2.6f))
            );
            // The foot at -3.4 is also where both boxes above end, 0.75 - 4.15 and -0.5 - 2.9, so
            // a deeper rock needs taller boxes.
            Draw(
                TrackMaterials.Cliff,
                m =>
                    m.Lathe([new(0.1f, -3.4f), new(1.2f, -1.2f), new(1.55f, -0.25f), new(1.35f, 0), new(0, 0)], 6)
                        .Grounded(0.35f)
                        .Turned(0, seed, 0)
                        .At(at)
            );
            // Every third index against alternating sides puts successive flags on opposite sides.
            // Their seeds differ by 93, which moves the colour on by one: with a length of 14,
            // index 3 gives 107 % 4 = 3 and index 6 gives 200 % 4 = 0. Scaling by side mirrors the
            // left-hand flags, so banners point outwards on both sides.
            if (index % 3 == 0)
                Draw(
                    Material.Default,
                    m => TrackProps.Flag(m, FlagColors[seed % FlagColors.Length]).Scaled(side, 1, 1).At(at)
                );
            else
                Ornament(at, seed, category);
        }
    }

    private void Ornament(Vector3 at, int seed, Category category)
    {
        var random = new RandomState(seed);
        // Half the ledges get a bush whatever the category; the rest get what suits it.
        var (size, isPlain) = (random.Range(0.8f, 1.15f), random.Value < 0.5f);
        if (isPlain)
        {
            Draw(
                TrackMaterials.Foliage,
                m => TrackProps.Bush(m, seed).Scaled(size).Turned(0, seed * 50, 0).At(at),
                isTrimming: true
            );
        }
        else if (category is Category.rock or Category.sand)
        {
            Draw(
                TrackMaterials.Paving,
                m =>
                    m.Ball(1, 1.1f, 0.8f, 6)
                        .Lumpy(0.14f, seed)
                        .Faceted()
                        .Grounded()
                        .Scaled(size)
                        .At(at + Vector3.Up * 0.7f),
                isTrimming: true
            );
        }
        else if (category == Category.platform)
        {
            Draw(Material.Default, m => Landmarks.Balloons(m, at), isTrimming: true);
        }
        else
        {
            // The trunk's height follows the same size as the crown, so the two still meet. Unlike
            // the other ornaments, neither part is drawn as trimming.
            Draw(Material.Default, m => m.Paint(TrackProps.DarkWood).Cone(0.28f, 2.4f * size, 0.17f, 5).At(at));
            Draw(TrackMaterials.Foliage, m => TrackProps.Tree(m, seed).Scaled(size).At(at));
        }
    }
}
