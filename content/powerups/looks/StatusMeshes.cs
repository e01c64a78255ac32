/*
 * Builds the meshes that StatusProps hangs on a runner. Mud boots, jelly mould and ice block rise
 * from y 0, because they are placed at the feet, while the bubble, star ring and cloud are laid
 * out about the origin. Moving a model within its recipe therefore shifts it on the runner as
 * well. The jelly mould borrows its ribs from PowerUpMeshes.Fluted, so it matches the pudding on a
 * jelly patch.
 */
namespace Zephlings.Content;

/// <summary>The models of what runners wear during status effects.</summary>
internal static class StatusMeshes
{
    public static Mesh MudBoots =>
        Mesh.Define(
            "Mud boots",
            m =>
            {
                var mud = Element.Mud;
                // Scaling by 0.65 lowers the dome from 0.62 to about 0.4, and the blobs below are
                // centred on its rim at 0.62.
                m.Dome(0.62f).Scaled(1, 0.65f, 1).Lumpy(0.09f).Graded(mud.Dark, mud.Light).Glossy();
                m.Paint(mud.Dark).Ball(0.2f, 0.12f, 0.2f, 8).At(0.62f, 0.08f, 0).Around(5).Glossy();
            }
        );

    /// <summary>
    /// The profile begins and ends at radius 0, which closes the mould below and above. It has 24
    /// sides for the same reason as the pudding, three to each rib.
    /// </summary>
    public static Mesh JellyMould =>
        Mesh.Define(
            "Jelly mould",
            m =>
                m.Lathe(
                        [
                            new(0, 0),
                            new(0.9f, 0),
                            new(0.92f, 0.5f),
                            new(0.8f, 0.8f),
                            new(0.82f, 1.35f),
                            new(0.66f, 1.8f),
                            new(0, 1.95f),
                        ],
                        24
                    )
                    .Warped(PowerUpMeshes.Fluted)
                    .Graded("#FF1FC8", "#FF8CFF")
                    .Glowing(0.7f)
                    .Glossy()
        );

    public static Mesh IceBlock =>
        Mesh.Define(
            "Ice block",
            m =>
            {
                // The box is 2 high and centred, so raising it by 1 puts its underside at 0.
                m.Box(1.45f, 2, 1.45f, 0.16f).Faceted().At(0, 1, 0).Graded("#3FA4FF", "#C4E8FF").Glowing(0.7f).Glossy();
                m.Paint("#BFEFFF").Cone(0.24f, 0.8f, sides: 5).Faceted().Turned(0, 0, -24).At(0.85f, 0.3f, 0).Around(7);
            }
        );

    /// <summary>
    /// Each star stands 0.62 out from the axis, so a spin about Y carries the four round the head.
    /// </summary>
    public static Mesh StarRing =>
        Mesh.Define(
            "Star ring",
            m =>
                m.Paint(Palette.Yellow)
                    .Extrude(Outlines.Star(0.24f, 0.12f), 0.1f, 0.03f)
                    .Glowing(0.6f)
                    .At(0, 0, 0.62f)
                    .Around(4)
        );

    public static Mesh Wings =>
        Mesh.Define(
            "Wings",
            m =>
                m.Group(() =>
                    {
                        // Raising a feather by half its length puts its root at the origin, so the
                        // three fan out from one point when tilted. The longest is the steepest;
                        // the shortest, at 98 degrees, droops 8 below level.
                        foreach (var (length, tilt) in new[] { (0.95f, 48), (0.8f, 72), (0.6f, 98) })
                            m.Extrude(Outlines.Leaf(0.32f, length), 0.07f).At(0, length / 2, 0).Turned(0, 0, -tilt);
                    })
                    .Graded(Palette.Orange, Palette.Yellow)
                    .Glowing()
                    .Turned(0, 25, 0)
                    .At(0.12f, 0, 0)
                    .Mirrored()
        );

    public static Mesh Cloud =>
        Mesh.Define(
            "Thundercloud",
            m =>
                m.Group(() =>
                    {
                        m.Sphere(0.58f).At(0, 0.15f, 0);
                        // Scaling after Around squashes the whole ring of puffs into an oval, with
                        // centres up to 0.69 out along X but 0.48 along Z.
                        m.Sphere(0.42f, 10).At(0.6f, 0, 0).Around(5).Scaled(1.15f, 1, 0.8f);
                    })
                    .Graded("#34345C", "#8C8FBF")
        );

    public static Mesh Lightning =>
        Mesh.Define("Lightning", m => m.Paint("#FFF04A").Extrude(Outlines.Bolt(0.75f, 1.6f), 0.14f).Glowing());

    public static Mesh Bubble =>
        Mesh.Define("Bubble", m => m.Sphere(1.15f, 20).Graded("#2FA8FF", "#E0C4FF").Glowing(0.9f).Glossy());

    public static Mesh Magnet =>
        Mesh.Define(
            "Magnet",
            m =>
            {
                // The five points trace a U from one tip down to -0.4 and up to the other.
                m.Paint(Palette.Red)
                    .Tube(
                        [
                            new(-0.36f, 0.25f, 0),
                            new(-0.34f, -0.15f, 0),
                            new(0, -0.4f, 0),
                            new(0.34f, -0.15f, 0),
                            new(0.36f, 0.25f, 0),
                        ],
                        0.15f
                    )
                    .Glossy();
                // The pale cap is wider than the tube, 0.17 against 0.15, and spans 0.21 to 0.47,
                // so it swallows the tube's end at 0.25. Mirrored makes the other one.
                m.Paint("#EAF0FF").Cylinder(0.17f, 0.26f, 0.03f).At(0.36f, 0.34f, 0).Mirrored();
            }
        );
}
