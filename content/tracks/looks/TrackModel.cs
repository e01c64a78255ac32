namespace Zephlings.Content;

/// <summary>
/// Gathers everything fixed that a stretch shows into one mesh for each material and section. Surfaces that an
/// environment colours are painted in greys, which shade its colour.
/// </summary>
internal sealed partial class TrackModel
{
    private const float Bevel = 0.16f;
    private const float Floor = -10;
    private const float LedgeArrowSpacing = 1.6f;

    /// <summary>What is there to be jumped onto or over wears the yellow of the main action, not the red of what hurts.</summary>
    public const string JumpYellow = "#FFC928";
    private const string LedgeArrow = "#FFFDF4";
    private const float SectionLength = 28;

    /// <summary>The strata under a deck, from the top down: thickness, how far each stands out, and its shade.</summary>
    private static readonly (float Thickness, float Out, float Shade)[] Strata =
    [
        (1.1f, -0.1f, 1),
        (0.7f, 0.1f, 0.8f),
        (1.8f, -0.25f, 0.93f),
        (1, 0.05f, 0.72f),
    ];

    private readonly OrderedDictionary<(Material, int Section, bool IsTrimming), List<Action<MeshBuilder>>> recipes =
    [];
    private readonly List<(Vector3 Edge, int Side, bool IsLedge)> marks = [];
    private readonly List<Leg> surfaces = [];

    // Room taken beside the deck by what could hide a runner going over the edge, which the camera keeps out of its way.
    private readonly List<(Vector3 Centre, Vector3 Size)> screens = [];

    /// <summary>Keeps room for something that could hide a runner, which the camera keeps out of its way.</summary>
    public void Screen(Vector3 centre, Vector3 size) => screens.Add((centre, size));

    /// <summary>How far along the stretch the next things are drawn.</summary>
    public float Distance { get; set; }

    /// <param name="isTrimming">Small enough to be left out at a distance.</param>
    public void Draw(Material material, Action<MeshBuilder> recipe, bool isTrimming = false)
    {
        var key = (material, (int)(Distance / SectionLength), isTrimming);
        recipes.TryAdd(key, []);
        recipes[key].Add(recipe);
    }

    public void AddTo(SceneObject root)
    {
        marks.ForEach(mark => DrawMark(mark.Edge, mark.Side, mark.IsLedge));
        foreach (var ((material, _, isTrimming), parts) in recipes)
            root.AddScenery(Mesh.Build(m => parts.ForEach(part => m.Group(() => part(m)))), material)
                .Require<MeshRenderer>()
                .IsTrimming = isTrimming;
        foreach (var (centre, size) in screens)
        {
            var screen = root.AddChild("Outcrop", centre);
            screen.Layer = Layers.Decor;
            screen.Add(new BoxCollider { Size = size });
        }
    }

    /// <summary>A bevelled top on a darker lip, over a layered cliff.</summary>
    public void Slab(Leg leg, Material surface)
    {
        surfaces.Add(leg);

        // The top overhangs by its bevel, so that level neighbours join without a groove.
        Draw(
            surface,
            m =>
            {
                m.Box(leg.FromWidth + 2 * Bevel, 0.42f, leg.Length + 2 * Bevel, Bevel).At(0, -0.21f, 0).Warped(leg.Fit);
                m.Paint(Grey(0.72f))
                    .Box(leg.FromWidth + 0.6f, 0.4f, leg.Length + 0.1f, Bevel)
                    .At(0, -0.5f, 0)
                    .Warped(leg.Fit);
            }
        );
        Draw(TrackMaterials.Cliff, m => Cliff(m, leg));
        if (leg.From.Y != leg.To.Y)
            Draw(TrackMaterials.Markings, m => Chevrons(m, leg));
    }

    public void Bridge(Leg leg)
    {
        surfaces.Add(leg);
        Draw(
            Material.Default,
            m =>
            {
                var (count, half) = (Maths.RoundToInt(leg.Length), leg.FromWidth / 2);
                var pitch = leg.Length / count;
                for (var i = 0; i < count; i++)
                    m.Paint(TrackProps.Woods[i * i % 3])
                        .Box(leg.FromWidth + i % 2 * 0.25f, 0.3f, pitch - 0.06f, 0.05f)
                        .At(leg.From + new Vector3(0, -0.15f, (i + 0.5f) * pitch));
                m.Paint(TrackProps.DarkWood)
                    .Box(leg.FromWidth - 0.4f, 0.4f, leg.Length)
                    .At(leg.Middle + Vector3.Down * 0.45f);
                var piers = Math.Max(1, (int)(leg.Length / 5));
                m.Rod(new(half + 0.2f, Floor, 0), new(half + 0.2f, 0.25f, 0), 0.26f, 6)
                    .Mirrored()
                    .Repeated(piers + 1, Vector3.Forward * ((leg.Length - 1) / piers))
                    .At(leg.From + Vector3.Forward * 0.5f);
            }
        );
    }

