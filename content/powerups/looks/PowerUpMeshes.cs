/*
 * Builds the meshes of power-ups from simple solids. Each member gives Mesh.Define a name and a
 * recipe that draws into a MeshBuilder, and private helpers add the pieces that several models
 * share, such as the fuse, the question marks and the body of an element. A colour set with Paint
 * stays in force for the shapes after it, so the order of statements in a recipe matters. Recipes
 * that take an element or an angle put it in the mesh name, so that variants don't share one.
 * Models that need a direction are built upright along Y and turned as a whole at the end.
 */
namespace Zephlings.Content;

/// <summary>The models of whatever is thrown, dropped, fired or picked up.</summary>
internal static class PowerUpMeshes
{
    /// <summary>
    /// The last point of the tube that Fuse draws, in the mesh's own space. Dynamite and Bomb share
    /// that fuse, so this one point is its end on both, and moving it bends the tube too.
    /// </summary>
    public static readonly Vector3 FuseTip = new(0.14f, 0.74f, 0);

    private static readonly Color Iron = Color.Hex("#2F3552");
    private static readonly Color Steel = Color.Hex("#DCE4F7");

    /// <summary>
    /// FakeBox runs the same recipe with other colours and a tilt of 180, so a change to the shape
    /// in QuestionBox reaches both boxes.
    /// </summary>
    public static Mesh Box => Mesh.Define("Power-up box", m => QuestionBox(m, "#8A35F0", "#D795FF", tilt: 0));

    /// <summary>A shade redder, and with its question marks upside down, for those who look closely.</summary>
    public static Mesh FakeBox => Mesh.Define("Fake box", m => QuestionBox(m, "#A32CDC", "#E88CF2", tilt: 180));

    public static Mesh Dynamite =>
        Mesh.Define(
            "Dynamite",
            m =>
            {
                // Three sticks of radius 0.15 stand 0.16 from the axis. Their centres are about
                // 0.28 apart, less than the 0.3 of a stick's width, so they touch without gaps.
                m.Paint(Palette.Red).Cylinder(0.15f, 0.85f, 0.03f, 10).At(0.16f, 0, 0).Around(3).Glossy();
                // The sticks reach 0.16 + 0.15 = 0.31 from the axis, so a band of radius 0.32 just
                // encloses them. The two bands sit at -0.2 and 0.2.
                m.Paint(Iron).Cylinder(0.32f, 0.1f, sides: 9).At(0, -0.2f, 0).Repeated(2, new(0, 0.4f, 0));
                Fuse(m);
            }
        );

    public static Mesh Bomb =>
        Mesh.Define(
            "Bomb",
            m =>
            {
                m.Sphere(0.46f, 16).Graded("#171A33", "#4C5588").Glossy();
                // The collar spans 0.4 to 0.56 in height, so its foot is sunk in the sphere of
                // radius 0.46 and no gap shows.
                m.Paint(Palette.Yellow).Cylinder(0.15f, 0.16f, 0.03f, 10).At(0, 0.48f, 0);
                Fuse(m);
            }
        );

    public static Mesh Missile =>
        Mesh.Define(
            "Missile",
            m =>
                m.Group(() =>
                    {
                        // The hull is turned about Y with its tail at -0.6, and the group is aimed
                        // forward only when every part is in place. New parts therefore belong
                        // inside the group, with Y as the direction of flight.
                        m.Paint(Color.White)
                            .Lathe([new(0, -0.6f), new(0.2f, -0.6f), new(0.31f, -0.1f), new(0.29f, 0.3f)])
                            .Glossy();
                        // The nose starts at radius 0.3 where the hull ends at 0.29, which hides
                        // the seam. The fins that follow set no paint, so they take this red.
                        m.Paint(Palette.Red).Lathe([new(0.3f, 0.3f), new(0.2f, 0.6f), new(0, 0.85f)]).Glossy();
                        // The inner corners, at 0.15 and 0.2 from the axis, lie inside the hull,
                        // which is about 0.22 and 0.3 wide at those heights. That roots the fins
                        // in the body.
                        m.Extrude([new(0.15f, -0.5f), new(0.6f, -0.75f), new(0.55f, -0.3f), new(0.2f, 0.05f)], 0.08f)
                            .Around(4);
                        m.Paint(Iron).Cone(0.24f, 0.2f, 0.15f).At(0, -0.68f, 0);
                    })
                    .Aimed(Vector3.Forward)
        );

    public static Mesh CannonBall =>
        Mesh.Define(
            "Cannon ball",
            m =>
            {
                m.Paint(Palette.Red).Sphere(0.5f, 14).Glossy();
                // The stripe reaches 0.45 + 0.08 = 0.53 from the centre, 0.03 proud of the ball.
                m.Paint(Color.White).Torus(0.45f, 0.08f, 14);
            }
        );

