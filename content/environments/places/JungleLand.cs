/*
 * Describes the jungle for Valley: its colours, its rain, and the recipes for its trees, ruins,
 * glowing plants and far volcano. The Landscape property ties them together, mixing props made
 * here with shared ones from CommonProps. Valley plants the props on its terraces, sets the
 * landmarks out in turn, and draws the volcano with the horizon, which moves along with the
 * viewer. Some recipes leave out detail when the builder is coarse.
 */
using static Zephlings.Content.CommonProps;

namespace Zephlings.Content;

/// <summary>Warm rain at sunset, among ruins and glowing mushrooms.</summary>
internal static class JungleLand
{
    /// <summary>
    /// The one grey of the ruins: brazier, temple, idol and gateway.
    /// </summary>
    private const string Stone = "#B9B2C4";

    /// <summary>
    /// Builds a new record at each read. Terraces keeps its default heights, so the near row, at
    /// 3.5, shows only the first two strata, while the far row, at 10.5, shows all four. The idol
    /// is the one landmark that goes on the near row; the temple and the gateway go on the middle
    /// one.
    /// </summary>
    public static Landscape Landscape =>
        new("Jungle")
        {
            Sky = (Zenith: "#5438E0", Horizon: "#FFA070", Haze: "#B98AF0", Clouds: "#FFB9C4"),
            Light = (Sun: "#664A2B", Above: "#ABADDB", Around: "#B3ADE0"),
            Sun = (new(-0.09f, 0.11f, 1), "#FFB05C", 0.15f),
            Water = (Deep: "#0F9FBF", Crests: "#9FF0E0"),
            Ground = (Middle: "#4FD166", Rim: "#1FA362"),
            Strata = ["#6A589E", "#8F78BD", "#7763A8", "#A58CC9"],
            Hill = (m, number) => Landforms.Knoll(m, number, 0.95f, "#0A55A3", "#0F9FB0"),
            Mountain = (m, number) => Landforms.Knoll(m, number, 0.5f, "#2A1F7A", "#35309E"),
            Vista = Volcano,
            Plantings =
            [
                new(Kapok, Near: 0.15f, Middle: 0.8f, Far: 1.4f),
                new(Palm("#0F8A5A", "#6BDB5C"), Near: 0.9f, Middle: 0.9f, Far: 0.5f),
                new(Glowcap("#3DF2E0"), Near: 0.5f, Middle: 0.35f, Far: 0),
                new(Glowcap("#FF6FD0"), Near: 0.4f, Middle: 0.3f, Far: 0),
                new(Brazier, Near: 0.5f, Middle: 0.4f, Far: 0),
                new(Fern("fern", "#0F8A5A", "#7FE060"), Near: 0.9f, Middle: 0.7f, Far: 0),
                new(Fern("bromeliad", "#C42F7A", "#FF9A4D"), Near: 0.4f, Middle: 0.3f, Far: 0),
                new(Bush("#0D6F55", "#35B860"), Near: 0.3f, Middle: 0.5f, Far: 0),
            ],
            Landmarks = [new(Idol, 1, 0, 0), new(Temple, 0, 1, 0), new(Gateway, 0, 1, 0)],
            Flotsam =
            [
                LilyPads("#35B860", "#FFE45C"),
                LilyPads("#2BA866", "#FF8AD8"),
                Skerry("#4F4775", "#85B08E", "#9FF0E0"),
            ],
            Fence = m => Rails(m, "#D9B560"),
            IsRaining = true,
            Air = () =>
                [
                    new()
                    {
                        // Falls steeply enough (Y below -0.5) for Valley to hang this emitter at
                        // 11 rather than 3. At a speed of 20 to 25 a drop covers 14 to 17.5 in its
                        // life of 0.7, which takes it from above the viewer to well below the
                        // track.
                        Shape = ParticleShape.Streak,
                        Rate = 260,
                        Prewarm = true,
                        Area = new(36, 4, 36),
                        Lifetime = 0.7f,
                        Size = 0.09f,
                        Color = Color.Hex("#E0ECFF90"),
                        Direction = new(0.12f, -1, 0),
                        Spread = 2,
                        Speed = (20, 25),
                        Stretch = 0.045f,
                        FadeOut = 0.1f,
                    },
                    new()
                    {
                        Shape = ParticleShape.Glow,
                        Rate = 16,
                        Prewarm = true,
                        Area = new(50, 7, 50),
                        Lifetime = 3.5f,
                        Size = (0.35f, 0.55f),
                        Color = Color.Hex("#E8FF7A"),
                        Additive = true,
                        Spread = 180,
                        Speed = 0.4f,
                        Flutter = 0.5f,
                        FadeIn = 0.3f,
                    },
                ],
        };

