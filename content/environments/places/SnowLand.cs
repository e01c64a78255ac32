/*
 * Describes a snowy place over water as one Landscape value, with falling flakes and props of ice
 * and snow. The private members below hold the recipes that this place adds to the shared ones
 * from CommonProps. A recipe draws on the MeshBuilder handed to it, and its shapes keep the last
 * painted colour until another is set, so statements can't be reordered freely. One white runs
 * through ground, peaks, roofs and props.
 */
using static Zephlings.Content.CommonProps;

namespace Zephlings.Content;

/// <summary>A crisp day of falling snow, over an icy fjord.</summary>
internal static class SnowLand
{
    /// <summary>
    /// Change it here and the ground, summits, roofs, trees and floes still match.
    /// </summary>
    private const string Snow = "#FAFDFF";

    /// <summary>
    /// Hills and mountains share one peak shape and scale; even-numbered hills are the darker blue,
    /// odd ones the pale.
    /// </summary>
    public static Landscape Landscape =>
        new("Snowfield")
        {
            Sky = (Zenith: "#3F7DF2", Horizon: "#B9D9FF", Haze: "#D3E4FF", Clouds: "#FFF4FA"),
            Light = (Sun: "#574A30", Above: "#B0BDE0", Around: "#B3BFE6"),
            Sun = (new(-0.1f, 0.18f, 1), "#FFF4DC", 0.08f),
            Water = (Deep: "#1479DB", Crests: "#CFF3FF"),
            Ground = (Middle: Snow, Rim: "#D5E8FF"),
            Strata = ["#3FA9E8", "#7AD6F7", "#55BDF0", "#A5E8FF"],
            Hill = (m, number) => Landforms.Peak(m, number, 1.15f, number % 2 == 0 ? "#7C8FD6" : "#C9DCFA", Snow),
            Mountain = (m, number) => Landforms.Peak(m, number, 1.15f, "#3D4FC4", Snow),
            Plantings =
            [
                new(Bunting, Near: 0.2f, Middle: 0.1f, Far: 0),
                new(Pine("pine", "#0E7A66", "#2DB585"), Near: 0.8f, Middle: 1.4f, Far: 1.7f),
                new(Pine("spruce", "#1A6596", "#3BA3C4"), Near: 0.2f, Middle: 0.4f, Far: 0.6f),
                new(Snowman, Near: 0.3f, Middle: 0.15f, Far: 0),
                new(Crystals, Near: 0.6f, Middle: 0.4f, Far: 0),
                new(Boulder("#6F7FBD", Snow), Near: 0.4f, Middle: 0.4f, Far: 0),
                new(Flag("#FF4D5E"), Near: 0.4f, Middle: 0.3f, Far: 0),
            ],
            Landmarks =
            [
                new(new("cabin", 4.2f, m => House(m, "#B5683C", Snow, "#6B4630")), 0, 1, 0),
                new(new("chalet", 4.2f, m => House(m, "#E8524A", Snow, "#FFF1D6")), 0, 1, 0),
                new(Igloo, 0, 1, 0),
            ],
            Flotsam = [Floe(5), Floe(6)],
            Fence = m => Rails(m, "#B5683C"),
            Overhead = [(Balloon("#FF9430", "#FFF6E5"), 280, 26, 12)],
            Air = () =>
                [
                    new()
                    {
                        // At 80 flakes a second and 4.5 seconds each, about 360 are in the air.
                        // The fades keep them from popping in and out.
                        Shape = ParticleShape.Disc,
                        Rate = 80,
                        Prewarm = true,
                        Area = new(46, 10, 56),
                        Lifetime = 4.5f,
                        Size = (0.08f, 0.18f),
                        Direction = new(0.2f, -1, 0),
                        Spread = 12,
                        Speed = (2.2f, 3.4f),
                        Flutter = 0.3f,
                        FadeIn = 0.1f,
                        FadeOut = 0.1f,
                    },
                ],
        };

