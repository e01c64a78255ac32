/*
 * Drives screens through loading, running, pausing, cancelling and unloading, and also covers the
 * back button and the handover between audio listeners. The constructor registers the same
 * question in two forms, one found inside a scene and one made from a template, so that shared
 * behaviour can be tested on both. A nested Dialog stands at the centre: a screen's run awaits its
 * Ask, and a test or the screen's CancelTask finishes that run through Answer. Time moves when a
 * test runs or steps the host, so the position of those calls matters.
 */
using System.Runtime.CompilerServices;

namespace Zephlings.Tests;

public sealed class ScreenTests : CoreTest
{
    public ScreenTests()
    {
        Scenes.Register(SceneLoader.EMPTY_SCENE, _ => { });
        Scenes.Register(
            "Question",
            scene =>
            {
                // The Dialog sits on an inactive child of the second root, so the screen has to
                // search past the first root and include inactive objects.
                scene.Add("Backdrop");
                var hidden = scene.Add("Canvas").AddChild("Dialog");
                hidden.SetActive(false);
                hidden.Add<Dialog>();
            }
        );
        AddScreen<SceneQuestion>(screen => screen.scene = "Question");
        AddScreen<TemplateQuestion>(screen => screen.prefab = new SceneObject("Dialog").Add<Dialog>());
    }