    private static Prop Kapok =>
        new(
            "kapok",
            2.6f,
            m =>
            {
                Trunk(m, "#96664F", 1.1f, 6.4f);
                m.Group(() =>
                    {
                        m.Ball(3, 1.5f, 3, 12).At(0, 7, 0);
                        // A second, lower clump of leaves, left out of the coarse mesh.
                        if (!m.IsCoarse)
                            m.Ball(1.9f, 1, 1.9f, 8).At(1.5f, 5.2f, 0.9f);
                    })
                    .Graded("#0E8566", "#6BE06B")
                    .Glowing(0.2f)
                    .Swaying(0.14f);
                // Vines: a cone 3.4 long turned upside down hangs from 6.3 to 2.9. Its thick end
                // is hidden inside the crown, and the last call sets three of them round the
                // trunk.
                if (!m.IsCoarse)
                    m.Paint("#35B860")
                        .Cone(0.1f, 3.4f, sides: 3)
                        .Turned(180, 0, 0)
                        .Swaying(0.3f)
                        .At(-1.9f, 6.3f, 1)
                        .Around(3);
            }
        );

    private static Prop Brazier =>
        new(
            "brazier",
            0.9f,
            m =>
            {
                m.Paint(Stone)
                    .Lathe([new(0.8f, 0), new(0.5f, 0.5f), new(0.45f, 2.6f), new(0.9f, 3.2f), new(0, 3.2f)], 6)
                    .Grounded()
                    .Faceted();
                // The flame's foot is sunk 0.05 into the flat top of the bowl, at 3.2, so that no
                // gap shows as it sways.
                m.Lathe([new(0.3f, 0), new(0.62f, 0.5f), new(0.35f, 1.1f), new(0, 1.8f)], 6)
                    .Graded("#FFF07A", "#FF5A2E")
                    .Glowing()
                    .Swaying(0.3f)
                    .At(0, 3.15f, 0);
            }
        );

    private static Prop Temple =>
        new(
            "temple",
            5.6f,
            m =>
            {
                // Four steps, 9.5, 7.7, 5.9 and 4.1 wide. Each is 1.7 high but only 1.6 above the
                // last, so they overlap by 0.1; the top one ends at 6.4.
                for (var step = 0; step < 4; step++)
                    m.Paint(Stone)
                        .Box(9.5f - step * 1.8f, 1.7f, 9.5f - step * 1.8f, 0.2f)
                        .Grounded(0.3f)
                        .At(0, 0.75f + step * 1.6f, 0);
                // The chamber starts at 6.3, just inside the top step.
                m.Box(3, 2.6f, 3).At(0, 7.6f, 0);
                // The stairway. Each step goes in by 0.9 and up by 1.6, a slope about 29 degrees
                // from upright, and the ramp is tilted to match. If the steps change, this angle
                // must too.
                m.Paint("#DCD3DE").Box(2, 7.4f, 0.8f).Turned(-29, 0, 0).At(0, 3, 3.7f);
                m.Paint("#F2B63D").Box(3.8f, 0.7f, 3.8f, 0.2f).At(0, 9.1f, 0);
                // The lit openings are a block 3.1 long through a chamber 3 wide, so 0.05 of it
                // shows on a wall.
                m.Paint("#FFD95C").Box(1.2f, 1.8f, 3.1f).Glowing().At(0, 7.4f, 0).Around(4);
            }
        );

