/*
 * Models the obstacles and decorations of the track out of simple solids. The members that return
 * a Mesh define it under a name, which includes the size wherever the size can vary, so that
 * different sizes do not share a name. The others add a group to the caller's MeshBuilder and
 * return it as a Shape, which the caller can still move, as TrackModel.Stream does with Shallows.
 * Heights are relative to a deck surface at zero, and parts meant to look joined overlap a little.
 */
namespace Zephlings.Content;

/// <summary>The shapes of what stands on and beside the deck, each with its foot at the origin.</summary>
internal static class TrackProps
{
    /// <summary>
    /// Shared by the arm and the frame, which must agree. The frame puts its pivot 1.2 higher, at
    /// 8.7, so a ball hanging this far below it has its centre at 1.2 and, with a radius of 1.05,
    /// clears the deck by 0.15.
    /// </summary>
    public const float PendulumLength = 7.5f;
    public const string DarkWood = "#8A5630";

    /// <summary>
    /// Needs at least three entries. Planks pick theirs with i * i % 3, which runs 0, 1, 1, 0, 1, 1
    /// and so never reaches the last, but LogWall asks for index 2.
    /// </summary>
    public static readonly string[] Woods = ["#D9A066", "#CC9256", "#E3AE76"];

    private const string Steel = "#4A5488";
    private const string Gold = "#FFC928";

    /// <summary>
    /// Centred on the origin rather than standing on it, as the arm starts from the ball's centre
    /// line.
    /// </summary>
    public static Mesh PendulumBall => Mesh.Define("Pendulum ball", m => m.Sphere(1.05f, 16));

    public static Mesh PendulumArm =>
        Mesh.Define(
            "Pendulum arm",
            m =>
            {
                // Starts at 0.9, inside the ball's radius of 1.05, so that no gap shows between
                // the two.
                m.Paint(Steel).Rod(Vector3.Up * 0.9f, Vector3.Up * PendulumLength, 0.11f, 6);
                m.Paint(Gold).Cone(0.45f, 0.5f, 0.16f).At(0, 0.9f, 0);
            }
        );

    /// <summary>
    /// Laid on its side with its middle at 0.45, so a radius of 0.3 leaves 0.15 free beneath it.
    /// </summary>
    public static Mesh SweeperBar(float span) =>
        Mesh.Define($"Sweeper bar {span}", m => m.Capsule(0.3f, span).Turned(0, 0, 90).At(0, 0.45f, 0));

    public static Mesh Block(Vector3 size) =>
        Mesh.Define($"Block {size}", m => m.Box(size, 0.22f, 2).At(0, size.Y / 2, 0));

    public static Mesh Raft(Vector3 size) =>
        Mesh.Define(
            $"Raft {size}",
            m =>
            {
                // Planks are about one unit long and stretched to fill the raft exactly: a length
                // of 8.4 gives 8 planks at a pitch of 1.05, each 0.99 long with a gap of 0.06. A
                // length that rounds to zero gives no planks, and the division inside the loop is
                // then never reached.
                var count = Maths.RoundToInt(size.Z);
                for (var i = 0; i < count; i++)
                    m.Paint(Woods[i * i % 3])
                        .Box(size.X - 0.5f, 0.3f, size.Z / count - 0.06f, 0.05f)
                        .At(0, -0.15f, (i + 0.5f) * size.Z / count - size.Z / 2);
                // The hull's top is at -0.2 and the planks reach down to -0.3, so the gaps between
                // planks show blue rather than open air.
                m.Paint("#2F86D8").Box(size.X - 0.2f, 0.6f, size.Z - 0.05f, 0.15f).At(0, -0.5f, 0);
                // The side rails cover the plank ends by 0.2 and rise 0.07 above the planks.
                m.Paint("#35A7FF").Box(0.5f, 0.7f, size.Z, 0.18f).At(size.X / 2 - 0.2f, -0.28f, 0).Mirrored();
                m.Paint(Gold)
                    .Extrude(Outlines.Arrow(1.3f, 1.5f), 0.05f)
                    .Turned(90, 90, 0)
                    .At(0.75f, 0.02f, 0)
                    .Mirrored();
                // The floats run 1.5 shorter than the raft, so size.Z has to be more than that.
                m.Paint("#FFFFFF")
                    .Capsule(0.7f, size.Z - 1.5f, 8)
                    .Turned(90, 0, 0)
                    .At(size.X / 2 - 1.1f, -1.3f, 0)
                    .Mirrored();
            }
        );

