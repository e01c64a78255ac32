/*
 * Loads and unloads registered scenes and checks the order of events, the frames spent, and which
 * objects and meshes survive. Scenes a, b and c each hold a root whose Probe writes to the shared
 * journal under the scene's name. Loading is asynchronous, so Host.Run drives it to its end,
 * directly or through Load.
 */
namespace Zephlings.Tests;

public class SceneTests : EngineTest
{
    private readonly List<string> journal = [];

    public SceneTests()
    {
        foreach (string name in new[] { "a", "b", "c" })
            Scenes.Register(name, scene => scene.Add("Root").Add(new Probe(journal, name)));
    }

    [Fact]
    public void The_loader_resumes_after_creation_and_before_the_first_frame()
    {
        Host.Run(Load());
        // The entry from the awaiting code must fall between enabling and starting. Later entries
        // are left out of the comparison.
        Assert.Equal(["a created", "a enabled", "loaded", "a started"], journal[..4]);

        async Task Load()
        {
            await Scenes.LoadAsync("a");
            journal.Add("loaded");
        }
    }

    /// <summary>
    /// With no budget each load costs a frame, while a whole second lets three small scenes share
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1000, 1)]
    public void Loads_that_follow_one_another_share_a_frame_while_the_loading_budget_lasts(int budget, int frames)
    {
        Host.Options.LoadingBudget = TimeSpan.FromMilliseconds(budget);
        var before = Clock.Frame;
        var taken = 0;
        Host.Run(LoadInTurn());
        Assert.Equal(frames, taken);

        async Task LoadInTurn()
        {
            foreach (var name in new[] { "a", "b", "c" })
                await Scenes.LoadAsync(name);
            // Read inside the task, so frames the host might run after it don't count.
            taken = Clock.Frame - before;
        }
    }

    [Fact]
    public void Unloading_takes_the_scenes_spawns_along_and_falls_back_to_the_oldest_scene()
    {
        var (a, _, c) = (Load("a"), Load("b"), Load("c"));
        // New objects are spawned into the active scene, which ties this one to c.
        Scenes.Active = c;
        var spawn = new SceneObject("Spawn").Spawn();

        // Two requests for the same scene at once must both complete.
        Host.Run(Task.WhenAll(Scenes.UnloadAsync(c), Scenes.UnloadAsync(c)));

        Assert.False(spawn.Exists());
        Assert.Same(a, Scenes.Active);
        // The index is given out again, yet the old handle must not take the new scene for its
        // own.
        Assert.Equal(c.Index, Load("c").Index);
        Assert.False(c.IsLoaded);
    }

    [Fact]
    public void A_single_load_spares_only_persistent_objects_and_an_unknown_name_changes_nothing()
    {
        var kept = Load("a").Roots[0];
        var dropped = Load("b").Roots[0];
        kept.KeepAcrossScenes();

        Assert.Throws<KeyNotFoundException>(() => Host.Run(Scenes.LoadAsync("nowhere", SceneLoadMode.Single)));
        // The unknown name has to be refused before anything is unloaded.
        Assert.True(dropped.Exists());
        var only = Host.Run(Scenes.LoadAsync("c", SceneLoadMode.Single));

        Assert.Equal([only], Scenes.Loaded);
        Assert.True(kept.ActiveInHierarchy);
        Assert.False(dropped.Exists());
    }

    [Fact]
    public void The_meshes_of_a_scene_that_goes_are_let_go_unless_another_shows_them()
    {
        var (shared, own) = (Mesh.Build(m => m.Box(1, 1, 1)), Mesh.Build(m => m.Sphere(1)));
        Scenes.Register(
            "level",
            scene =>
            {
                scene.Add("Shared").AddModel("Model", shared);
                scene.Add("Own").AddModel("Model", own);
            }
        );
        Scenes.Register("lobby", scene => scene.Add("Lobby").AddModel("Model", shared));
        var (_, level) = (Load("lobby"), Load("level"));
        var (sharedData, ownData) = (shared.DataAt(MeshDetail.Normal), own.DataAt(MeshDetail.Normal));

        Host.Run(Scenes.UnloadAsync(level));
        // The frame after the unloading gives the engine its chance to let go of meshes.
        Host.Step();

        Assert.Same(sharedData, shared.DataAt(MeshDetail.Normal));
        Assert.False(sharedData.IsRetired);
        Assert.True(ownData.IsRetired);
        // The released mesh still has its recipe, so asking again builds new data with as many
        // triangles.
        Assert.NotSame(ownData, own.DataAt(MeshDetail.Normal));
        Assert.Equal(ownData.TriangleCount, own.DataAt(MeshDetail.Normal).TriangleCount);
    }

    private Scene Load(string name) => Host.Run(Scenes.LoadAsync(name));
}
