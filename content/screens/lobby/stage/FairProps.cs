/*
 * Builds the props of the fair from simple solids, one named mesh to a property or method. Inside
 * a definition the builder remembers the last paint, so a shape without a Paint before it takes
 * the colour of the one above. Moves, turns and copies chained to a shape take effect in the order
 * written, so swapping two of them moves the result. Leafy, Flower and Striped hold what several
 * models or parts have in common. Tent and Balloon are made to a colour and carry it in their
 * names, so that two colours do not share a mesh.
 */
namespace Zephlings.Content;

/// <summary>
/// The models of the race-day fair that the lobby stands in. Each has its foot at the origin and faces -Z.
/// </summary>
internal static class FairProps
{
    /// <summary>
    /// The carousel stands its chosen runner at this height, so the parts on top of the podium are
    /// placed down from it and follow when it changes.
    /// </summary>
    public const float PodiumHeight = 0.36f;

    private static readonly Color[] Party = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Pink];
    private static readonly Color Cream = Color.Hex("#FFF6E4");

    public static Mesh Podium =>
        Mesh.Define(
            "Lobby podium",
            m =>
            {
                m.Paint("#2F52D6").Cylinder(1.42f, 0.2f, 0.06f, 40).Grounded().At(0, 0.08f, 0);
                // A cylinder is placed by its middle: 0.3 high and centred at 0.2, this one ends
                // at 0.35. The disc at 0.354 and the star at 0.355 lie just above it and each
                // other, so that no two faces share a plane.
                m.Paint(Palette.Yellow).Cylinder(1.2f, 0.3f, 0.07f, 40).Grounded(0.15f).At(0, PodiumHeight - 0.16f, 0);
                m.Paint(Cream).Disc(1.02f, 0, 40).At(0, PodiumHeight - 0.006f, 0);
                m.Paint("#FFE49A")
                    .Extrude(Outlines.Star(0.9f, 0.46f), 0.006f)
                    .Turned(90, 0, 0)
                    .At(0, PodiumHeight - 0.005f, 0);
                // Twenty bulbs in a ring of 1.3, between the upper step's 1.2 and the lower one's
                // 1.42, sunk slightly into the lower step's top at 0.18.
                m.Paint(Color.White).Sphere(0.05f, 8).Glowing().At(0, 0.205f, 1.3f).Around(20);
            }
        );

    /// <summary>The running track on which the other runners wait, across the picture.</summary>
    public static Mesh Track =>
        Mesh.Define(
            "Lobby track",
            m =>
            {
                m.Paint("#FF8A6B").Box(60, 0.2f, 2.7f).At(0, -0.08f, 0);
                // The track's top is at 0.02, and the lines lie 0.005 above it to stay visible.
                m.Paint(Cream).Plane(60, 0.07f).At(0, 0.025f, -0.45f).Repeated(2, new Vector3(0, 0, 0.9f));
                for (var i = -30; i < 30; i++)
                {
                    // An odd negative number leaves -1 and not 1, so the test is against 0; that
                    // way the colours go on alternating across the middle.
                    m.Paint(i % 2 == 0 ? Cream : Palette.Blue);
                    m.Box(1, 0.14f, 0.2f, 0.05f).At(i + 0.5f, 0.02f, -1.42f).Repeated(2, new Vector3(0, 0, 2.84f));
                }
            }
        );

    public static Mesh Fence =>
        Mesh.Define(
            "Lobby fence",
            m =>
            {
                // Forty gaps of one metre need 41 posts, from -20 to 20, to match the rails of 40.
                m.Paint(Cream).Capsule(0.085f, 0.95f, 7).Grounded(0.15f).At(-20, 0.3f, 0).Repeated(41, Vector3.UnitX);
                m.Box(40, 0.1f, 0.06f).At(0, 0.28f, 0).Repeated(2, new Vector3(0, 0.27f, 0));
            }
        );

    /// <summary>An arch of balloons.</summary>
    public static Mesh Arch =>
        Mesh.Define(
            "Lobby arch",
            m =>
            {
                const int Rings = 25;
                for (var i = 0; i < Rings; i++)
                {
                    m.Paint(Party[i % Party.Length]);
                    // Three balloons stand 120 degrees apart, so a further 60 for each ring sets
                    // its balloons against the gaps of the last.
                    var ring = m.Sphere(0.26f, 14).Glossy().At(0.2f, 0, 0).Around(3).Turned(0, i * 60, 0);
                    // Out to the radius first, then round, then up. The 24 steps of 7.5 degrees
                    // run from one foot over the top, at 3.3 + 0.95 = 4.25, to the other. Dividing
                    // by Rings instead would stop short of the far foot.
                    ring.At(3.3f, 0, 0).Turned(0, 0, 180f * i / (Rings - 1)).At(0, 0.95f, 0);
                }
                m.Paint(Cream).Cylinder(0.4f, 0.8f, 0.1f).Grounded().At(3.3f, 0.38f, 0).Mirrored();
            }
        );

    /// <summary>A pole with a string of pennants that runs 6 m along +X to the next.</summary>
    public static Mesh Bunting =>
        Mesh.Define(
            "Lobby bunting",
            m =>
            {
                m.Paint(Cream).Cone(0.07f, 3.5f, 0.05f, 6);
                m.Tube([Along(0), Along(0.25f), Along(0.5f), Along(0.75f), Along(1)], 0.018f, sides: 4);
                m.Paint(Palette.Yellow).Sphere(0.13f, 8).At(0, 3.55f, 0);
                for (var i = 0; i < 10; i++)
                {
                    // A pennant takes 0.08 of the string, or 0.48 m, and the next starts after a
                    // gap of 0.013. The tenth ends at 0.957, short of the next pole.
                    var (left, right) = (Along(0.04f + i * 0.093f), Along(0.12f + i * 0.093f));
                    var tip = (left + right) / 2 - new Vector3(0, 0.5f, 0);
                    m.Paint(Party[i % Party.Length])
                        .Polygon(left, right, tip)
                        .Glowing(0.6f)
                        .Swaying(0.06f, left)
                        .TwoSided();
                }

                // The sag is nil at both ends, which stay at 3.4 so that one string meets the
                // next, and greatest halfway: 3.4 - 2.6 * 0.25 = 2.75.
                static Vector3 Along(float t) => new(6 * t, 3.4f - 2.6f * t * (1 - t), 0);
            }
        );

    public static Mesh Tree => Leafy("Lobby tree", "#2E9E4B", "#9BE85A");

    public static Mesh Blossom => Leafy("Lobby blossom", "#F26FAE", "#FFD3E8");

    public static Mesh Bush =>
        Mesh.Define(
            "Lobby bush",
            m =>
            {
                // Grouped so that one gradient runs over the whole bush rather than over each
                // ball.
                m.Group(() =>
                    {
                        m.Sphere(0.55f, 10).At(0, 0.3f, 0);
                        m.Sphere(0.4f, 8).At(0.55f, 0.18f, -0.05f).Mirrored();
                    })
                    .Graded("#2E9E4B", "#86DF55");
                m.Paint(Color.White)
                    .Sphere(0.06f, 6)
                    .At(0.15f, 0.6f, -0.44f)
                    .Repeated(2, new Vector3(-0.6f, -0.22f, 0.03f));
            }
        );

    public static Mesh Flowers =>
        Mesh.Define(
            "Lobby flowers",
            m =>
            {
                Color[] petals = [Color.White, Palette.Pink, Color.Hex("#FFE566")];
                // From left to right the flowers shrink to 1, 0.85 and 0.7 of full size, with the
                // middle one 0.2 nearer the front. Scaling comes before the move, so it leaves the
                // spacing alone.
                for (var i = 0; i < petals.Length; i++)
                    m.Group(() => Flower(m, petals[i]))
                        .Swaying(0.03f)
                        .Scaled(1 - i * 0.15f)
                        .At(i * 0.24f - 0.24f, 0, i % 2 * -0.2f);
                m.Paint("#4DBA47").Cone(0.035f, 0.2f, 0, 4).Turned(0, 0, 22).Around(4).At(0.45f, 0, 0.1f).Mirrored();
            }
        );

    public static Mesh Windmill =>
        Mesh.Define(
            "Lobby windmill",
            m =>
            {
                m.Paint(Cream).Cone(1.7f, 4.6f, 1.1f).Grounded(0.15f);
                m.Paint(Palette.Red).Cone(1.5f, 1.6f).At(0, 4.6f, 0);
                m.Paint("#3F7BE0").Capsule(0.45f, 1.9f).At(0, 0.5f, -1.35f);
            }
        );

    /// <summary>The windmill's sails, round the Z axis.</summary>
    public static Mesh Sails =>
        Mesh.Define(
            "Lobby sails",
            m =>
                m.Group(() =>
                    {
                        // The hub is at the origin, not the foot: the arm reaches from 0 to 3.2
                        // and is copied four times round Z. Whoever places the sails has to put
                        // them at the height of the hub.
                        m.Paint("#A9652C").Box(0.16f, 3.2f, 0.16f).At(0, 1.6f, 0);
                        m.Paint(Palette.Yellow).Box(0.85f, 2.3f, 0.1f, 0.04f).At(0.45f, 2, 0);
                    })
                    .Around(4, Vector3.UnitZ)
        );

    /// <summary>
    /// Only 1 in radius and 0.32 high, so its real size comes from the scale it is placed with.
    /// </summary>
    public static Mesh Hill =>
        Mesh.Define("Lobby hill", m => m.Dome(1, 20).Scaled(1, 0.32f, 0.7f).Graded("#4FC25A", "#A6EA6A"));

    public static Mesh Tent(Color color) =>
        Mesh.Define(
            $"Lobby tent {color.ToHex()}",
            m =>
            {
                // Profile points are a radius and a height. The roof starts at 1.2, below the
                // wall's top at 1.35, so no gap shows between them.
                Striped(m, color, [new(1.5f, 0), new(1.4f, 1.35f)]);
                Striped(m, color, [new(1.4f, 1.2f), new(1.75f, 1.2f), new(1.75f, 1.45f), new(0.7f, 2.1f), new(0, 3)]);
                // The doorway leans with the wall and stands a few hundredths in front of it, or
                // the wall would cover it.
                m.Paint(Palette.Panel).Polygon(new(-0.5f, 0, -1.52f), new(0, 1.2f, -1.44f), new(0.5f, 0, -1.52f));
                m.Paint(Palette.Yellow)
                    .Polygon(new(0, 3, 0), new(0, 3.45f, 0), new(0.7f, 3.22f, 0))
                    .Glowing()
                    .Swaying(0.1f, new(0, 3.2f, 0));
            }
        );

    public static Mesh Balloon(Color color) =>
        Mesh.Define(
            $"Lobby balloon {color.ToHex()}",
            m =>
            {
                Striped(
                    m,
                    color,
                    [new(0.35f, 0.9f), new(1, 1.7f), new(1.35f, 2.4f), new(1.3f, 3.1f), new(0.8f, 3.7f), new(0, 3.9f)]
                );
                m.Paint("#A9652C").Box(0.55f, 0.4f, 0.55f, 0.08f).At(0, 0.2f, 0);
                // The ropes run from the basket's top at 0.4 to 0.92, just inside the mouth of the
                // balloon, which opens at 0.9.
                m.Rod(new(0.24f, 0.4f, 0), new(0.33f, 0.92f, 0), 0.025f, 4).Around(4);
            }
        );

    private static Mesh Leafy(string name, string shade, string light) =>
        Mesh.Define(
            name,
            m =>
            {
                m.Paint("#96602F").Cone(0.28f, 1.7f, 0.17f, 7).Grounded();
                // The trunk stays out of the group, so it neither sways nor takes the gradient.
                // The crown reaches down past the trunk's top at 1.7 and hides its end.
                m.Group(() =>
                    {
                        m.Sphere(1.1f, 12).At(0, 2.55f, 0);
                        m.Sphere(0.8f, 10).At(0.75f, 1.95f, 0).Around(3);
                    })
                    .Graded(shade, light)
                    .Swaying(0.06f);
            }
        );

    private static void Flower(MeshBuilder m, Color petal)
    {
        m.Paint("#3FA845").Cone(0.014f, 0.24f, 0.012f, 4);
        // The head is put together lying flat, then tipped 50 degrees towards the front and set on
        // top of the stem.
        m.Group(() =>
            {
                m.Paint(petal).Ball(0.045f, 0.02f, 0.055f, 6).Glowing(0.4f).At(0, 0, 0.065f).Around(5);
                m.Paint(Palette.Orange).Sphere(0.034f, 6);
            })
            .Turned(-50, 0, 0)
            .At(0, 0.25f, 0);
    }

    /// <summary>Turns a profile in gores of a colour and cream.</summary>
    private static void Striped(MeshBuilder m, Color color, Vector2[] profile)
    {
        // Six gores of 30 degrees leave six gaps of the same size, and the cream ones, turned by
        // 30, fill them to close the circle. The angle, the turn and the count have to change
        // together.
        m.Paint(color).Lathe(profile, 24, 30).Around(6);
        m.Paint(Cream).Lathe(profile, 24, 30).Turned(0, 30, 0).Around(6);
    }
}
