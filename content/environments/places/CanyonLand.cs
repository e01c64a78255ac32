/*
 * Describes the canyon for Valley: its colours, its terraces, and the recipes for its hills,
 * plants, buildings and air. The Landscape property ties them together, mixing props made here
 * with shared ones from CommonProps. Props are modelled standing on their origin and facing +Z,
 * and their recipes run only when a mesh is made from them.
 */
using static Zephlings.Content.CommonProps;

namespace Zephlings.Content;

/// <summary>A hot afternoon on a green river, between red cliffs.</summary>
internal static class CanyonLand
{
    /// <summary>
    /// Shared by the ridge mesas, where the first colour is the scree, and by the arch, which uses
    /// only the other three. The arch changes colour every 4 of height: at 10 it takes (int)2.5 % 3
    /// + 1, the last.
    /// </summary>
    private static readonly string[] Rock = ["#E89A55", "#CF5A36", "#F2A566", "#DB6A3C"];

    /// <summary>
    /// Builds a new record at each read. Mountains cycle through widths of 0.25, 0.41 and 0.57 by
    /// their number. The arch's height of -10 is in scene coordinates: with up to 3 added at random
    /// it reaches at most the water level of -7, so its feet do not hang above the water.
    /// </summary>
    public static Landscape Landscape =>
        new("Canyon")
        {
            Sky = (Zenith: "#2492FA", Horizon: "#C9F0FA", Haze: "#FFC99A", Clouds: "#FFF6E8"),
            Light = (Sun: "#5C4A2B", Above: "#B3B0C9", Around: "#C2B5C9"),
            Sun = (new(0.1f, 0.15f, 1), "#FFE9A8", 0.12f),
            Water = (Deep: "#0DBFC2", Crests: "#E6FFF6"),
            Ground = (Middle: "#F9D17F", Rim: "#EBA95A"),
            Strata = ["#B84A33", "#E5824A", "#C9573A", "#F5B878", "#DB6A3C"],
            Terraces = [2.6f, 7, 14],
            Hill = (m, number) => Landforms.Mesa(m, number, 0.95f, 0.78f, Rock),
            Mountain = (m, number) =>
                Landforms.Mesa(
                    m,
                    number,
                    0.62f,
                    number % 3 * 0.16f + 0.25f,
                    ["#C9573A", "#A3365A", "#D9643C", "#B03F4F"]
                ),
            Plantings =
            [
                new(Bunting, Near: 0.15f, Middle: 0.2f, Far: 0),
                new(Hoodoo, Near: 0.1f, Middle: 0.3f, Far: 0.45f),
                new(Palm("#1F9E4D", "#8FDC4A"), Near: 0.9f, Middle: 0, Far: 0),
                new(Saguaro, Near: 0.5f, Middle: 1.2f, Far: 0.7f),
                new(Boulder("#B85238", "#F2A566"), Near: 0.5f, Middle: 0.6f, Far: 0),
                new(BarrelCactus, Near: 0.9f, Middle: 1.1f, Far: 0),
                new(Flag("#22CDB8"), Near: 0.2f, Middle: 0.3f, Far: 0),
            ],
            Landmarks = [new(Pueblo, 0, 1, 0), new(WaterTower, 0, 1, 0), new(Tent, 0, 1, 0)],
            Flotsam = [Skerry("#B85238", "#F2A566", "#E6FFF6"), Sandbank],
            Fence = m => Rails(m, "#9A6238"),
            Overhead = [(Arch, 230, 0, -10), (Balloon("#A55BFF", "#FFC928"), 330, 20, 13)],
            Air = () =>
                [
                    new()
                    {
                        // Its direction is nearly level, so Valley hangs this emitter at 3 rather
                        // than 11, and the grains blow across the view towards -X.
                        Shape = ParticleShape.Disc,
                        Rate = 22,
                        Prewarm = true,
                        Area = new(44, 8, 44),
                        Lifetime = 2.5f,
                        Size = (0.05f, 0.1f),
                        Color = Color.Hex("#FFEFC9C0"),
                        Direction = new(-1, 0, -0.3f),
                        Spread = 8,
                        Speed = (4, 7),
                        Stretch = 0.05f,
                        FadeIn = 0.2f,
                    },
                ],
        };

    private static Prop Saguaro =>
        new(
            "saguaro",
            1.3f,
            m =>
                m.Group(() =>
                    {
                        Limb(m, 0.62f, 5.1f);
                        // The side is 1 or -1 and mirrors the arm; the different heights keep the
                        // two from matching.
                        foreach (var (side, height) in ((float, float)[])[(1, 2.3f), (-1, 1.6f)])
                        {
                            Limb(m, 0.4f, 1.8f).Turned(0, 0, -72 * side).At(0, height - 0.3f, 0);
                            // The upright part starts on the sloping one: 1.36 out, that one's
                            // axis has climbed 1.36 / tan(72°), about 0.44, to height + 0.14, so
                            // the joint is buried.
                            Limb(m, 0.41f, 1.7f).At(1.36f * side, height + 0.1f, 0);
                        }
                    })
                    .Graded("#1F9150", "#74D45C")
        );

    private static Prop BarrelCactus =>
        new(
            "barrel cactus",
            0.9f,
            m =>
            {
                m.Ball(0.75f, 0.8f, 0.75f, 7).At(0, 0.55f, 0).Graded("#1F9150", "#8FDC5C");
                // The flower's profile ends at 0.2 in the middle, below its rim at 0.35, which
                // makes it a cup. Its foot, at 1.28, is sunk in the ball, whose top is at 1.35.
                m.Paint("#FF5FA2")
                    .Lathe([new(0.1f, 0), new(0.4f, 0.35f), new(0, 0.2f)], 5)
                    .Glowing(0.6f)
                    .At(0, 1.28f, 0);
            }
        );