    /// <summary>A great stone frog, whose eyes are lamps.</summary>
    private static Prop Idol =>
        new(
            "idol",
            3.2f,
            m =>
            {
                m.Paint(Stone).Box(5, 1.2f, 5, 0.25f).At(0, 0.5f, 0).Grounded();
                m.Paint("#7FC4A8").Ball(2, 2, 1.8f, 8).At(0, 2.6f, -0.2f).Grounded().Faceted();
                m.Ball(2.2f, 1.3f, 1.8f, 8).At(0, 4.6f, 0.3f).Faceted();
                // The sockets. Mirroring makes the pair from one side, so only the half at +X is
                // placed.
                m.Sphere(0.8f, 6).At(1.15f, 5.7f, 0.7f).Mirrored();
                m.Ball(0.8f, 0.9f, 1.4f, 6).At(1.8f, 1.7f, 0.5f).Mirrored();
                // The lamps sit 0.5 further forward than the sockets, so that they stand out of
                // them although they are smaller.
                m.Paint("#FFD95C").Sphere(0.48f, 6).Glowing().At(1.15f, 5.75f, 1.2f).Mirrored();
                m.Paint("#2F5F5C").Torus(1.85f, 0.12f, 8, 120).Turned(14, 0, 0).At(0, 4.75f, 0.25f);
            }
        );

    private static Prop Gateway =>
        new(
            "gateway",
            4,
            m =>
            {
                // Blocks 2 high are stacked every 1.95, each 0.08 nearer the middle, so the
                // pillars lean in slightly. They end at 5.8, inside the lintel, which starts at
                // 5.7.
                m.Paint(Stone)
                    .Box(1.7f, 2, 1.7f, 0.2f)
                    .Grounded(0.2f)
                    .At(2.6f, 0.9f, 0)
                    .Repeated(3, new(-0.08f, 1.95f, 0))
                    .Mirrored();
                m.Box(8, 1.4f, 2.1f, 0.25f).At(0, 6.4f, 0);
                // Moss, deeper than the lintel by 0.2, so it spills over both faces, and off
                // centre so that it looks grown.
                m.Paint("#35B860").Box(5, 0.5f, 2.3f, 0.22f).At(-1.2f, 7.1f, 0);
                m.Paint("#FFD95C").Extrude(Outlines.Star(1.3f, 0.85f, 8), 0.3f).Glowing().At(0, 6.4f, 1.2f);
            }
        );

    /// <summary>
    /// The name goes into the mesh's name, so each pair of colours needs its own. A footprint of 1
    /// gives no shade, which needs more than 1, and makes it trimming.
    /// </summary>
    private static Prop Fern(string name, string shade, string lit) =>
        new(name, 1, m => Frond(m, 2.2f, shade, lit).Turned(-38, 0, 0).Around(5).Glowing(0.3f).Swaying(0.12f));

    /// <summary>
    /// The colour is part of the name, so that the two kinds in this landscape get separate meshes.
    /// With a footprint of 1.2 it is both shaded and trimming.
    /// </summary>
    private static Prop Glowcap(string cap) =>
        new(
            $"glowcap {cap}",
            1.2f,
            m =>
            {
                // A full-sized mushroom and one of 0.55 beside it.
                foreach (var (size, x) in ((float, float)[])[(1, 0), (0.55f, 1.3f)])
                {
                    m.Paint("#EDE4FF").Cone(0.36f, 2.2f, 0.22f, 5).Glowing(0.5f).Scaled(size).At(x, 0, x / 2);
                    // The cap starts at 2 * size, a little below the top of the stem at 2.2 *
                    // size, so the two stay joined at either size.
                    m.Dome(1.25f, 8)
                        .Graded(Color.Hex(cap), Color.Hex(cap).Lighter(0.6f))
                        .Glowing()
                        .Scaled(size, size * 0.65f, size)
                        .At(x, 2 * size, x / 2);
                }
            }
        );

    /// <summary>
    /// The profile turns down from the rim at 185 to 170 in the middle, which makes the crater. It
    /// stands about 808 from the viewer, among the mountains' nearer ring at 820, and to the +X
    /// side of straight ahead, while the sun is seen a little to the -X side.
    /// </summary>
    private static void Volcano(MeshBuilder m) =>
        m.Lathe([new(260, 0), new(120, 95), new(55, 175), new(40, 185), new(0, 170)], 9)
            .Graded("#241A6B", "#5A2A8F")
            .At(210, 0, 780)
            .Faceted();
}
