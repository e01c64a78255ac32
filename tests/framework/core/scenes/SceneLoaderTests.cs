/*
 * Exercises scene loading and merging against two small registered scenes, Hall and Annex. Annex
 * holds an inactive Doorbell that counts its scene-loaded calls, which lets the tests see both
 * repeated notification and the move to another scene.
 */
namespace Zephlings.Tests;

public sealed class SceneLoaderTests : CoreTest
{
    public SceneLoaderTests()
    {
        Scenes.Register("Hall", scene => scene.Add("Floor"));
        Scenes.Register("Annex", scene => scene.Add("Door").Add<Doorbell>().Owner.SetActive(false));
    }

    [Fact]
    public void A_loaded_scene_is_reused_and_told_again_and_a_missing_component_is_only_a_warning()
    {
        var (first, bell) = Host.Run(SceneLoader.LoadAsync<Doorbell>("Annex"));
        var (second, camera) = Host.Run(SceneLoader.LoadAsync<Camera>("Annex"));

        Assert.Same(first, second);
        // The second load reuses the scene but notifies it again, and being inactive does not keep
        // the bell from hearing it.
        Assert.Equal(2, bell!.Rings);
        Assert.Null(camera);
        Assert.Equal(
            [$"[WARN][CORE] THERE IS NO COMPONENT OF TYPE {typeof(Camera).FullName} IN LOADED SCENE"],
            Warnings
        );
    }

    [Fact]
    public void A_merge_moves_the_objects_over_and_fails_its_task_when_there_is_no_destination()
    {
        // Hall is not loaded yet, so the returned task has already failed before the host runs a
        // frame.
        Assert.True(SceneLoader.LoadAndMergeAsync("Annex", "Hall").IsFaulted);

        var hall = Host.Run(SceneLoader.LoadAsync("Hall"));
        var (annex, bell) = Host.Run(SceneLoader.LoadAndMergeAsync<Doorbell>("Annex", "Hall"));

        Assert.False(annex.IsLoaded);
        Assert.Same(hall, bell!.Owner.Scene);
    }

    private sealed class Doorbell : FennoBehaviour
    {
        public int Rings { get; private set; }

        protected override void OnSceneLoaded() => Rings++;
    }
}