    private static Prop Hoodoo =>
        new(
            "hoodoo",
            2.3f,
            m =>
            {
                m.Lathe([new(2.1f, 0), new(1.3f, 1.8f), new(1.45f, 3.2f), new(0.8f, 4.9f), new(0.7f, 6.2f)], 6)
                    .Graded("#C9573A", "#F5B878")
                    .Faceted();
                // The column's profile stops at radius 0.7 without closing, and this wider, tilted
                // cap covers the opening.
                m.Paint("#C9573A").Cylinder(1.8f, 1.3f, 0.4f, 6).Turned(6, 20, -7).At(0.1f, 6.7f, 0).Faceted();
            }
        );

    private static Prop Sandbank =>
        new(
            "sandbank",
            2,
            m =>
            {
                m.Paint("#F9D17F").Lathe([new(2, 0), new(1.3f, 0.35f), new(0, 0.45f)], 9).Scaled(1.4f, 1, 0.8f);
                // Foam, scaled to reach 3.17 along X where the sand reaches 2.8, so that a rim of
                // it shows all round.
                m.Paint("#E6FFF6").Disc(2.35f, sides: 10).Scaled(1.35f, 1, 0.85f);
                m.Paint("#4CB84A").Cone(0.14f, 0.7f, sides: 3).Turned(22, 0, 0).At(0, 0.35f, 0.1f).Around(5);
            }
        );

    private static Prop Pueblo =>
        new(
            "pueblo",
            4.4f,
            m =>
            {
                m.Paint("#FFE9C9").Box(6.4f, 3.6f, 5, 0.35f).At(0, 1.6f, 0).Grounded(0.15f);
                // The upper storey goes from 3 to 6.2 and so is sunk 0.4 into the lower one, which
                // ends at 3.4.
                m.Box(3.6f, 3.2f, 3.8f, 0.35f).At(-1.1f, 4.6f, -0.4f);
                m.Paint("#1FB5B0").Box(1.2f, 2.2f, 0.2f).At(1.4f, 1.1f, 2.5f);
                // The step carries the second window up to the upper storey and back to z = 1.5,
                // which is where that storey's front stands.
                m.Box(1, 1, 0.2f).At(-1.6f, 1.7f, 2.5f).Repeated(2, new(0.5f, 3, -1));
                // Beams 6 long through walls 5 deep, so their ends stick out by 0.5 at front and
                // back.
                m.Paint("#8A5A38").Box(0.3f, 0.3f, 6).At(-2.4f, 2.9f, 0).Repeated(5, new(1.2f, 0, 0));
            }
        );

    private static Prop WaterTower =>
        new(
            "water tower",
            3,
            m =>
            {
                m.Paint("#8A5A38").Box(0.4f, 6.4f, 0.4f).Turned(-6, 0, 6).At(1.6f, 3, 1.6f).Around(4);
                // Mirroring one sloping bar makes a cross, and the turn round the middle then puts
                // a cross on each of the four sides.
                m.Box(4.6f, 0.22f, 0.15f).Turned(0, 0, 42).At(0, 3, 1.65f).Mirrored().Around(4);
                m.Paint("#C98A52").Cylinder(2.4f, 3.4f, 0.15f, 10).At(0, 7.7f, 0);
                // The hoops are 0.08 wider than the tank, so that they show outside it.
                m.Paint("#6B4630").Cylinder(2.48f, 0.25f, sides: 10).At(0, 6.8f, 0).Repeated(2, new(0, 1.7f, 0));
                m.Paint("#1FB5B0").Cone(2.9f, 1.8f, sides: 10).At(0, 9.4f, 0).Faceted();
            }
        );

    private static Prop Tent =>
        new(
            "tent",
            4,
            m =>
            {
                // Twelve gores of 30 degrees close the circle. Their number must stay even for the
                // two colours to alternate all the way round.
                for (var gore = 0; gore < 12; gore++)
                {
                    m.Paint(gore % 2 == 0 ? "#FF4D5E" : "#FFF6E5")
                        .Lathe([new(3.3f, 0), new(3.1f, 2.7f), new(3.8f, 2.6f), new(1.4f, 4.4f), new(0, 6.2f)], 1, 30)
                        .Turned(0, gore * 30, 0);
                }
                // Borrows only the flag's recipe, so what Place would add, such as shade or moving
                // parts, does not come with it. Its foot is hidden inside the roof, which peaks at
                // 6.2.
                m.Group(() => Flag("#FFC928").Recipe(m)).Scaled(0.6f).At(0, 4.2f, 0);
            }
        );

    /// <summary>
    /// Slightly narrower at the foot, full width at 0.8 of a radius below the end, then closed to a
    /// point. The length must be more than 0.8 of the radius, or the profile would fold back. The
    /// trunk, 0.62 by 5.1, is widest at about 4.6.
    /// </summary>
    private static Shape Limb(MeshBuilder m, float radius, float length) =>
        m.Lathe([new(radius * 0.9f, 0), new(radius, length - radius * 0.8f), new(0, length)], m.IsCoarse ? 4 : 7);

    /// <summary>A span of rock from one bank to the other, well above anything that a runner can reach.</summary>
    private static Prop Arch =>
        new(
            "arch",
            0,
            m =>
                m.Torus(31, 4.6f, 16, 180)
                    .Turned(-90, 0, 0)
                    .Scaled(1, 0.98f, 1.3f)
                    .Lumpy(1.3f, 2)
                    .Painted(p => Color.Hex(Rock[(int)MathF.Abs(p.Y / 4) % 3 + 1]))
                    .Faceted()
        );
}