    public static Mesh Cannon =>
        Mesh.Define(
            "Cannon",
            m =>
            {
                m.Paint("#B9773F").Box(1.3f, 0.55f, 1.7f, 0.1f).At(0, 0.45f, -0.15f).Grounded();
                // A wheel is built lying flat and then turned 90 degrees about Z, so that its axle
                // runs along X. At x 0.8 the hub, 0.3 long, begins at 0.65, exactly the side of
                // the 1.3 wide carriage. A radius of 0.55 at height 0.55 lets the wheel touch the
                // ground at 0.
                m.Group(() =>
                    {
                        m.Paint("#7A4A26").Cylinder(0.55f, 0.2f, 0.05f);
                        m.Paint(Palette.Yellow).Cylinder(0.17f, 0.3f, 0.05f, 8);
                    })
                    .Turned(0, 0, 90)
                    .At(0.8f, 0.55f, 0)
                    .Mirrored();
                // The barrel is built upright with its muzzle at the top. Turning it 82 of the 90
                // degrees to level leaves the muzzle pointing 8 degrees upwards.
                m.Group(() =>
                    {
                        m.Paint(Palette.Red)
                            .Lathe([new(0, -1.05f), new(0.42f, -0.9f), new(0.62f, -0.5f), new(0.55f, 1)], 14)
                            .Glossy();
                        m.Paint(Color.White)
                            .Cylinder(0.63f, 0.22f, sides: 14)
                            .At(0, -0.25f, 0)
                            .Repeated(2, new(0, 0.55f, 0));
                        m.Paint(Iron).Torus(0.55f, 0.13f, 14).At(0, 1, 0);
                        // The barrel's profile ends open at y 1. This dark disc lies 0.01 beyond
                        // it, closing the end and passing for the bore.
                        m.Paint("#0C0E20").Disc(0.5f).At(0, 1.01f, 0);
                    })
                    .Turned(82, 0, 0)
                    .At(0, 1.05f, 0.1f);
            }
        );

    public static Mesh Ball(Element element) => Mesh.Define($"{element.Name} ball", m => Lump(m, element, 0.44f));

    public static Mesh Spiked(Element element) =>
        Mesh.Define(
            $"Spiked {element.Name}",
            m =>
            {
                Lump(m, element, 0.58f);
                m.Paint(element == Element.Snow ? element.Dark : Color.Lerp(element.Light, Color.White, 0.45f));
                // Each pair is a ring of spikes: how far it leans from the top, and how many it
                // holds, 18 in all. The tilt also serves as the turn about Y, which keeps
                // neighbouring rings from lining up. A spike spans 0.5 to 0.9 from the centre, so
                // its base is buried in the body of radius 0.58.
                foreach (var (tilt, count) in new[] { (0, 1), (50, 5), (90, 6), (130, 5), (180, 1) })
                    m.Cone(0.16f, 0.4f, sides: 6).At(0, 0.7f, 0).Turned(tilt, tilt, 0).Around(count);
            }
        );

    public static Mesh Patch(Element element) =>
        Mesh.Define(
            $"{element.Name} patch",
            m =>
            {
                m.Dome(0.95f, 16)
                    .Scaled(1, 0.14f, 1)
                    .Lumpy(0.05f)
                    .Painted(element == Element.Fire ? Iron : element.Dark)
                    .Glossy();
                // Blobs of radius 0.2 at 1.02 straddle the puddle's rim at 0.95 and break up its
                // round outline.
                m.Paint(element.Dark).Dome(0.2f, 8).Scaled(1, 0.5f, 1).At(1.02f, 0, 0).Around(5);
                // Jelly and snow have centrepieces of their own. Any other element, fire included,
                // falls through to Lumps, so a new element gets a patch without a change here.
                if (element == Element.Jelly)
                    Pudding(m, element);
                else if (element == Element.Snow)
                    Icicles(m, element);
                else
                    Lumps(m, element);
            }
        );

    /// <summary>
    /// At 0 degrees both half rings lie flat, and at 90 they would stand upright against each
    /// other. One jaw is built and tilted about X, then Around makes its opposite, so both close by
    /// the same angle.
    /// </summary>
    public static Mesh Jaws(float degreesShut) =>
        Mesh.Define(
            $"Jaws {degreesShut}",
            m =>
            {
                m.Paint(Iron).Box(1.9f, 0.1f, 0.26f, 0.04f).At(0, 0.06f, 0);
                m.Paint(Palette.Red).Cylinder(0.32f, 0.12f, 0.04f).At(0, 0.12f, 0);
                m.Group(() =>
                    {
                        m.Paint(Element.Metal.Light).Torus(0.8f, 0.08f, degrees: 180).Glossy();
                        m.Paint(Steel);
                        // Steps of 28 from -70 to 70 give six teeth, at -70, -42, -14, 14, 42 and
                        // 70, so twelve for the pair.
                        for (var angle = -70; angle <= 70; angle += 28)
                            m.Cone(0.13f, 0.36f, sides: 4).At(0, 0.2f, 0.78f).Turned(0, angle, 0);
                    })
                    .Turned(-degreesShut, 0, 0)
                    .At(0, 0.1f, 0)
                    .Around(2);
            }
        );

