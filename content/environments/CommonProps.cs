/*
 * Holds recipes for scenery shared between landscapes, drawn with a MeshBuilder in the colours the
 * caller passes. Some members return a Prop, which pairs a name with a recipe; Trunk, Frond, Rails
 * and House draw straight onto the caller's builder, so that they can be part of a larger recipe.
 * Several recipes ask IsCoarse and then leave out pieces or use fewer sides. A shape with no Paint
 * of its own relies on the paint set before it, so the order of the lines matters.
 */
namespace Zephlings.Content;

/// <summary>Scenery that turns up, in different colours, in more than one landscape.</summary>
internal static class CommonProps
{
    /// <summary>
    /// Stands above Bunting because static initialisers run from top to bottom, and a recipe run at
    /// once would otherwise find null here.
    /// </summary>
    private static readonly string[] Festive = ["#FF4D5E", "#FFC928", "#35A7FF", "#FF8AC8", "#FFFFFF"];

    public static Prop Bunting { get; } =
        new(
            "bunting",
            3.4f,
            m =>
            {
                // One pole at x = 3 and its mirror image at x = -3, where the two ends of the rope
                // are.
                m.Paint("#FFF6E5").Cone(0.14f, 5.2f, 0.1f, 5).At(3, 0, 0).Mirrored();
                m.Paint("#FFC928").Cone(0.26f, 0.5f, sides: 4).At(3, 5.15f, 0).Mirrored();
                // Seven pennants for five colours, so the last two repeat the first two.
                for (var i = 0; i < 7; i++)
                {
                    // Neighbours share a knot, so the pennants join without a gap.
                    var (left, right) = (Rope(i), Rope(i + 1));
                    m.Paint(Festive[i % Festive.Length])
                        .Polygon(left, right, (left + right) / 2 - Vector3.UnitY)
                        .Glowing(0.6f)
                        .Swaying(0.15f, left)
                        .TwoSided();
                }

                // Knots 0 to 7 run from x = -3 to x = 3. The sine is 0 at both ends and 1 halfway,
                // so the rope hangs from a height of 5 at the poles down towards 4.2 between them.
                static Vector3 Rope(int knot) => new(knot * 6 / 7f - 3, 5 - 0.8f * float.SinPi(knot / 7f), 0);
            }
        )
        {
            IsShaded = false,
        };

    public static Prop Flag(string cloth) =>
        new(
            $"flag {cloth}",
            0.6f,
            m =>
            {
                m.Paint("#FFF6E5").Cone(0.13f, 6.5f, 0.09f, 5);
                m.Paint("#FFC928").Cone(0.24f, 0.5f, sides: 4).At(0, 6.45f, 0);
                // A triangle with one edge on the pole, from 4.8 to 6.3, and its tip 2.6 away from
                // it. The sway is given a point on the pole too.
                m.Paint(cloth)
                    .Polygon(new(0, 4.8f, 0), new(0, 6.3f, 0), new(2.6f, 5.5f, 0))
                    .Glowing(0.6f)
                    .Swaying(0.45f, new(0, 5.5f, 0))
                    .TwoSided();
            }
        );

    public static Prop Boulder(string shade, string lit) =>
        new(
            "boulder",
            1.5f,
            m =>
            {
                m.Ball(1.35f, 1.05f, 1.15f, 6).Lumpy(0.2f, 3).At(0, 0.45f, 0).Graded(shade, lit).Faceted();
                // The smaller stone beside the first is left out of the coarse mesh.
                if (!m.IsCoarse)
                    m.Ball(0.7f, 0.55f, 0.65f, 5).Lumpy(0.1f, 5).At(1.3f, 0.2f, 0.5f).Graded(shade, lit).Faceted();
            }
        )
        {
            IsTrimming = true,
        };

    /// <summary>A boulder standing in water.</summary>
    public static Prop Skerry(string shade, string lit, string foam) =>
        new(
            "skerry",
            2,
            m =>
            {
                // Borrows just the recipe of a boulder and runs it on this builder, so a coarse
                // skerry gets a coarse boulder. The group lets both stones sink by 0.4 as one.
                m.Group(() => Boulder(shade, lit).Recipe(m)).At(0, -0.4f, 0);
                // Lies at height 0, the water's surface, and is moved a little towards +X, where
                // the smaller stone sticks out.
                m.Paint(foam).Disc(2, sides: 10).Scaled(1.15f, 1, 0.85f).At(0.35f, 0, 0.1f);
            }
        );

