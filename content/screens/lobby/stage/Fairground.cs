/*
 * Builds the lobby's 3D surroundings under a given root and sets the sky, sun and fog on the
 * lighting passed in. Build places the podium, track, fence and arch itself, then hands over to
 * AddFair, AddGreenery and AddDistance, which work outward from the podium toward larger z. Plant
 * pairs a mesh with a blob shadow at each spot, and Loop gives the windmill and the balloons their
 * endless movement. Positions are fixed numbers, so each build gives the same scene.
 */
namespace Zephlings.Content;

/// <summary>The lobby's 3D scene, seen along +Z: a podium at the origin, a track behind it and a fair beyond.</summary>
internal static class Fairground
{
    /// <summary>How far behind the podium the middle of the track lies.</summary>
    public const float TrackDepth = 3;

    public static void Build(SceneObject root, Lighting lighting)
    {
        lighting.Skybox = Material.Sky(Color.Hex("#2E9BFF"), Color.Hex("#C8EEFF"));
        // The sun's light travels down and along +Z, the way the camera looks, so it falls on the
        // sides of things that face the viewer.
        lighting.SunDirection = new Vector3(0.4f, -0.65f, 0.65f);
        (lighting.FogStart, lighting.FogEnd) = (14, 110);

        var lawn = Material.Patterned(SurfacePattern.Patches, Color.Hex("#83DC52"), Color.Hex("#74D24B"), 1.6f);
        // The lawn lies 0.01 below zero, so that blob shadows and props placed at y = 0 do not
        // share its plane and flicker against it.
        root.AddModel("Lawn", Mesh.Define("Lobby lawn", m => m.Plane(260, 140).At(0, -0.01f, 55)), lawn);
        root.AddModel("Podium", FairProps.Podium);
        root.AddChild("Podium shadow").Add(new BlobShadow { Radius = 1.95f, Opacity = 0.35f });
        root.AddScenery(FairProps.Track, at: new(0, 0, TrackDepth));
        root.AddScenery(FairProps.Fence, at: new(0, 0, 5.4f));
        root.AddModel("Arch", FairProps.Arch, Material.Toon(rim: 0.2f), new(0, 0, 7));

        AddFair(root);
        AddGreenery(root);
        AddDistance(root);
        root.AddChild("Petals", new(0, 5, 3)).Add(Petals());
    }

    private static void AddFair(SceneObject root)
    {
        // Bunting hangs in a line at z = 7.6, just behind the arch at z = 7. The two inner pieces
        // stand 8.4 apart, which keeps the middle open, and those on the left are turned half
        // round to mirror those on the right.
        foreach (var x in new[] { -10.2f, -4.2f, 4.2f, 10.2f })
            root.AddScenery(FairProps.Bunting, at: new(x, 0, 7.6f), yaw: x < 0 ? 180 : 0);
        root.AddScenery(FairProps.Tent(Palette.Red), at: new(-7.4f, 0, 12), yaw: -20);
        root.AddScenery(FairProps.Tent(Palette.Blue), at: new(7.8f, 0, 13), yaw: 20);
        root.AddScenery(FairProps.Tent(Palette.Purple), at: new(15, 0, 16), yaw: 30, scale: 1.2f);
    }

    private static void AddGreenery(SceneObject root)
    {
        Plant(
            root,
            FairProps.Tree,
            (-11.5f, 11, 1.1f),
            (-10, 19, 1.3f),
            (-16, 15, 1.4f),
            (11.2f, 10.5f, 1.05f),
            (19, 12, 1.3f),
            (7.5f, 24, 1.1f),
            (-21, 22, 1.5f),
            (20, 27, 1.5f),
            (-6.5f, 31, 1)
        );
        Plant(root, FairProps.Blossom, (-6.6f, 18, 1), (12, 20, 1.3f), (-14.5f, 9.5f, 1), (-16, 28, 1.4f));
        // Most bushes follow the back of the fence at z = 5.4. The two with a negative z stand
        // beside the podium and are smaller, since they are nearest the camera.
        Plant(
            root,
            FairProps.Bush,
            (-4.7f, 6.3f, 1),
            (4.8f, 6.4f, 1.1f),
            (-8.6f, 6.5f, 1.2f),
            (8.2f, 6.3f, 0.9f),
            (12, 6.6f, 1.2f),
            (-4.9f, -0.9f, 0.7f),
            (5.2f, -0.6f, 0.75f)
        );
        // The flowers stay at z below 1, in front of the track, whose middle is at TrackDepth.
        // Their yaw comes from x, so neighbours differ without any random numbers: x = -2.2 gives
        // -15.4 degrees.
        foreach (
            var (x, z) in new[]
            {
                (-2.2f, 0.7f),
                (2.3f, 0.5f),
                (-2, -0.9f),
                (1.9f, -1.1f),
                (-3.7f, 0.2f),
                (3.8f, 0.9f),
                (-3.1f, -1.9f),
                (3.3f, -1.7f),
                (5.6f, 0.8f),
                (-5.8f, 0.9f),
            }
        )
            root.AddScenery(FairProps.Flowers, at: new(x, 0, z), yaw: x * 7);
    }