    /// <summary>Gives something round the ribs of a jelly mould.</summary>
    public static Vector3 Fluted(Vector3 point)
    {
        // The angle about Y times 8 gives eight ribs. At 0 degrees the cosine is 1 and the point
        // moves out to 1.07 of its distance; at 22.5 it is -1 and the point moves in to 0.93.
        // Height is left alone, and points on the axis stay there.
        var swell = 1 + 0.07f * MathF.Cos(8 * MathF.Atan2(point.X, point.Z));
        return point * new Vector3(swell, 1, swell);
    }

    private static void Lump(MeshBuilder m, Element element, float radius)
    {
        // Colours come from Graded here, so callers paint whatever they add afterwards. Rock alone
        // is coarse and faceted, fire alone glows, and the last branch asks for lumps of 0 for
        // everything but mud.
        if (element == Element.Rock)
            m.Sphere(radius, 8).Lumpy(0.06f).Faceted().Graded(element.Dark, element.Light);
        else if (element == Element.Fire)
            m.Sphere(radius, 14).Graded(element.Dark, element.Light).Glowing();
        else
            m.Sphere(radius, 14)
                .Lumpy(element == Element.Mud ? 0.045f : 0)
                .Graded(element.Dark, element.Light)
                .Glossy();
    }

    private static void Pudding(MeshBuilder m, Element jelly)
    {
        // Twenty-four sides give each of Fluted's eight ribs three. A count that 8 doesn't divide
        // would make the ribs uneven.
        m.Lathe([new(0.68f, 0), new(0.62f, 0.35f), new(0.48f, 0.45f), new(0.42f, 0.72f), new(0, 0.8f)], 24)
            .Warped(Fluted)
            .Graded(jelly.Dark, jelly.Light)
            .Glossy();
        m.Paint(Palette.Red).Sphere(0.13f, 8).At(0, 0.88f, 0).Glossy();
    }

    private static void Icicles(MeshBuilder m, Element snow) =>
        m.Group(() =>
            {
                m.Cone(0.26f, 0.95f, sides: 5).Faceted().At(0, 0.48f, 0);
                // The turn comes before the move, so the cone leans outwards about its own middle,
                // and Around then copies the leaning cone six times.
                m.Cone(0.19f, 0.6f, sides: 5).Faceted().Turned(0, 0, -26).At(0.52f, 0.3f, 0).Around(6);
            })
            .Graded(Color.Hex("#2FA8F5"), snow.Light);

    private static void Lumps(MeshBuilder m, Element element) =>
        m.Group(() =>
            {
                m.Sphere(0.36f, 12).At(0, 0.16f, 0);
                m.Sphere(0.2f, 8).At(0.55f, 0.12f, 0).Around(5);
            })
            .Graded(element.Dark, element.Light)
            .Glowing(element == Element.Fire ? 1 : 0)
            .Glossy();

    /// <summary>
    /// The tube starts at 0.35, below the top of the bomb and of the dynamite sticks, so its lower
    /// end is hidden in either.
    /// </summary>
    private static void Fuse(MeshBuilder m) =>
        m.Paint("#F3DFB0").Tube([new(0, 0.35f, 0), new(0.02f, 0.62f, 0), FuseTip], 0.035f, sides: 5);

    private static void QuestionBox(MeshBuilder m, string bottom, string top, float tilt)
    {
        m.Box(0.95f, 0.95f, 0.95f, 0.16f, steps: 2).Graded(bottom, top).Glowing(0.45f).Glossy();
        m.Paint(Color.White);
        m.Group(() =>
            {
                // Three quarters of a ring make the hook. The first turn chooses where the gap
                // falls, and the second stands the ring up.
                m.Torus(0.14f, 0.055f, 10, degrees: 270).Turned(0, 45, 0).Turned(-90, 0, 0).At(0, 0.14f, 0);
                m.Box(0.11f, 0.17f, 0.1f).At(0, -0.03f, 0);
                // The dot's lower edge is at -0.31 and the hook's top at about 0.34, so the mark
                // is nearly centred and stays in the middle of the face when tilted by 180.
                m.Box(0.12f, 0.12f, 0.1f).At(0, -0.25f, 0);
            })
            .Glowing()
            .Turned(0, 0, tilt)
            .At(0, 0, -0.47f)
            .Around(4);
    }
}
