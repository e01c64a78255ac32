/*
 * Checks state changes, clip events, timelines and tweens by running frames and then reading poses
 * and a log of what was heard. The constructor builds a box with a lid and a Listener, and xUnit
 * does so afresh for each test case, so the log starts empty. Animate adds an animator whose
 * "Open" state moves the lid, calls Creak halfway and reports its phases through Reporter. Clip
 * event and state reports end up in the same Heard list, so their relative order can be tested.
 */
namespace Zephlings.Tests;

public class AnimatorTests : EngineTest
{
    private readonly SceneObject box;
    private readonly SceneObject lid;
    private readonly Listener listener;

    public AnimatorTests()
    {
        box = new SceneObject("Box").Spawn();
        lid = box.AddChild("Lid", Vector3.Up);
        listener = box.Add<Listener>();
    }

    [Fact]
    public void A_trigger_cross_fades_to_its_state_which_plays_through_once_and_hands_back()
    {
        // The clip adds 2 on X to the lid's rest pose of (0, 1, 0). After 0.1 s of the 0.2 s fade,
        // half of that shows, hence (1, 1, 0).
        var animator = Animate();
        animator.SetTrigger("Open");
        Host.Advance(0.1f);
        Near.Equal(new(1, 1, 0), lid.LocalPosition, 0.05f);

        Host.Advance(0.8f);
        Near.Equal(new(2, 1, 0), lid.LocalPosition);
        Host.Advance(1);

        Assert.True(animator.CurrentState.IsName("Idle"));
        Near.Equal(Vector3.Up, lid.LocalPosition);
        Assert.Equal(["entered", "creak 7", "ended", "exited"], listener.Heard);
    }

    [Fact]
    public void A_trigger_set_every_frame_does_not_restart_its_state()
    {
        var animator = Animate();
        // Thirty frames bring the one-second clip to 0.5, which a restart on a repeated trigger
        // would hold near 0. The tolerance is little more than one frame.
        for (int i = 0; i < 30; i++)
        {
            animator.SetTrigger("Open");
            Host.Step();
        }
        Assert.Equal(0.5f, animator.CurrentState.NormalizedTime, 0.02f);
    }

    [Fact]
    public void A_swapped_part_is_found_by_name_and_deactivation_starts_over()
    {
        var animator = Animate();
        animator.Play("Open");
        Host.Step();
        EngineObject.Destroy(lid);
        var newLid = box.AddChild("Lid");
        // The old lid lingers until its frame ends, so a second frame lets the name lead to the
        // new one. That one rests at zero, hence (2, 0, 0) without the height of 1.
        Host.Step(2);
        Near.Equal(new(2, 0, 0), newLid.LocalPosition);

        // The trigger is still pending when the box is switched off, and must be dropped along
        // with the state.
        animator.SetTrigger("Open");
        box.SetActive(false);
        box.SetActive(true);
        Host.Step();

        Assert.True(animator.CurrentState.IsName("Idle"));
        Near.Equal(Vector3.Zero, newLid.LocalPosition);
    }

    [Theory]
    [InlineData(1f / 60)]
    [InlineData(5)]
    public void A_timeline_fires_each_signal_once_and_in_order(float frameSeconds)
    {
        var timeline = box.Add(
            new Timeline { Duration = 0.08f, Signals = [new(0, "a"), new(0.04f, "b"), new(0.08f, "c")] }
        );
        timeline.Signalled += listener.Heard.Add;
        Host.FrameSeconds = frameSeconds;

        timeline.Play();
        Host.Step(20);

        Assert.Equal(["a", "b", "c"], listener.Heard);
        Assert.False(timeline.IsPlaying);
    }

    [Fact]
    public void Tweens_land_exactly_and_overlapping_punches_leave_no_trace()
    {
        lid.TweenLocalMove(Vector3.Right, 0.3f).WithEase(Ease.OutBack).WithDelay(0.1f);
        box.PunchScale(Vector3.One, 0.3f);
        box.ShakePosition(0.4f, 20, 50);
        Host.Advance(0.1f);
        // The second punch starts while the first still distorts the scale. Taking that distorted
        // scale as its rest would leave the box misshapen after both end, at 0.3 s and 0.4 s.
        box.PunchScale(Vector3.One, 0.3f);
        Assert.NotEqual(Vector3.One, box.LocalScale);
        Host.Advance(0.4f);

        Assert.Equal(Vector3.Right, lid.LocalPosition);
        Near.Equal(Vector3.One, box.LocalScale);
        Near.Equal(Vector3.Zero, box.Position);
    }

    [Fact]
    public void An_awaited_tween_ends_without_completing_when_killed_or_orphaned()
    {
        bool completed = false;
        var killed = box.TweenScale(2, 1).WithLoops(-1).OnComplete(() => completed = true).AsTask();
        var orphaned = lid.TweenScale(2, 1).OnComplete(() => completed = true).AsTask();

        box.KillTweens();
        EngineObject.DestroyNow(lid);
        Host.Step();

        // IsCompleted is also true of a cancelled or faulted task, so this shows only that an
        // awaiter is released.
        Assert.True(killed.IsCompleted && orphaned.IsCompleted);
        Assert.False(completed);
    }

    private Animator Animate()
    {
        var graph = new AnimatorGraph();
        var layer = graph.Layer();
        var idle = layer.State("Idle");
        var clip = new AnimationClip(1).Move("Lid", _ => Vector3.Right * 2).Call(0.5f, nameof(Listener.Creak), 7);
        // Creak is called by name on the animator's object, so Listener must sit there, as Say
        // also requires.
        layer.AnyState.On("Open", layer.State("Open", clip).With<Reporter>().Then(idle), fade: 0.2f);
        return box.Add(new Animator { Graph = graph });
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Creak(ClipEvent details) => Heard.Add($"creak {details.Int}");
    }

    private sealed class Reporter : StateBehaviour
    {
        public override void StateEntered(Animator animator, AnimatorStateInfo state) => Say(animator, "entered");

        public override void StateUpdated(Animator animator, AnimatorStateInfo state)
        {
            if (state.NormalizedTime >= 1)
                Say(animator, "ended");
        }

        public override void StateExited(Animator animator, AnimatorStateInfo state) => Say(animator, "exited");

        private static void Say(Animator animator, string what) => animator.Owner.Require<Listener>().Heard.Add(what);
    }
}