    public static Mesh Turntable(float radius) =>
        Mesh.Define(
            $"Turntable {radius}",
            m =>
            {
                // The drum's top lies at -0.01, the slices at 0.01 and the star at 0.03: surfaces
                // at one height would flicker through each other.
                m.Paint("#7B5BE0").Cylinder(radius + 0.1f, 0.9f, 0.18f, 32).At(0, -0.46f, 0);
                // Twelve slices of 30 degrees close the circle. The count must stay even, or the
                // last slice would match the first beside it.
                for (var slice = 0; slice < 12; slice++)
                    m.Paint(slice % 2 == 0 ? "#FFF4DC" : "#B98CFF")
                        .Lathe([new(radius - 0.45f, 0.01f), new(0, 0.01f)], 3, 30)
                        .Turned(0, slice * 30, 0);
                m.Paint(Gold).Extrude(Outlines.Star(1.6f, 0.8f), 0.06f).Turned(90, 0, 0).At(0, 0.03f, 0);
            }
        );

    public static Shape Bush(MeshBuilder m, int seed) =>
        m.Group(() =>
            {
                // Both balls reach down to about -0.15, so the bush has no gap beneath it on level
                // ground.
                m.Sphere(1, 8).Lumpy(0.1f, seed).At(0, 0.85f, 0);
                m.Sphere(0.65f, 6).At(0.6f, 0.5f, 0.6f);
            })
            .Grounded(0.4f);

    /// <summary>
    /// Only the crown, which begins about 1.85 up. A trunk has to be drawn separately.
    /// </summary>
    public static Shape Tree(MeshBuilder m, int seed) =>
        m.Group(() =>
            {
                m.Ball(1.25f, 1.05f, 1.25f, 8).Lumpy(0.1f, seed).At(0, 2.9f, 0);
                m.Sphere(0.8f, 6).At(0.1f, 3.9f, 0.1f);
            })
            .Grounded(0.4f)
            .Swaying(0.08f);

    public static Shape Shallows(MeshBuilder m, float width, float length) =>
        m.Group(() =>
        {
            // Seeded by the whole part of the length, so a stream looks the same each time it is
            // built. Pads draw one more number than stones do, so changing which is which also
            // moves whatever comes after.
            var random = new RandomState((int)length);
            // The two strips lie 0.25 in from either end and are 0.7 deep, so they lap over the
            // banks by 0.1.
            m.Paint("#FFFFFF")
                .Box(width + 0.6f, 0.06f, 0.7f, 0.03f)
                .Glowing(0.6f)
                .At(0, 0, 0.25f - length / 2)
                .Repeated(2, Vector3.Forward * (length - 0.5f));
            // Lies at width / 2 + 0.3, the line where TrackModel.Stream bends the water over the
            // edge. Change both together.
            m.Capsule(0.14f, length, 5).Glowing(0.6f).Turned(90, 0, 0).At(width / 2 + 0.3f, 0, 0).Mirrored();
            for (var i = 0; i < length; i++)
            {
                // Spread evenly along the stream but kept off the ends: for a length of 8, z runs
                // from -2.625 to 2.625.
                var at = new Vector3(
                    random.Range(-0.42f, 0.42f) * width,
                    0.03f,
                    ((i + 0.5f) / length - 0.5f) * (length - 2)
                );
                if (i % 3 == 2)
                    m.Paint("#B7C0D4").Ball(0.45f, 0.16f, 0.36f, 6).At(at);
                else
                    m.Paint("#5FD068")
                        .Lathe([new(random.Range(0.3f, 0.5f), 0), new(0, 0)], 8, 320)
                        .Turned(0, i * 70, 0)
                        .At(at);
            }
        });