    public static Prop Bush(string shade, string lit) =>
        new(
            "bush",
            1.4f,
            m =>
            {
                m.Dome(1.25f, 8).Scaled(1, 1.15f, 1).Graded(shade, lit);
                if (!m.IsCoarse)
                    m.Dome(0.85f, 7).At(1.1f, 0, 0.3f).Graded(shade, lit);
            }
        )
        {
            IsTrimming = true,
        };

    public static Prop LilyPads(string leaf, string flower) =>
        new(
            $"lily pads {flower}",
            2,
            m =>
            {
                // Sweeps 325 degrees of the circle, which leaves the 35-degree notch of a lily
                // pad. The middle is raised by 0.05.
                m.Paint(leaf).Lathe([new(1.4f, 0), new(0, 0.05f)], 10, 325);
                // A smaller, lighter pad, turned by 120 degrees so that the two notches do not
                // point the same way.
                m.Paint(Color.Hex(leaf).Lighter(0.2f))
                    .Lathe([new(0.9f, 0), new(0, 0.05f)], 8, 325)
                    .Turned(0, 120, 0)
                    .At(2.2f, 0, 0.9f);
                m.Paint(flower)
                    .Lathe([new(0.15f, 0), new(0.6f, 0.5f), new(0, 0.25f)], 5)
                    .Glowing(0.6f)
                    .At(0.3f, 0.05f, -0.3f);
            }
        );

    public static Prop Palm(string shade, string lit) =>
        new(
            "palm",
            1.7f,
            m =>
            {
                // Used for both the bend of the trunk and the place of the leaves, which keeps
                // them together if it is changed.
                var crown = new Vector3(1.2f, 6.6f, 0);
                // Bends the trunk along X with the square of the height: nothing at the foot, 0.3
                // halfway up at 3.3, and the full 1.2 at the top, where the crown is.
                m.Lathe([new(0.5f, 0), new(0.3f, 3.3f), new(0.24f, 6.6f)], m.IsCoarse ? 3 : 5)
                    .Warped(p => p with { X = p.X + crown.X * p.Y * p.Y / (crown.Y * crown.Y) })
                    .Graded("#8A5A38", "#C9975C");
                // The fronds are set around the origin first and then moved to the crown as one
                // group; the other way round they would circle the foot of the trunk.
                m.Group(() => Frond(m, 3.4f, shade, lit).Around(6)).Swaying(0.3f).At(crown);
            }
        );

    /// <summary>A trunk that flares at its roots. It has no top, as a crown is to hide it.</summary>
    public static void Trunk(MeshBuilder m, string bark, float radius, float height)
    {
        Vector2 roots = new(radius, 0),
            top = new(radius / 2, height);
        // The middle ring, as high as the trunk's radius, makes the flare: a radius of 1 narrows
        // to 0.58 at height 1 and then slowly to 0.5 at the top. The coarse trunk drops that ring
        // and starts at 0.8 instead, to stay near the same bulk.
        m.Paint(bark)
            .Lathe(m.IsCoarse ? [roots * 0.8f, top] : [roots, new(radius * 0.58f, radius), top], m.IsCoarse ? 4 : 6);
    }

    /// <summary>A folded leaf that arches out along +Z.</summary>
    public static Shape Frond(MeshBuilder m, float length, string shade, string lit) =>
        m.Surface(
                m.IsCoarse ? 1 : 2,
                m.IsCoarse ? 2 : 3,
                (across, along) =>
                {
                    // Zero at both ends and widest in the middle, so the leaf comes to a point at
                    // its stem and its tip.
                    var halfWidth = (across - 0.5f) * 0.55f * float.SinPi(along);
                    // The height rises to about 0.17 of the length some 40% of the way along and
                    // ends 0.2 below the start. Taking off half the half-width lowers the edges
                    // under the midrib, which makes the fold.
                    return length
                        * new Vector3(halfWidth, along * (0.85f - 1.05f * along) - MathF.Abs(halfWidth) * 0.5f, along);
                }
            )
            .Graded(shade, lit)
            .TwoSided();

