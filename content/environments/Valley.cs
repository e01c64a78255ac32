namespace Zephlings.Content;

/// <summary>
/// Builds a landscape's scene along +Z: water down the middle, where the track goes, then on either side three rows of
/// round terraces, a ridge of hills, and mountains on the horizon. It is the same every time.
/// </summary>
internal sealed class Valley(Landscape land, Scene scene)
{
    public const float WaterLevel = -7;
    public const float From = -130;
    public const float To = 950;

    /// <summary>
    /// How far out from the middle of the track a runner that falls off its side comes to rest on the water. What floats
    /// keeps beyond that, so that none is drawn through a runner waiting there for its return.
    /// </summary>
    private const float RunnersRest = 13;

    /// <summary>How much of the far scenery the air hides.</summary>
    private const float Haze = 0.6f;
    private const float LandmarkSpacing = 52;

    /// <summary>
    /// For each row: how near the middle its terraces come, and their smallest and largest radius. The near row keeps
    /// beyond where a runner that falls off the outer edge of a fork's way comes down, so that none comes to rest inside
    /// one.
    /// </summary>
    private static readonly (float Edge, float Smallest, float Largest)[] Rows =
    [
        (18.5f, 5, 7.5f),
        (21, 8, 11),
        (33, 10.5f, 14),
    ];

    private readonly SceneObject root = scene.Add(land.Name);
    private readonly List<Terrace> terraces = [];
    private readonly List<(Vector2 Centre, float Radius)> taken = [];
    private RandomState random = new(land.Name.Sum(letter => letter));

    public void Build()
    {
        Light();
        AddDistance();
        foreach (var side in (int[])[-1, 1])
        {
            for (var row = 0; row < Rows.Length; row++)
                AddTerraces(side, row);
        }

        AddLandmarks();
        terraces.ForEach(Plant);
        AddFlotsam();
        AddOverhead();
        AddWeather();
    }

    /// <summary>For what is seen however far away it is.</summary>
    private static Material Distant(float haze) => Asset.Create<Material>(material => material.MaxFog = haze);

    private static void AsTrimming(SceneObject model) => model.Require<MeshRenderer>().IsTrimming = true;

    private static bool Touch(Vector2 a, float aRadius, Vector2 b, float bRadius) =>
        Vector2.Distance(a, b) < aRadius + bRadius;

    private void Light()
    {
        var light = scene.Lighting;
        light.Skybox = Material.Sky(
            Color.Hex(land.Sky.Zenith),
            Color.Hex(land.Sky.Horizon),
            Color.Hex(land.Sky.Clouds)
        );
        (light.FogColor, light.FogStart, light.FogLimit) = (Color.Hex(land.Sky.Haze), 36, Haze);
        light.SunDirection = new(0.35f, -0.72f, 0.6f);
        light.SunColor = Color.Hex(land.Light.Sun);
        (light.AmbientSkyColor, light.AmbientEquatorColor) = (
            Color.Hex(land.Light.Above),
            Color.Hex(land.Light.Around)
        );
        light.AmbientGroundColor = light.AmbientEquatorColor.Darker(0.12f);
        root.Add(
            new LensFlare
            {
                Direction = land.Sun.Direction,
                Color = Color.Hex(land.Sun.Color),
                Size = land.Sun.Size,
            }
        );
    }

    private void AddDistance()
    {
        var water = Material.Water(Color.Hex(land.Water.Deep), Color.Hex(land.Water.Crests));
        var distant = Distant(Haze);
        water.MaxFog = Haze;
        root.AddModel("Ridges", MeshOf("ridges", m => Landforms.Ridges(m, land)), distant, new(0, WaterLevel, 0));

        // The horizon goes along with the viewer, so that it never comes nearer.
        var horizon = root.AddChild("Horizon", new(0, WaterLevel, 0));
        horizon.Add<FollowsView>();
        horizon.AddModel("Mountains", MeshOf("mountains", m => Landforms.Horizon(m, land)), distant);
        if (land.Vista is { } vista)
            horizon.AddModel("Vista", MeshOf("vista", vista), Distant(Haze * 0.7f));
        root.AddModel("Water", MeshOf("water", m => m.Plane(2400, 3200)), water, new(0, WaterLevel, (From + To) / 2));
    }

    private void AddTerraces(int side, int row)
    {
        var (edge, smallest, largest) = Rows[row];
        for (var z = From + random.Range(0, 10); z < To; )
        {
            var radius = random.Range(smallest, largest);
            var centre = new Vector2(side * (edge + radius * 1.1f + random.Range(0, 3f)), z + radius);
            var stretch = random.Range(0.86f, 1.14f);
            var variant = random.Range(0, 3);
            var mesh = MeshOf($"terrace {row}.{variant}", m => Landforms.Terrace(m, land, land.Terraces[row], variant));
            var model = root.AddScenery(mesh, at: new(centre.X, WaterLevel, centre.Y), yaw: random.Range(0, 360));
            model.LocalScale = new(radius / Landforms.TerraceRadius, stretch, radius / Landforms.TerraceRadius);
            terraces.Add(new(row, centre, radius, WaterLevel + land.Terraces[row] * stretch));

            // The near row stands where a runner that falls far off the side may come to rest: the camera comes in past
            // it rather than watch the runner through it.
            if (row == 0)
            {
                var height = land.Terraces[row] * stretch;
                var screen = root.AddChild("Terrace screen", new(centre.X, WaterLevel + height / 2, centre.Y));
                screen.Layer = Layers.Decor;
                screen.Add(new BoxCollider { Size = new(radius * 1.4f, height, radius * 1.4f) });
            }

            // The near row has gaps; the others overlap into an unbroken bank.
            z += radius * (row == 0 ? random.Range(1.7f, 3.4f) : random.Range(1.3f, 1.6f));
        }
    }

