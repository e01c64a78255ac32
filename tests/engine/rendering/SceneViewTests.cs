/*
 * Checks which meshes, shadows and particles a SceneView gathers when it looks through a camera.
 * The tests share one world object, a camera with its far clip at 100, and a unit cube of 12
 * triangles. The view's lists are filled by a look, so a change in the scene is followed by
 * another look, often through TrianglesDrawn, before anything is compared.
 */
namespace Zephlings.Tests;

public class SceneViewTests : EngineTest
{
    private readonly SceneView view = new();
    private readonly SceneObject world;
    private readonly Camera camera;
    private readonly Mesh cube;

    public SceneViewTests()
    {
        world = new SceneObject("World").Spawn();
        camera = world.AddChild("Camera").Add(new Camera { FarClip = 100 });
        cube = Mesh.Build(m => m.Box(1, 1, 1));
    }

    [Fact]
    public void The_picture_and_screen_points_agree_and_have_x_on_the_right()
    {
        camera.Owner.SetPose(new(1, 2, 3), Quaternion.Euler(10, 20, 0));
        // Two to the right, one up and ten ahead in the camera's own space, so it must land right
        // of and above the middle of the screen.
        var point = camera.Owner.TransformPoint(new(2, 1, 10));
        view.LookThrough(camera);

        var clip = Vector4.Transform(point, view.ViewProjection);
        var screen = camera.WorldToScreen(point);
        Assert.True(screen is { X: > 960, Y: > 540 });
        Assert.Equal(10, screen.Z, 3);
        // Clip coordinates run from -1 to 1, so adding 1 and multiplying by half the screen's size
        // gives pixels: 0 becomes 960.
        Assert.Equal((clip.X / clip.W + 1) * 960, screen.X, 0.1f);
        Assert.Equal((clip.Y / clip.W + 1) * 540, screen.Y, 0.1f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(screen)), 0.001f);
        // A negative depth is how a caller can tell that a point is behind the camera.
        Assert.True(camera.WorldToScreen(camera.Owner.TransformPoint(Vector3.Back)).Z < 0);
    }

    /// <summary>
    /// At depth 10 a cube centred at 10.5 still counts as in view and one at 12 doesn't. At 150,
    /// past the far clip, it is drawn only when its fog stops at half.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, true)]
    [InlineData(10.5f, 10, 1, true)]
    [InlineData(12, 10, 1, false)]
    [InlineData(0, -5, 1, false)]
    [InlineData(0, 150, 1, false)]
    [InlineData(0, 150, 0.5f, true)]
    public void Only_what_is_in_view_is_drawn_and_far_scenery_ignores_the_far_clip(
        float x,
        float z,
        float maxFog,
        bool isDrawn
    )
    {
        world.AddModel("Cube", cube, Asset.Create<Material>(material => material.MaxFog = maxFog), new(x, 0, z));
        Assert.Equal(isDrawn ? 12 : 0, TrianglesDrawn());
    }

    [Fact]
    public void Static_meshes_merge_and_the_merge_follows_every_change()
    {
        var cubes = Enumerable.Range(0, 5).Select(i => world.AddScenery(cube, at: new(i, 0, 10))).ToList();
        // Five cubes of 12 triangles each, in a single item.
        Assert.Equal((60, 1), (TrianglesDrawn(), view.Solid.Length));
        var merged = view.Solid[0].Data;

        cubes[0].SetActive(false);
        EngineObject.DestroyNow(cubes[1]);
        cubes[2].Position = new(0, 0, -60);
        cubes[3].Require<MeshRenderer>().Material = Material.Lit(Color.Red);
        // One cube is hidden, one destroyed and one behind the camera. The recoloured cube can't
        // share an item with the last one, which leaves 24 triangles in two items.
        Assert.Equal((24, 2), (TrianglesDrawn(), view.Solid.Length));
        Assert.True(merged.IsRetired);

        cubes[0].SetActive(true);
        Assert.Equal(36, TrianglesDrawn());
    }

    [Fact]
    public void Static_meshes_are_merged_at_every_range_while_there_is_time_not_as_a_camera_comes_near()
    {
        foreach (var i in Enumerable.Range(0, 5))
            world.AddScenery(cube, at: new(i, 0, 10));
        view.LookThrough(camera);
        // Ten seconds is ample time to make the merges ahead of need.
        RenderWorld.PrepareMeshes(TimeSpan.FromSeconds(10));

        foreach (var z in (ReadOnlySpan<float>)[-40, -70])
        {
            camera.Owner.Position = new(0, 0, z);
            var before = GC.GetAllocatedBytesForCurrentThread();
            view.LookThrough(camera);
            // Building a merge during the look would allocate far more than this. The list is
            // copied only after the measurement.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200);
            Assert.Equal(60, view.Solid.ToArray().Sum(item => item.Data.TriangleCount));
        }
    }

    [Fact]
    public void Models_in_the_interface_are_hidden_from_cameras()
    {
        var holder = world.AddChild(new UiRect());
        holder.AddModel("Cube", cube, at: new(1, 1, 10));
        Assert.Equal(0, TrianglesDrawn());

        view.LookAtInterface(holder, alpha: 0.5f);
        Assert.Equal(0.5f, view.SeeThrough[0].Tint.A);
    }

    [Fact]
    public void A_burst_plays_once_without_drawing_on_the_shared_generator_and_then_removes_its_object()
    {
        // Taken before the emitters exist, so a draw by either of them would show at the end.
        var expected = Rng.State;
        var puff = world.AddChild("Puff", new(0, 0, 10));
        puff.Add(
            new ParticleEmitter
            {
                Burst = 10,
                Lifetime = 0.3f,
                DestroyWhenDone = true,
            }
        );
        puff.AddChild("Embers").Add(new ParticleEmitter { Burst = 5, Lifetime = 1 });
        Host.Advance(0.1f);
        view.LookThrough(camera);
        // All 10 + 5 particles are alive, with four corners each.
        Assert.Equal(15 * 4, view.Quads.Corners.Length);

        Host.Advance(0.5f);
        // After 0.6 seconds the burst itself is over, but the child's embers live for 1 second and
        // hold the object back until they end.
        Assert.True(puff.Exists());
        Host.Advance(0.6f);
        Assert.False(puff.Exists());
        Assert.Equal(expected, Rng.State);
    }

    // The subject stands 8 m ahead, so things are whole while they end past 6 m and gone once they end before 4.5 m.
    [Theory]
    [InlineData(7.5f, false, 1f)]
    [InlineData(5.6f, false, 1f)]
    [InlineData(5, false, 2 / 3f)]
    [InlineData(3, false, 0f)]
    [InlineData(0.5f, false, 0f)]
    [InlineData(3, true, 1f)]
    public void What_comes_between_the_camera_and_its_subject_fades_but_never_the_subject(
        float z,
        bool isOnSubject,
        float cover
    )
    {
        var subject = world.AddChild("Runner", new(0, 0, 8));
        (camera.Subject, camera.Clearance) = (subject, 2);
        // At 3 the box would be gone, but as a child of the subject it stays whole.
        var parent = isOnSubject ? subject : world;
        var box = parent.AddChild("Box");
        box.Position = new(0.6f, 0, z);
        box.AddModel("Cube", cube);
        box.Add(new BlobShadow());
        box.AddChild("Glow")
            .Add(
                new ParticleEmitter
                {
                    Burst = 1,
                    Lifetime = float.MaxValue,
                    Size = 0.2f,
                }
            );
        Host.Advance(0.1f);
        view.LookThrough(camera);

        Assert.Equal(cover, view.Solid.Length == 0 ? 0 : view.Solid[0].Cover, 3);
        // A fading mesh stays among the solid ones and carries its cover there.
        Assert.Empty(view.SeeThrough.ToArray());
        // The shadow and the glow vanish with the cube but are still listed while it is partly
        // there.
        Assert.Equal(cover > 0 ? 4 : 0, view.Shadows.Corners.Length);
        Assert.Equal(cover > 0 ? 4 : 0, view.Quads.Corners.Length);

        camera.Subject = null;
        view.LookThrough(camera);
        Assert.Equal(1, view.Solid[0].Cover);
    }

    private int TrianglesDrawn()
    {
        view.LookThrough(camera);
        return view.Solid.ToArray().Sum(item => item.Data.TriangleCount);
    }
}