    public static Shape Flag(MeshBuilder m, string color) =>
        m.Group(() =>
        {
            m.Paint("#FFFFFF").Rod(Vector3.Zero, Vector3.Up * 4.6f, 0.08f, 5);
            m.Paint(Gold).Sphere(0.17f, 6).At(0, 4.7f, 0);
            // The cloth narrows from 1.05 at the pole to 0.05 at the tip. The wave is zero where u
            // is zero, which keeps the cloth on the pole.
            m.Paint(color)
                .Surface(3, 1, (u, v) => new Vector3(1.7f * u, 4 + (v - 0.5f) * (1.05f - u), 0.2f * MathF.Sin(u * 5)))
                .TwoSided()
                .Glowing(0.35f)
                .Swaying(0.25f, Vector3.Up * 4);
        });

    public static Shape Signpost(MeshBuilder m) =>
        m.Group(() =>
        {
            m.Paint(DarkWood).Rod(Vector3.Zero, Vector3.Up * 2.8f, 0.12f, 6);
            m.Paint("#FF4D5E").Extrude(Outlines.Arrow(1, 1.7f), 0.14f).Turned(0, 0, 90).At(-0.5f, 2.4f, -0.15f);
            m.Paint("#4CD964").Extrude(Outlines.Arrow(1, 1.7f), 0.14f).Turned(0, 0, -90).At(0.5f, 1.6f, -0.15f);
        });

    public static Shape LogWall(MeshBuilder m, float span, float height) =>
        m.Group(() =>
        {
            // The upper logs are centred at 2.7 radii and reach one more, hence 3.7: a height of
            // 1.11 gives a radius of 0.3.
            var radius = height / 3.7f;
            foreach (var (y, z, wood) in new[] { (1f, -1.05f, 1), (1f, 1.05f, 1), (2.7f, -1.05f, 0), (2.7f, 1.05f, 2) })
            {
                var at = new Vector3(0, y, z) * radius;
                // Drawn 8 percent thicker than the radius, so that logs whose centres are 2.1
                // radii apart still touch.
                m.Paint(Woods[wood]).Cylinder(radius * 1.08f, span + 0.3f, 0, 8).Turned(0, 0, 90).At(at);

                // Bound in the yellow of what is there to be jumped: red is kept for what hurts.
                m.Paint(TrackModel.JumpYellow)
                    .Lathe([new(radius * 1.15f, -0.3f), new(radius * 1.15f, 0.3f)], 8)
                    .Turned(0, 0, 90)
                    .At(at + Vector3.Left * (span * 0.39f))
                    .Repeated(4, Vector3.Right * (span * 0.26f));
            }
        });

    /// <summary>
    /// The stands are spaced evenly, 0.4 in from each end: a span of 10 puts them at -4.6, 0 and
    /// 4.6.
    /// </summary>
    public static Shape HurdleStands(MeshBuilder m, float span) =>
        m.Group(() =>
            m.Paint(Steel)
                .Box(0.3f, 0.9f, 0.6f, 0.1f)
                .At(0.4f - span / 2, 0.45f, 0)
                .Repeated(3, Vector3.Right * (span / 2 - 0.4f))
        );

    public static Shape PostTrim(MeshBuilder m) =>
        m.Group(() =>
        {
            m.Paint(Steel).Cylinder(0.72f, 0.3f, 0.08f).At(0, 0.15f, 0);
            m.Paint("#FF3B4E").Dome(0.64f).Scaled(1, 0.85f, 1).At(0, 1.85f, 0);
        });

    /// <summary>The groove that a sliding or rising obstacle runs in.</summary>
    public static Shape Slot(MeshBuilder m, float span, float depth) =>
        m.Group(() => m.Paint("#33305C").Box(span, 0.1f, depth, 0.04f));