    private void AddLandmarks()
    {
        var turn = 0;
        for (var z = From + 66; z < To; z += LandmarkSpacing, turn++)
        {
            var landmark = land.Landmarks[turn % land.Landmarks.Length];
            var side = turn % 2 * 2 - 1;
            var site = terraces
                .Where(each => landmark.OnRow(each.Row) > 0)
                .MinBy(each => Vector2.Distance(each.Centre, new(side * 30, z)))!;
            Place(
                landmark.Prop,
                site,
                site.Centre - new Vector2(side * site.Radius * 0.2f, 0),
                yaw: 180 + side * 35,
                scale: 1
            );
        }
    }

    private void Plant(Terrace terrace)
    {
        if (terrace.Row == 1 && random.Value < 0.55f)
            Fence(terrace);

        var overhangs = terraces.FindAll(other =>
            other.Top > terrace.Top && Touch(other.Centre, other.Radius, terrace.Centre, terrace.Radius)
        );
        var neighbours = taken.FindAll(prop => Touch(prop.Centre, prop.Radius, terrace.Centre, terrace.Radius));
        foreach (var planting in land.Plantings)
        {
            var count = (int)(planting.OnRow(terrace.Row) + random.Value);
            for (var tries = 0; count > 0 && tries < 8; tries++)
            {
                var scale = random.Range(0.8f, 1.2f);
                var room = planting.Prop.Footprint * scale;
                var spot = terrace.Centre + random.InsideUnitCircle * MathF.Max(terrace.Radius * 0.84f - room, 0);
                if (
                    overhangs.Exists(other => Touch(other.Centre, other.Radius, spot, room * 0.8f))
                    || neighbours.Exists(prop => Touch(prop.Centre, prop.Radius, spot, room * 0.8f))
                )
                    continue;

                neighbours.Add((spot, room));
                Place(planting.Prop, terrace, spot, random.Range(140, 220), scale);
                count--;
            }
        }
    }

    private void Fence(Terrace terrace)
    {
        var fence = MeshOf("fence", m => Landforms.FenceRound(m, land));
        var yaw = terrace.Centre.X > 0 ? -105 : 105;
        AsTrimming(
            root.AddScenery(
                fence,
                at: terrace.Above(terrace.Centre),
                yaw: yaw,
                scale: terrace.Radius / Landforms.TerraceRadius
            )
        );
    }

    private void Place(Prop prop, Terrace terrace, Vector2 spot, float yaw, float scale)
    {
        taken.Add((spot, prop.Footprint * scale));
        var mesh = MeshOf(prop.Name, m => Landforms.WithShade(m, land, prop));
        var model = root.AddScenery(mesh, at: terrace.Above(spot), yaw: yaw, scale: scale);
        if (prop.IsTrimming)
            AsTrimming(model);
        prop.Animate?.Invoke(model);
    }

    private void AddFlotsam()
    {
        for (var z = From; z < To; z += random.Range(2.5f, 7))
        {
            var prop = land.Flotsam[random.Range(0, land.Flotsam.Length)];
            var scale = random.Range(0.7f, 1.3f);
            var reach = prop.Footprint * scale;
            var at = new Vector3(
                (RunnersRest + reach + random.Range(0, 4f)) * Maths.Sign(random.Value - 0.5f),
                WaterLevel + random.Range(0.04f, 0.14f),
                z
            );
            if (terraces.Exists(terrace => Touch(terrace.Centre, terrace.Radius, new(at.X, at.Z), reach)))
                continue;
            var mesh = MeshOf(prop.Name, prop.Recipe);
            AsTrimming(root.AddScenery(mesh, at: at, yaw: random.Range(0, 360), scale: scale));
        }
    }

    private void AddOverhead()
    {
        var distant = Distant(Haze);
        foreach (var (prop, every, aside, height) in land.Overhead)
        {
            var side = Maths.Sign(random.Value - 0.5f);
            for (var z = every * 0.55f; z < To; z += every, side = -side)
                root.AddScenery(
                    MeshOf(prop.Name, prop.Recipe),
                    distant,
                    new(side * aside, height + random.Range(0, 3f), z),
                    yaw: random.Range(-12, 12)
                );
        }
    }

    private void AddWeather()
    {
        root.Add(new Weather { isRaining = land.IsRaining });
        var air = root.AddChild("Air");
        air.Add<AmbianceParticlesPerformance>();
        air.Add(new FollowsView { lead = 16 });
        foreach (var emitter in land.Air())
            air.AddChild(emitter.Shape.ToString(), new(0, emitter.Direction.Y < -0.5f ? 11 : 3, 0)).Add(emitter);
    }

    private Mesh MeshOf(string name, Action<MeshBuilder> recipe) => Mesh.Define($"{land.Name} {name}", recipe);

    private sealed record Terrace(int Row, Vector2 Centre, float Radius, float Top)
    {
        public Vector3 Above(Vector2 spot) => new(spot.X, Top, spot.Y);
    }
}