    public void Rail(Vector3 from, Vector3 to) =>
        Draw(
            Material.Default,
            m =>
            {
                var bays = Math.Max(1, Maths.RoundToInt(Vector3.Distance(from, to) / 2.6f));
                m.Paint("#FFFFFF")
                    .Lathe([new(0.17f, -0.3f), new(0.17f, 1), new(0, 1.2f)], 4)
                    .Repeated(bays + 1, (to - from) / bays)
                    .At(from);
                m.Paint("#F3E6CC").Rod(from, to, 0.09f, 4).At(0, 0.4f, 0).Repeated(2, Vector3.Up * 0.42f);
            }
        );

    /// <summary>Water that crosses the deck and pours off both sides. Foam and lily pads tell it from a hole over the lake.</summary>
    public void Stream(Leg leg, float depth)
    {
        Draw(
            Material.Default,
            m => TrackProps.Shallows(m, leg.FromWidth, leg.Length).At(leg.Middle + Vector3.Down * 0.1f)
        );
        Draw(
            TrackMaterials.Cliff,
            m =>
                Cliff(
                    m,
                    leg with
                    {
                        From = leg.From + Vector3.Up * (0.5f - depth),
                        To = leg.To + Vector3.Up * (0.5f - depth),
                    }
                )
        );
        Draw(
            TrackMaterials.Water,
            m =>
            {
                var half = leg.FromWidth / 2 + 0.3f;
                m.Plane(2 * half, leg.Length).At(leg.Middle + Vector3.Down * 0.1f);
                m.Surface(
                        5,
                        1,
                        (u, v) =>
                            new Vector3(half + 1.6f * u, -0.1f + (Floor - leg.From.Y) * u * u, (v - 0.5f) * leg.Length)
                    )
                    .Mirrored()
                    .At(leg.Middle);
            }
        );
    }

    /// <summary>A column from far below, for something that stands beside the track.</summary>
    public void Pedestal(Vector3 top, float radius = 1.4f) =>
        Draw(
            TrackMaterials.Cliff,
            m =>
            {
                m.Cylinder(radius, 0.7f, 0.15f, 8).At(top + Vector3.Down * 0.35f);
                m.Paint(Grey(0.78f)).Cone(radius, top.Y - Floor - 0.5f, radius * 0.7f, 6).At(top with { Y = Floor });
            }
        );

    /// <summary>A striped band along an edge. It is drawn last, when the width of the slab it lies on is known.</summary>
    public void MarkEdge(Vector3 edge, int side) => marks.Add((edge, side, false));

    /// <summary>A yellow lip with arrows pointing up along the top of a face that is there to be jumped onto.</summary>
    public void MarkLedge(Vector3 edge) => marks.Add((edge, 1, true));

    private static Color Grey(float shade) => new(shade, shade, shade, 1);

    /// <summary>Seen from behind a slope looks much like the flat, so it is marked.</summary>
    private static void Chevrons(MeshBuilder m, Leg leg) =>
        m.Extrude(Outlines.Chevron(leg.FromWidth / 3, 1.6f), 0.04f)
            .Turned(90, 0, 0)
            .At(0, 0.01f, -leg.Length * 0.28f)
            .Repeated(3, Vector3.Forward * (leg.Length * 0.28f))
            .Warped(leg.Fit);

    private static void Cliff(MeshBuilder m, Leg leg) =>
        m.Group(() =>
            {
                var top = -0.6f;
                foreach (var (thickness, jut, shade) in Strata)
                {
                    m.Paint(Grey(shade))
                        .Box(leg.FromWidth + 2 * jut, thickness + 0.1f, leg.Length + Math.Min(jut, 0), 0.2f)
                        .At(0, top - thickness / 2, 0);
                    top -= thickness;
                }
                var rest = top - Floor + Math.Max(leg.From.Y, leg.To.Y);
                m.Box(leg.FromWidth - 0.6f, rest, leg.Length - 0.3f)
                    .Graded(Grey(0.5f), Grey(0.85f))
                    .At(0, top - rest / 2, 0);
            })
            .Warped(leg.Fit);

    private void DrawMark(Vector3 edge, int side, bool isLedge)
    {
        var z = Distance = edge.Z + side * 0.25f;
        foreach (var leg in surfaces.Where(leg => leg.Spans(z) && Vector3.Distance(leg.At(z), edge) < 0.5f))
        {
            var width = leg.WidthAt(z) + 0.4f;
            var lip = edge + new Vector3(0, -0.2f, side * 0.25f);
            if (!isLedge)
            {
                Draw(TrackMaterials.Edge, m => m.Box(width, 0.5f, 0.9f, 0.08f).At(lip));
                continue;
            }
            Draw(
                Material.Default,
                m =>
                {
                    m.Paint(JumpYellow).Box(width, 0.5f, 0.9f, 0.08f).At(lip);
                    var arrows = Math.Max(3, (int)(width / LedgeArrowSpacing));
                    m.Paint(LedgeArrow)
                        .Extrude(Outlines.Chevron(0.62f, 0.34f), 0.04f)
                        .At(-(arrows - 1) * LedgeArrowSpacing / 2, 0, -0.47f)
                        .Repeated(arrows, Vector3.Right * LedgeArrowSpacing)
                        .At(lip);
                }
            );
        }
    }
}