    public static Shape GateTowers(MeshBuilder m, float span) =>
        m.Group(() =>
        {
            Slot(m, span, 1);
            // The towers' inner faces stand 0.1 outside the span, and their tops reach 2.8, where
            // the roofs begin.
            m.Paint("#B7C0D4").Cylinder(0.85f, 5, 0.1f, 8).Grounded().At(span / 2 + 0.95f, 0.3f, 0).Mirrored();
            m.Paint("#FF4D5E").Cone(1.1f, 1.4f, 0, 8).At(span / 2 + 0.95f, 2.8f, 0).Mirrored();
        });

    public static Shape PendulumFrame(MeshBuilder m) =>
        m.Group(() =>
        {
            const float Top = PendulumLength + 1.2f;
            // Each post is Top + 10 high and centred at Top / 2 - 5, so it runs from -10 up to
            // Top. Its foot matches TrackModel.Floor when the frame stands at height zero.
            m.Paint(DarkWood).Box(0.7f, Top + 10, 0.7f, 0.12f).At(7.8f, Top / 2 - 5, 0).Mirrored();
            m.Paint(Woods[0]).Box(17, 0.8f, 0.9f, 0.15f).At(0, Top + 0.3f, 0);
            m.Paint(Gold).Sphere(0.55f, 8).At(0, Top, 0);
            m.Paint("#FF3B4E").Disc(1, 0.8f).At(0, 0.03f, 0);
        });

    public static Shape BouncePad(MeshBuilder m, float span, float depth) =>
        m.Group(() =>
        {
            // The layers top out at 0.09 and 0.17, with the arrows just above at 0.18.
            m.Paint("#F08A1C").Box(span, 0.3f, depth, 0.1f).At(0, -0.06f, 0);
            m.Paint(Gold).Box(span - 0.5f, 0.3f, depth - 0.4f, 0.12f).Glowing(0.4f).At(0, 0.02f, 0);
            m.Paint("#FFFFFF")
                .Extrude(Outlines.Arrow(1.5f, 1.6f), 0.05f)
                .Glowing()
                .Turned(90, 0, 0)
                .At(-span * 0.33f, 0.18f, 0)
                .Repeated(4, Vector3.Right * (span * 0.22f));
        });

    public static Shape BoostPad(MeshBuilder m) =>
        m.Group(() =>
        {
            m.Paint("#1E5FD8").Box(3.2f, 0.12f, 3.8f, 0.05f);
            m.Paint("#8FF3FF")
                .Extrude(Outlines.Chevron(2.3f, 1.2f), 0.04f)
                .Glowing()
                .Turned(90, 0, 0)
                .At(0, 0.07f, -1.05f)
                .Repeated(3, Vector3.Forward * 1.05f);
        });

    public static Shape MudPatch(MeshBuilder m) =>
        m.Group(() =>
        {
            m.Paint("#6B4226").Ball(2, 0.1f, 2, 14).Lumpy(0.03f);
            m.Paint("#8A5A36").Torus(1.95f, 0.16f, 14);
            m.Paint("#A3744A").Dome(0.22f, 6).At(0.9f, 0.06f, 0.3f).Around(3);
        });

    public static Shape EmberBed(MeshBuilder m) =>
        m.Group(() =>
        {
            m.Paint("#FF6A1F").Disc(1.9f, 0, 12).Glowing().At(0, 0.04f, 0);
            // Twelve coals stand on the rim of the glowing disc, whose radius is also 1.9, and
            // hide its edge.
            m.Paint("#4A2B33").Ball(0.42f, 0.24f, 0.5f, 5).At(1.9f, 0.05f, 0).Around(12);
            m.Paint("#B8262E").Ball(0.34f, 0.16f, 0.3f, 5).Glowing(0.5f).At(0.95f, 0.05f, 0).Around(6);
        });
}