    private static void AddDistance(SceneObject root)
    {
        foreach (
            var (x, z, size) in new[]
            {
                (-34, 52, 20),
                (-14, 46, 11),
                (4, 72, 20),
                (20, 48, 15),
                (44, 56, 22),
                (-58, 66, 24),
            }
        )
            root.AddScenery(FairProps.Hill, at: new(x, 0, z), scale: size);

        var windmill = root.AddModel("Windmill", FairProps.Windmill, at: new(20, 4.4f, 47));
        // The clip below finds this child by its name, so "Sails" has to be the same in both
        // places. One loop of 14 seconds is a full turn of -360 degrees, so its end meets its
        // start without a jump.
        windmill.AddModel("Sails", FairProps.Sails, at: new(0, 4.3f, -1.5f));
        Loop(windmill, new AnimationClip(14, loops: true).Turn("Sails", t => new Vector3(0, 0, -360 * t)));

        foreach (
            var (color, at) in new (Color, Vector3)[]
            {
                (Palette.Orange, new(-15, 8.5f, 40)),
                (Palette.Pink, new(-30, 13, 62)),
                (Palette.Teal, new(13, 15, 62)),
            }
        )
        {
            // The height of a balloon doubles as the length of its loop, 8.5, 13 or 15 seconds, so
            // the three do not bob in step. The sine is 0 at both ends of the loop and reaches 0.6
            // a quarter of the way through.
            var drift = new AnimationClip(at.Y, loops: true).Move(
                "",
                t => new Vector3(0, 0.6f * MathF.Sin(t * MathF.Tau), 0)
            );
            Loop(root.AddModel("Balloon", FairProps.Balloon(color), at: at), drift);
        }
    }

    private static void Plant(SceneObject root, Mesh plant, params (float X, float Z, float Scale)[] spots)
    {
        foreach (var (x, z, scale) in spots)
        {
            root.AddScenery(plant, at: new(x, 0, z), yaw: x * 3, scale: scale);
            // The shadow is a separate child of the root, not of the plant, so it has to be given
            // the same spot and scale. A tree of scale 1.1 gets a radius of 1.43.
            root.AddChild("Shadow", new(x, 0, z)).Add(new BlobShadow { Radius = 1.3f * scale, Opacity = 0.25f });
        }
    }

    private static void Loop(SceneObject model, AnimationClip clip) =>
        model.Add(new Animator { Graph = AnimatorGraph.Of(clip) });

    /// <summary>
    /// With a rate of 5 and a lifetime of 7, about 35 petals are in the air at once, and Prewarm
    /// has them there from the first frame. They fall between 3.5 and 5.6 from a height of 5, so a
    /// change to speed or lifetime moves where they vanish.
    /// </summary>
    private static ParticleEmitter Petals() =>
        new()
        {
            Shape = ParticleShape.Confetti,
            Palette = [Color.White, Palette.Yellow, Palette.Pink, Palette.Blue],
            Area = new Vector3(14, 0, 5),
            Direction = Vector3.Down,
            Rate = 5,
            Prewarm = true,
            Speed = (0.5f, 0.8f),
            Lifetime = 7,
            Size = (0.07f, 0.11f),
            Spin = (40, 140),
            Flutter = 0.3f,
            FadeOut = 0.15f,
        };
}