    /// <summary>One length of fence: two posts and two rails.</summary>
    public static void Rails(MeshBuilder m, string wood)
    {
        // Posts at x = 0.5 and -0.5 on rails 2 long, so lengths laid end to end keep their posts 1
        // apart.
        m.Paint(wood).Lathe([new(0.15f, 0), new(0.15f, 0.95f), new(0, 1.12f)], 4).At(0.5f, 0, 0).Mirrored();
        // Two rails, at heights 0.36 and 0.72, in the paint of the posts.
        m.Plane(2, 0.16f).Turned(90, 0, 0).At(0, 0.36f, 0).Repeated(2, new(0, 0.36f, 0)).TwoSided();
    }

    /// <summary>A little house with its gable, door and lit windows towards +Z.</summary>
    public static void House(MeshBuilder m, string walls, string roof, string trim)
    {
        m.Paint(walls)
            .Extrude([new(-2.6f, 0), new(2.6f, 0), new(2.6f, 3.1f), new(0, 5.3f), new(-2.6f, 3.1f)], 5.4f)
            .Grounded(0.12f);
        // The walls rise 2.2 over a run of 2.6 to the ridge, a slope of about 40 degrees, which
        // the tilt of this slab follows. Change the gable and the roof must change with it.
        m.Paint(roof).Box(4.5f, 0.6f, 6.5f, 0.22f).Turned(0, 0, -40).At(1.62f, 4.25f, 0).Mirrored();
        m.Paint(trim).Box(0.9f, 2, 0.9f).At(1.4f, 5.4f, -1.2f);
        m.Box(1.2f, 2.1f, 0.2f).At(0, 1.05f, 2.7f);
        // A single box runs through the whole house and shows at both ends, so with its mirror
        // image it frames four windows. It is 0.15 longer than the walls and so stands out by
        // 0.075 at each end.
        m.Box(1.15f, 1.15f, 5.55f).At(1.6f, 1.8f, 0).Mirrored();
        m.Box(5.35f, 1.15f, 1.55f).At(0, 1.8f, 0);
        // Longer than the frame by 0.1, so the lit pane shows 0.05 in front of it. The boxes for
        // the side windows are layered in the same way.
        m.Paint("#FFE58A").Box(0.8f, 0.8f, 5.65f).Glowing().At(1.6f, 1.8f, 0).Mirrored();
        m.Box(5.45f, 0.8f, 1.2f).Glowing().At(0, 1.8f, 0);
        // Set at 2.73, just in front of the wall at 2.7, as two faces in one plane would flicker.
        m.Disc(0.5f, sides: 8).Glowing().Turned(90, 0, 0).At(0, 3.6f, 2.73f);
    }

    public static Prop Balloon(string first, string second) =>
        new(
            $"balloon {first}",
            0,
            m =>
                m.Group(() =>
                {
                    Vector2[] envelope =
                    [
                        new(0.7f, 2),
                        new(2.3f, 4),
                        new(3.1f, 5.9f),
                        new(2.7f, 7.6f),
                        new(1.5f, 8.7f),
                        new(0, 9),
                    ];
                    // Ten gores of 36 degrees close the circle. The number must stay even, or two
                    // of the same colour would meet.
                    for (var gore = 0; gore < 10; gore++)
                        m.Paint(gore % 2 == 0 ? first : second)
                            .Lathe(envelope, 1, 36)
                            .Glowing(0.35f)
                            .Turned(0, gore * 36, 0);
                    m.Paint("#B07A45").Box(1.3f, 1, 1.3f).At(0, 0.4f, 0);
                    // The ropes reach from 0.8 to 2.2, which takes them into both the basket,
                    // whose top is at 0.9, and the mouth of the envelope at 2.
                    m.Box(0.08f, 1.4f, 0.08f).At(0.5f, 1.5f, 0.5f).Around(4);
                })
        );
}
