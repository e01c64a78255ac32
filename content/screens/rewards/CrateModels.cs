/*
 * Models the three crates from one recipe, with a Look supplying colours, emblem and gloss. Build
 * makes a template from a floor, four wall nodes and a lid, and uses the same Panel mesh for walls
 * and lid. CrateOpening animates the parts by the names from Lid and Wall, so those names and the
 * hinge positions are what its clips rely on.
 */
namespace Zephlings.Content;

/// <summary>
/// The three crates, two metres wide and standing on their origin. Each is a floor, a lid and four walls hinged at the
/// foot, under the same names, so that one animation opens them all.
/// </summary>
public static class CrateModels
{
    internal const string Lid = "Lid";
    internal const int WallCount = 4;

    private const float Side = 2;
    private const float Beam = 0.3f;

    public static SceneObject Wood => Build("Wood crate", new("#E8A962", "#C47C38", "#9A5A26", "#7C431B", Paw));

    public static SceneObject Silver =>
        Build("Silver crate", new("#6CCBFF", "#2389F0", "#A9BBDF", "#EAF1FF", Star, Gloss: 1));

    public static SceneObject Gold =>
        Build("Gold crate", new("#C583FF", "#8A3CEB", "#FFC72E", "#FFE25A", Star, Gloss: 1));

    internal static string Wall(int index) => $"Wall {index}";

    private static SceneObject Build(string name, Look look) =>
        Assets.Template(
            name,
            crate =>
            {
                var paint = Assets.Once("Crate paint", () => Material.Toon());
                // Colours are painted into the mesh, so each crate needs a panel under its own
                // name, while a single material serves them all.
                var panel = Mesh.Define($"{name} panel", m => Panel(m, look));
                crate.AddModel(
                    "Floor",
                    Mesh.Define($"{name} floor", m => m.Paint(look.Frame).Box(1.8f, 0.2f, 1.8f, 0.05f).At(0, 0.1f, 0)),
                    paint
                );

                for (var i = 0; i < WallCount; i++)
                {
                    var facing = Quaternion.Euler(0, i * 90, 0);
                    // The hinge lies (2 - 0.3) / 2 = 0.85 from the centre at ground level, which
                    // puts the beam's outer face at 1. The panel is raised by half its height, so
                    // turning this node swings the wall about its foot.
                    var wall = crate.AddChild(Wall(i), facing * Vector3.Back * (Side - Beam) / 2);
                    wall.LocalRotation = facing;
                    wall.AddModel("Panel", panel, paint, Vector3.Up * Side / 2);
                }

                // The lid's middle is at 2 - 0.15 + 0.06 = 1.91. Turning it by 90 degrees lays the
                // panel flat with its emblem upwards, and the scale of 1.06 makes it overhang each
                // wall by 0.06.
                var lid = crate.AddChild(Lid, Vector3.Up * (Side - Beam / 2 + 0.06f)).AddModel("Panel", panel, paint);
                lid.LocalRotation = Quaternion.Euler(90, 0, 0);
                lid.LocalScale = new Vector3(1.06f);
            }
        );

    /// <summary>Planks in a studded frame, upright about the origin, with the emblem facing -Z.</summary>
    private static void Panel(MeshBuilder m, Look look)
    {
        const float Edge = (Side - Beam) / 2;
        // Four planks centred at -0.555, -0.185, 0.185 and 0.555 reach 0.74 up and down. The
        // frame's inner edge is at 0.7, so their ends are tucked behind it and no gap shows.
        m.Box(1.6f, 0.37f, 0.14f, 0.04f).Graded(look.Shade, look.Plank).At(0, -0.555f, 0).Repeated(4, new(0, 0.37f, 0));
        m.Paint(look.Frame)
            .Box(Side, Beam, Beam, 0.07f, 2)
            .Glossy(look.Gloss)
            .At(0, Edge, 0)
            .Around(4, Vector3.Forward);
        m.Paint(look.Trim).Ball(0.07f, 0.07f, 0.05f, 8).Glossy().At(Edge, Edge, -Beam / 2).Around(4, Vector3.Forward);
        m.Group(() => look.Emblem(m)).Glossy(look.Gloss).At(0, 0, -0.1f);
    }

    private static void Star(MeshBuilder m) => m.Extrude(Outlines.Star(0.6f, 0.3f), 0.16f, 0.05f);

    private static void Paw(MeshBuilder m)
    {
        m.Ball(0.32f, 0.25f, 0.07f).At(0, -0.2f, 0);
        m.Ball(0.12f, 0.17f, 0.07f).At(0.16f, 0.28f, 0).Mirrored();
        m.Ball(0.11f, 0.15f, 0.07f).Turned(0, 0, -25).At(0.42f, 0.08f, 0).Mirrored();
    }

    /// <summary>
    /// The first four values are all strings given by position, so swapping two still compiles and
    /// only shows as wrong colours.
    /// </summary>
    private sealed record Look(
        string Plank,
        string Shade,
        string Frame,
        string Trim,
        Action<MeshBuilder> Emblem,
        float Gloss = 0
    );
}
