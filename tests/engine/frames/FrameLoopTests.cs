/*
 * Checks the order of work within a frame, the pace of physics, and how failures, quitting and key
 * presses are handled. Probes write their callbacks to a shared journal, which the tests compare
 * with the expected sequence. Work is set up before a step and the journal or input state is read
 * after it.
 */
using System.Collections;

namespace Zephlings.Tests;

public class FrameLoopTests : EngineTest
{
    private readonly List<string> journal = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var holder = new SceneObject("Holder");
        var probe = holder.Add(new Probe(journal, "late"));
        holder.Add(new EarlyProbe(journal));
        holder.Spawn();
        probe.StartRoutine(Routine());
        _ = Waiter();
        Tween.Run(null, 1, _ => journal.Add("tween"));
        var poster = new Thread(() => MainThread.Run(() => journal.Add("posted")));
        poster.Start();
        // Joining makes sure the post is queued before the frame begins, while running it is left
        // to the main thread.
        poster.Join();
        // Destruction waits for the end of the frame, so the probe still goes through its phases
        // and is disabled and destroyed last.
        EngineObject.Destroy(probe);
        // Drops the entries made while spawning, leaving only those of the frame itself.
        journal.Clear();

        // A frame as long as one physics step gives each probe exactly one "step" entry.
        FrameLoop.Step(Clock.PhysicsStep);

        Assert.Equal(
            "posted, late started, early started, early step, late step, early frame, late frame, routine, waiter, "
                + "tween, early after, late after, late disabled, late destroyed",
            string.Join(", ", journal)
        );

        IEnumerator Routine()
        {
            yield return null;
            journal.Add("routine");
        }

        async Task Waiter()
        {
            await Wait.NextFrame;
            journal.Add("waiter");
        }
    }

    [Theory]
    [InlineData(1f / 60, 1, 60, 50)]
    [InlineData(1f / 144, 0.5f, 144, 25)]
    [InlineData(1f / 60, 0, 60, 0)]
    [InlineData(30, 1, 1, 5)]
    public void Physics_keeps_its_own_pace_and_is_capped_after_a_stall(
        float seconds,
        float scale,
        int frames,
        int steps
    )
    {
        (Host.FrameSeconds, Clock.Scale) = (seconds, scale);
        Host.Step(frames);
        Assert.Equal(steps, Clock.PhysicsSteps);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        var holder = new SceneObject("Holder").Spawn();
        holder.Add(new Probe(journal, "bad") { OnFrame = () => throw new InvalidOperationException("boom") });
        holder.Add(new Probe(journal, "good"));

        Host.Step();

        Assert.Contains("good frame", journal);
        Assert.Contains("boom", Assert.Single(Host.Log).Text);
    }

    [Fact]
    public void A_component_switched_off_and_on_still_runs_once_a_frame_and_hears_of_quitting_once()
    {
        var probe = new SceneObject("Holder").Spawn().Add(new Probe(journal, ""));
        probe.Enabled = false;
        probe.Enabled = true;

        Host.Step();
        FrameLoop.ShutDown();
        FrameLoop.ShutDown();

        // The first four entries, created, enabled, disabled and enabled, come from adding and
        // toggling the probe.
        Assert.Equal(["started", "frame", "after", "quit"], journal[4..]);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_both_show_for_that_frame_only()
    {
        Input.FeedKey(Key.Space, down: true);
        Input.FeedKey(Key.Space, down: false);
        Input.FeedKey(Key.W, down: true);
        Host.Step();
        Assert.True(Input.KeyDown(Key.Space) && Input.KeyUp(Key.Space));

        // A repeated press of a key already held, as keyboards send, must not count as a new one.
        Input.FeedKey(Key.W, down: true);
        Host.Step();
        Assert.False(Input.KeyHeld(Key.Space) || Input.KeyDown(Key.W));
        Assert.True(Input.KeyHeld(Key.W));

        Input.ReleaseAll();
        Host.Step();
        Assert.True(Input.KeyUp(Key.W));
    }

    /// <summary>
    /// The order moves this probe ahead in the step, frame and after phases, but "started" still
    /// follows the order of adding.
    /// </summary>
    [ExecutionOrder(FrameOrder.EarlyUpdate)]
    private sealed class EarlyProbe(List<string> journal) : Probe(journal, "early");
}
