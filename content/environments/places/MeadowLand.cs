/*
 * Describes a green daytime place as one Landscape value: colours, recipes for hills and
 * mountains, plantings with amounts for near, middle and far, landmarks and drifting petals. The
 * props below pair a name and a size with a recipe that draws on the MeshBuilder it is given, so
 * geometry is made when a recipe runs, not when the Landscape is put together. Within a recipe a
 * colour set by Paint carries on to later shapes until it is changed, so the order of statements
 * matters. Shared props and helpers come in through the static import of CommonProps.
 */
using static Zephlings.Content.CommonProps;

namespace Zephlings.Content;

/// <summary>A bright morning among orchards, windmills and balloons.</summary>
internal static class MeadowLand
{
    /// <summary>
    /// Ordered from the innermost band to the outermost, since Arc uses the index as the band's
    /// place.
    /// </summary>
    private static readonly string[] Rainbow = ["#B86BFF", "#35C4FF", "#4DF05C", "#FFF020", "#FF9A10", "#FF3050"];

    /// <summary>
    /// Builds a new Landscape on each read. Hills numbered 0, 3, 6 and so on get the yellower
    /// green, the rest the plainer one.
    /// </summary>
    public static Landscape Landscape =>
        new("Meadow")
        {
            Sky = (Zenith: "#2E8DFF", Horizon: "#9ADCFF", Haze: "#B8E8FA", Clouds: "#FFFFFF"),
            Light = (Sun: "#66572F", Above: "#B0BAD4", Around: "#BDBFD9"),
            Sun = (new(-0.3f, 0.15f, 1), "#FFF2BF", 0.09f),
            Water = (Deep: "#12A9EE", Crests: "#E9FCFF"),
            Ground = (Middle: "#86DC4A", Rim: "#4DB33C"),
            Strata = ["#A86A45", "#C98A52", "#B5744A", "#D69C5E"],
            Hill = (m, number) => Landforms.Knoll(m, number, 0.68f, "#2FA04A", number % 3 == 0 ? "#B9E654" : "#7AD64B"),
            Mountain = (m, number) => Landforms.Peak(m, number, 0.78f, "#2F6FD0", "#FFFFFF"),
            Vista = Arc,
            Plantings =
            [
                new(Bunting, Near: 0.2f, Middle: 0.1f, Far: 0),
                new(Tree("oak", "#259648", "#8FE04A"), Near: 0.6f, Middle: 1, Far: 1.2f),
                new(Tree("cherry", "#F0679F", "#FFD0E4"), Near: 0.35f, Middle: 0.45f, Far: 0.3f),
                new(Tree("maple", "#F08A24", "#FFE04A"), Near: 0.1f, Middle: 0.25f, Far: 0.3f),
                new(Poplar, Near: 0.2f, Middle: 0.6f, Far: 1),
                new(Bush("#2FA04A", "#7FDB4F"), Near: 0.7f, Middle: 0.6f, Far: 0),
                new(Boulder("#8F97B5", "#DADFEE"), Near: 0.3f, Middle: 0.2f, Far: 0),
                new(Toadstool, Near: 0.4f, Middle: 0.2f, Far: 0),
                new(Flowers("#FFFFFF"), Near: 0.9f, Middle: 0.7f, Far: 0),
                new(Flowers("#FF6FAE"), Near: 0.7f, Middle: 0.5f, Far: 0),
            ],
            Landmarks =
            [
                new(new("cottage", 4.2f, m => House(m, "#FFF1D6", "#F2564B", "#9A6238")), 0, 1, 0),
                new(Windmill, 0, 1, 0),
                new(new("barn", 4.2f, m => House(m, "#E8524A", "#4C7FD9", "#FFFFFF")), 0, 1, 0),
            ],
            Flotsam =
            [
                LilyPads("#4CC94A", "#FF9CCB"),
                LilyPads("#63D64F", "#FFFFFF"),
                Skerry("#8F97B5", "#DADFEE", "#E9FCFF"),
            ],
            Fence = m => Rails(m, "#FFFFFF"),
            Overhead = [(Balloon("#FF4D5E", "#FFF6E5"), 260, 24, 11), (Balloon("#FFC928", "#35A7FF"), 190, 40, 15)],
            Air = () =>
                [
                    new()
                    {
                        // Nine petals a second, each living 4 seconds, keep about 36 in the air,
                        // and Prewarm has them there from the start.
                        Shape = ParticleShape.Leaf,
                        Rate = 9,
                        Prewarm = true,
                        Area = new(44, 8, 44),
                        Lifetime = 4,
                        Size = (0.16f, 0.26f),
                        Palette = [Color.Hex("#FFC4DE"), Color.White],
                        Direction = new(1, -0.4f, 0),
                        Speed = 1.4f,
                        Spin = (90, 200),
                        Flutter = 0.4f,
                        FadeIn = 0.15f,
                    },
                ],
        };

    private static Prop Poplar =>
        new(
            "poplar",
            1.4f,
            m =>
            {
                Trunk(m, "#8A5A38", 0.5f, 1.6f);
                // Points are radius and height: the crown swells from nothing at 1 to 1.45 at 3.2
                // and closes at 7.4. Radius 0 at both ends leaves no hole.
                m.Lathe([new(0, 1), new(1.2f, 1.7f), new(1.45f, 3.2f), new(0.95f, 5.6f), new(0, 7.4f)], 8)
                    .Graded("#17864B", "#62CF52")
                    .Swaying(0.2f);
            }
        );