    private static Prop Snowman =>
        new(
            "snowman",
            1.5f,
            m =>
            {
                // The body reaches 0.3 below the ground, so it looks settled instead of balanced
                // on a point.
                m.Paint(Snow).Sphere(1.3f, 10).Glowing(0.3f).At(0, 1, 0);
                m.Sphere(0.9f, 10).Glowing(0.3f).At(0, 2.8f, 0);
                // Covers the seam where the head, from 1.9 up, sinks into the body, which ends at
                // 2.3. The next box is the scarf's loose end in the same red.
                m.Paint("#FF4D5E").Cylinder(0.88f, 0.35f, sides: 8).At(0, 2.15f, 0);
                m.Box(0.4f, 1, 0.15f).Turned(-25, 0, 0).At(0.4f, 1.75f, 1.05f);
                // The turn lays the cone along Z; its base at 0.8 is inside the head's radius of
                // 0.9, so the nose has no gap behind it.
                m.Paint("#FF9430").Cone(0.17f, 0.8f, sides: 5).Turned(90, 0, 0).At(0, 2.8f, 0.8f);
                m.Paint("#2A2F5E").Box(0.17f, 0.22f, 0.17f).At(0.3f, 3.05f, 0.76f).Mirrored();
                // The hat keeps the dark colour of the eyes. Its brim of 0.9 sits at 3.5, where
                // the head is only about 0.57 wide from its centre.
                m.Lathe([new(0.9f, 3.5f), new(0.55f, 3.6f), new(0.6f, 4.4f), new(0, 4.4f)], 8);
                // The arm's inner end, at about (0.95, 1.6), lies inside the body. Mirroring makes
                // the other arm.
                m.Paint("#8A5A38").Box(1.5f, 0.12f, 0.12f).Turned(0, 0, 30).At(1.6f, 2, 0).Mirrored();
            }
        )
        {
            IsTrimming = true,
        };

    private static Prop Crystals =>
        new(
            "crystals",
            1.2f,
            m =>
            {
                // Each shard has a size and a lean in degrees, one nearly upright and a smaller
                // one to each side.
                foreach (var (size, lean) in ((float, float)[])[(1, 4), (0.68f, -30), (0.55f, 34)])
                {
                    // A positive lean tips a shard towards negative X, so the shift by -lean / 70
                    // moves its foot the same way and the cluster fans out: -30 gives 0.43, 34
                    // gives -0.49. The small drop buries the tilted feet.
                    m.Lathe([new(0.4f, 0), new(0.62f, 2.3f), new(0, 3.3f)], 5)
                        .Graded("#6C8CFF", "#B5F6FF")
                        .Glowing(0.45f)
                        .Scaled(size)
                        .Turned(0, 0, lean)
                        .At(-lean / 70, -0.1f, 0)
                        .Faceted();
                }
            }
        );

    private static Prop Igloo =>
        new(
            "igloo",
            4,
            m =>
            {
                m.Dome(3.5f, 12).Graded("#A5DDFA", Snow).Faceted();
                m.Paint("#DDF2FF").Cylinder(1.7f, 2.4f, 0.2f, 10).Turned(90, 0, 0).At(0, 0.3f, 3.2f).Faceted();
                // The tunnel ends at 3.2 + 1.2 = 4.4, so the lit doorway at 4.42 is just in front
                // of it and doesn't flicker against its end.
                m.Paint("#FFC95C").Disc(1.2f, sides: 10).Glowing().Turned(90, 0, 0).At(0, 0.3f, 4.42f);
                // Reuses the flag's own recipe; the group lets the whole flag be shrunk and raised
                // at once. Its origin at 2.4 is inside the dome, whose top is at 3.5.
                m.Group(() => Flag("#35A7FF").Recipe(m)).Scaled(0.6f).At(0, 2.4f, 0);
            }
        );

    private static Prop Floe(int sides) =>
        new(
            $"floe {sides}",
            // Out to the tip of the chip beside it.
            4.6f,
            m =>
            {
                m.Lathe([new(2.1f, 0), new(2, 0.45f), new(1.7f, 0.6f), new(0, 0.6f)], sides)
                    .Scaled(1.2f, 1, 0.85f)
                    .Graded("#7AD6F7", Snow)
                    .Faceted();
                // The chip begins near 2.6, while the stretched floe ends near 2.52, which leaves
                // a thin strip of water. Moving it further out means raising the size above.
                m.Lathe([new(0.8f, 0), new(0.7f, 0.3f), new(0, 0.3f)], 4)
                    .At(3.4f, 0, 1)
                    .Graded("#7AD6F7", Snow)
                    .Faceted();
            }
        );

    private static Prop Pine(string name, string shade, string lit) =>
        new(
            name,
            2,
            m =>
            {
                Trunk(m, "#7A4E35", 0.6f, 1.6f);
                for (var tier = 0; tier < 3; tier++)
                {
                    // The tiers have radii 2.3, 1.75 and 1.2 and start at 1.1, 2.9 and 4.7.
                    var (radius, foot) = (2.3f - tier * 0.55f, 1.1f + tier * 1.8f);
                    m.Lathe([new(radius, foot), new(radius * 0.66f, foot + 1.15f)], 8).Graded(shade, lit);
                    // The snow starts 0.1 below the green's upper edge and slightly wider, so it
                    // overhangs and closes the open top. It ends 2.8 above the tier's foot, while
                    // the next tier starts at 1.8, so the tiers overlap.
                    m.Paint(Snow).Lathe([new(radius * 0.72f, foot + 1.05f), new(0, foot + 2.8f)], 8).Glowing(0.25f);
                }
            }
        );
}