    /// <summary>
    /// Inactive objects are included because the Dialog in the Question scene starts out hidden.
    /// </summary>
    private static Dialog? Shown => Scenes.FindComponent<Dialog>(includeInactive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_loads_runs_pauses_answers_is_cancelled_and_unloads(bool fromScene)
    {
        ScreenModel<int> screen = fromScene ? Screens.Get<SceneQuestion>() : Screens.Get<TemplateQuestion>();
        var states = new List<ScreenState>();
        screen.OnChangeState += (_, state) => states.Add(state);
        // Running an unloaded screen gives the default result and changes no state, which is why
        // the expected list below begins with Loading.
        Assert.Equal(0, Host.Run(screen.ExecuteWithResult()));

        var loading = screen.LoadAsync();
        // A template loads within the call, whereas a scene needs the host to run.
        Assert.Equal(!fromScene, loading.IsCompleted);
        Host.Run(loading);
        Assert.Equal(fromScene, Shown!.HeardSceneLoad);

        var answer = screen.ExecuteWithResult();
        screen.Pause();
        // Cancelling a paused run has no effect. Had it reached the dialog, -1 would have been set
        // first and the later answer of 42 would have been ignored.
        screen.Cancel();
        screen.Resume();
        Shown.Answer(42);
        Assert.Equal(42, Host.Run(answer));

        var cancelled = screen.ExecuteWithResult();
        // Unloading cancels the run in progress, so its caller receives -1 instead of waiting
        // forever.
        Host.Run(screen.UnloadAsync());
        Host.Step();

        Assert.Equal(-1, Host.Run(cancelled));
        Assert.Null(Shown);
        Assert.False(screen.IsLoaded);
        Assert.Equal(
            "Loading Loaded Executing Paused Executing Loaded Executing Loaded Unloading Unloaded",
            string.Join(' ', states)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_that_outlasts_its_screen_does_not_mark_it_loaded(bool withResult)
    {
        var screen = Screens.Get<TemplateQuestion>();
        screen.Load();
        // The reference is taken now because the dialog must still be answered after the screen
        // has unloaded.
        var dialog = Shown!;
        Task run = withResult ? screen.ExecuteWithResult() : Started(screen);
        // A paused run is not cancelled, which lets it outlast the unload and finish later. That
        // late finish must not move the state from Unloaded back to Loaded.
        screen.Pause();
        screen.Unload();
        Host.Step();

        dialog.Answer(1);
        Assert.True(run.IsCompleted);
        Assert.Equal(ScreenState.Unloaded, screen.State);
        Assert.False(screen.IsLoaded);

        // Execute hands back no task here, so the run is picked up from ExecutionTask to give both
        // cases a Task to check.
        static Task Started(ScreenModel screen)
        {
            screen.Execute();
            return screen.ExecutionTask;
        }
    }

    [Fact]
    public void Hooks_surround_the_content_and_do_not_run_when_there_is_nothing_to_do()
    {
        AddScreen<Narrated>(screen => screen.scene = "Question");
        var screen = Screens.Get<Narrated>();

        Host.Run(screen.LoadAsync());
        // Loading a loaded screen, like unloading an unloaded one below, must add no entries to
        // Heard.
        Host.Run(screen.LoadAsync());
        // The run is left open so that unloading has something to cancel; this is where the
        // CancelTask entry comes from.
        screen.Execute();
        Host.Run(Screens.UnloadAll());
        Host.Run(screen.UnloadAsync());

        // IsLoaded is already true in PostLoad and stays true through CancelTask and PreUnload, so
        // those hooks can still use the content.
        Assert.Equal(
            ["Preload False", "PostLoad True", "CancelTask True", "PreUnload True", "PostUnload False"],
            screen.Heard
        );
    }

    [Fact]
    public void Clearing_the_scenes_takes_scene_screens_and_spares_template_screens()
    {
        var (fromScene, fromTemplate) = (Screens.Get<SceneQuestion>(), Screens.Get<TemplateQuestion>());
        Host.Run(fromScene.LoadAsync());
        var question = Scenes.Find("Question");
        Host.Run(SceneLoader.ChangeActiveScene(question));
        fromTemplate.Load();

        Host.Run(SceneLoader.UnloadAllAsync());
        Assert.False(fromScene.IsLoaded);
        Assert.True(fromTemplate.IsLoaded);
        // The scene went away with UnloadAllAsync, so the old handle can no longer be made active.
        Assert.Throws<InvalidOperationException>(() => Host.Run(SceneLoader.ChangeActiveScene(question)));

        Host.Run(fromScene.LoadAsync());
        Assert.True(fromScene.IsLoaded);
    }

    [Fact]
    public void Each_template_has_one_live_screen_until_that_is_destroyed()
    {
        AddScreen<SceneScreen>(screen => screen.key = "day");
        AddScreen<SceneScreen>(screen => screen.key = "night");
        var night = Screens.Get<SceneScreen>("night");
        Assert.Same(night, Screens.Get<SceneScreen>("night"));
        // Without a key the template that was added first is chosen.
        Assert.Equal("day", Screens.Get<SceneScreen>().key);

        night.Destroy();
        // The successor is requested before the host steps. The step then lets the old screen's
        // destruction finish, which must not remove the new screen from the lookup.
        var successor = Screens.Get<SceneScreen>("night");
        Host.Step();
        Assert.NotSame(night, successor);
        Assert.Same(successor, Screens.Get<SceneScreen>("night"));
    }

    [Fact]
    public void A_screen_of_several_scenes_can_be_loaded_again_after_a_failed_load()
    {
        // Late is not registered yet, so the load fails after Question in the list. Index 1 makes
        // Late the active scene once the load succeeds.
        AddScreen<MultiSceneScreen>(screen => (screen.scenes, screen.activeScene) = (["Question", "Late"], 1));
        var screen = Screens.Get<MultiSceneScreen>();
        Assert.Throws<KeyNotFoundException>(() => Host.Run(screen.LoadAsync()));
        // The failed load leaves the state at Loading, and the next LoadAsync has to start again
        // from there.
        Assert.Equal(ScreenState.Loading, screen.State);

        Scenes.Register("Late", _ => { });
        Host.Run(screen.LoadAsync());
        Assert.Equal("Late", Scenes.Active.Name);

        Host.Run(screen.UnloadAsync());
        // A copy of Question left over from the failed attempt would show up here.
        Assert.Empty(Scenes.Loaded);
    }

    [Fact]
    public void The_back_key_reaches_the_top_action_unless_it_is_blocked()
    {
        var closed = "";
        BackButton.Unblock();
        BackButton.Push(() => closed += "lobby ");
        BackButton.Push(() => closed += "shop ");
        Press(Key.Escape);

        BackButton.Block();
        BackButton.Block();
        // Blocks are counted: after two blocks one unblock is not enough, so the next press does
        // nothing.
        BackButton.Unblock();
        Press(Key.Escape);

        BackButton.Unblock();
        // A press runs the top action but leaves it in place, so the shop action has to be popped
        // before the lobby action can be reached.
        BackButton.Pop();
        Press(Key.Escape);
        Assert.Equal("shop lobby ", closed);
    }

    [Fact]
    public void A_press_with_nothing_to_close_is_forgotten_and_a_null_action_shields_those_below()
    {
        var closed = 0;
        BackButton.Unblock();
        BackButton.Clear();
        Press(Key.Escape);
        BackButton.Push(() => closed++);
        // The earlier press must not be held back and delivered to an action pushed afterwards.
        Host.Step();
        Assert.Equal(0, closed);

        // A null action still occupies the top, so the press stops there and does not fall through
        // to the counter.
        BackButton.Push(null);
        Press(Key.Escape);
        Assert.Equal(0, closed);

        BackButton.Pop();
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.Equal(2, closed);
        BackButton.Clear();
    }

    [Fact]
    public void The_newest_listener_is_the_only_one_and_hands_over_to_one_other()
    {
        var listeners = Enumerable
            .Range(0, 3)
            .Select(_ => new SceneObject("Ears").Spawn().Add<AudioListener>())
            .ToList();
        listeners.ForEach(listener => listener.Owner.Add<AudioListenerDisabler>());
        Assert.Equal([false, false, true], listeners.Select(listener => listener.Enabled));

        EngineObject.DestroyNow(listeners[2].Owner);
        // Destroying the enabled listener wakes one of the two that remain, not both.
        Assert.Equal([true, false], listeners[..2].Select(listener => listener.Enabled));
    }

    private sealed class Dialog : FennoBehaviour
    {
        /// <summary>
        /// Null until the first Ask, so an earlier Answer does nothing.
        /// </summary>
        private TaskCompletionSource<int>? answer;

        public bool HeardSceneLoad { get; private set; }

        /// <summary>
        /// A new source per call lets the same dialog be asked again after it has been answered.
        /// </summary>
        public Task<int> Ask() => (answer = new()).Task;

        /// <summary>
        /// TrySetResult keeps the first value and ignores later ones, so a late or repeated answer
        /// cannot throw.
        /// </summary>
        public Task Answer(int value) => Task.FromResult(answer?.TrySetResult(value));

        protected override void OnSceneLoaded() => HeardSceneLoad = true;
    }

    private sealed class Narrated : SceneScreen
    {
        public List<string> Heard { get; } = [];

        protected override Task Preload() => Note();

        protected override Task PostLoad() => Note();

        protected override Task CancelTask() => Note();

        protected override Task PreUnload() => Note();

        protected override Task PostUnload() => Note();

        /// <summary>
        /// The compiler fills in the name of the calling hook, so the overrides can call this
        /// without arguments.
        /// </summary>
        private Task Note([CallerMemberName] string hook = "")
        {
            Heard.Add($"{hook} {IsLoaded}");
            return Task.CompletedTask;
        }
    }

    private sealed class SceneQuestion : SceneBehaviourScreen<Dialog, int>
    {
        protected override Task<int> ExecuteTaskWithResult() => screenBehaviour.Ask();

        /// <summary>
        /// Finishes the pending question with -1, which is how a cancelled run returns a value.
        /// </summary>
        protected override Task CancelTask() => screenBehaviour.Answer(-1);
    }

    private sealed class TemplateQuestion : PrefabBehaviourScreen<Dialog, int>
    {
        protected override Task<int> ExecuteTaskWithResult() => Instance.Ask();

        protected override Task CancelTask() => Instance.Answer(-1);
    }
}