    private static Prop Toadstool =>
        new(
            "toadstool",
            1,
            m =>
            {
                m.Paint("#FFF1D6").Cone(0.42f, 1.1f, 0.3f, 6);
                // The cap starts at 0.95, below the stalk's top at 1.1, so no gap shows between
                // them.
                m.Paint("#FF4D5E").Dome(1.05f, 9).Scaled(1, 0.72f, 1).At(0, 0.95f, 0);
                // Coarse meshes go without the spots. Each spot must lie on the squashed cap: 0.51
                // above its base, divided by 0.72, and 0.78 outwards give a distance of about
                // 1.054, just outside the radius of 1.05.
                if (!m.IsCoarse)
                    m.Paint("#FFFFFF").Disc(0.2f, sides: 6).Turned(42, 0, 0).At(0, 1.46f, 0.78f).Around(5);
            }
        );

    private static Prop Windmill =>
        new(
            "windmill",
            3.6f,
            m =>
            {
                m.Paint("#FFF1D6").Cone(2.9f, 9, 1.8f, 8).Grounded(0.15f).Faceted();
                // The roof begins at 8.8, a little under the tower's top at 9, to close the seam.
                m.Paint("#F2564B").Lathe([new(0, 8.8f), new(2.5f, 8.8f), new(1.7f, 10.6f), new(0, 12)], 8).Faceted();
                m.Paint("#9A6238").Cylinder(3.1f, 0.35f, sides: 8).At(0, 3.2f, 0);
                // Takes the brown of the gallery above. Boxes are placed by their centre, so a
                // height of 2.2 at 1.1 stands on the ground.
                m.Box(1.3f, 2.2f, 0.8f).At(0, 1.1f, 2.5f);
                // The axle runs from 1.4, inside the tower, to 3.4, just past the sails' hub at
                // 3.3. Move the two together.
                m.Box(0.5f, 0.5f, 2).At(0, 9, 2.4f);
            }
        )
        {
            Animate = mill =>
            {
                // The sails are a model of their own so that they can turn while the tower stands
                // still. The clip finds them by the name "Sails", which must match in both lines.
                mill.AddModel("Sails", Mesh.Define("Windmill sails", Sails), at: new(0, 9, 3.3f));
                // The angle ends on a whole number of turns, so the loop starts again without a
                // jump.
                var turning = new AnimationClip(9, loops: true).Turn("Sails", t => new(0, 0, 360 * t));
                mill.Add(new ClipPlayer { Clip = turning, PlayOnEnable = true });
            },
        };

    private static void Sails(MeshBuilder m)
    {
        // Both beams are centred on the origin, which is the point the model turns about. They
        // reach 5.8 each way, so with the hub at 9 the tips pass 3.2 above the ground.
        m.Paint("#9A6238").Box(0.26f, 11.6f, 0.26f);
        m.Box(11.6f, 0.26f, 0.26f);
        // One cloth spans 1.5 to 5.7 along its arm and 0.1 to 1.6 to the side of it; the copies
        // about Z give each of the four arms its own.
        m.Paint("#FFFFFF").Box(1.5f, 4.2f, 0.1f).Glowing(0.6f).At(0.85f, 3.6f, 0).Around(4, Vector3.UnitZ);
        m.Paint("#F2564B").Sphere(0.55f, 8);
    }

    private static Prop Tree(string name, string shade, string lit) =>
        new(
            name,
            2.3f,
            m =>
            {
                Trunk(m, "#8A5A38", 0.7f, 3);
                // The group lets one chain of calls shade and sway all the balls of the crown, and
                // leaves the trunk out of it. Coarse meshes keep just the big ball.
                m.Group(() =>
                    {
                        m.Ball(2.3f, 2.05f, 2.2f, 12).At(0, 4.3f, 0);
                        if (!m.IsCoarse)
                            m.Sphere(1.2f, 8).At(1.5f, 3.3f, 0.7f).Mirrored();
                    })
                    .Graded(shade, lit)
                    .Glowing(0.25f)
                    .Swaying(0.14f);
            }
        );

    /// <summary>
    /// The colour is part of the name, which keeps the white and the pink flowers apart.
    /// </summary>
    private static Prop Flowers(string petals) =>
        new(
            $"flowers {petals}",
            0.9f,
            m =>
            {
                foreach (var at in (Vector3[])[new(0, 1.2f, 0), new(0.8f, 0.8f, 0.4f), new(-0.7f, 0.7f, 0.5f)])
                {
                    // Y is both the height of the blossom and the length of its stem: the one at
                    // (0.8, 0.8, 0.4) gets a stem 0.8 tall, rooted at (0.8, 0, 0.4).
                    m.Paint("#2FA04A").Cone(0.07f, at.Y, sides: 3).At(at with { Y = 0 });
                    m.Paint(petals)
                        .Disc(0.42f, sides: 6)
                        .Glowing(0.7f)
                        .Turned(50, 0, 0)
                        .At(at)
                        .Swaying(0.1f)
                        .TwoSided();
                    // The heart is lifted by 0.04 before it is tilted, so it ends up in front of
                    // the petals along their own facing. Its tilt and sway must equal theirs or
                    // the two come apart.
                    m.Paint("#FFC928")
                        .Disc(0.17f, sides: 5)
                        .Glowing()
                        .At(0, 0.04f, 0)
                        .Turned(50, 0, 0)
                        .At(at)
                        .Swaying(0.1f);
                }
            }
        );

    private static void Arc(MeshBuilder m)
    {
        // Each band is 11 wide and starts where the last one ends: 200 to 211, then 211 to 222, up
        // to 266. The centre lies at -50, so the top of the bow is at 216 and its lower part is
        // below zero.
        for (var i = 0; i < Rainbow.Length; i++)
            m.Paint(Rainbow[i]).Disc(211 + i * 11, 200 + i * 11, 48).Glowing().Turned(-90, 0, 0).At(150, -50, 1150);
    }
}
