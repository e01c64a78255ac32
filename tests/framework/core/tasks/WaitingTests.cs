/*
 * Tests the waiting tools: time-outs, delayed calls, async events, pause tokens, frame-driven
 * tasks, key waits and waits on handles. Most of them advance a simulated clock through the host,
 * so durations are exact and cost no real waiting. The handle tests are different: they block on
 * real tasks with a ten-second limit and compare TaskUtils.PendingWaits with a value read at the
 * start, because that counter is shared.
 */
namespace Zephlings.Tests;

public sealed class WaitingTests : CoreTest
{
    [Fact]
    public void A_time_out_counts_real_time_while_the_game_is_frozen()
    {
        FennoTime.BlockGame();
        var bounded = new TaskCompletionSource().Task.StartWithTimeout(2);

        Host.Advance(1.9f);
        Assert.False(bounded.IsCompleted);
        // 1.9 + 0.2 passes the limit of 2 seconds although the game is blocked, so the time-out
        // must be using unscaled time.
        Assert.Throws<TimeoutException>(() => Host.Run(bounded, maxSeconds: 0.2f));
    }

    [Fact]
    public void A_task_that_ends_within_its_time_out_passes_on_how_it_ended()
    {
        Assert.Equal(3, Host.Run(Task.FromResult(3).StartWithTimeout(1)));
        Assert.Throws<IOException>(() => Host.Run(Task.FromException(new IOException()).StartWithTimeout(1)));
        Assert.Throws<TaskCanceledException>(() => Host.Run(Task.FromCanceled(new(true)).StartWithTimeout(1)));
        // With a result type the failure arrives wrapped, unlike the plain task above;
        // Assert.Throws accepts the exact type and no other.
        Assert.Throws<AggregateException>(() =>
            Host.Run(Task.FromException<int>(new IOException()).StartWithTimeout(1))
        );
    }

    [Fact]
    public void Delayed_calls_follow_their_own_clock_and_end_with_their_host()
    {
        var host = new SceneObject("Host").Spawn().Add<FennoBehaviour>();
        var calls = new List<string>();
        FennoTime.BlockGame();
        FennoTime.timeScale = 0.5f;
        // Zero frames means the action runs during the call itself.
        host.DelayInvokeFrames(() => calls.Add("now"), 0);
        host.DelayInvoke(() => calls.Add("scaled"), 1);
        host.DelayInvoke(() => calls.Add("too late"), 2);
        host.DelayInvokeUnscaled(() => calls.Add("real"), 3);

        // Game time stands still for these 4 seconds, so the unscaled call is the only delayed one
        // that comes due.
        Host.Advance(4);
        FennoTime.UnblockGame();
        // At half speed 3 seconds add 1.5 of game time, enough for the call due at 1 but not for
        // the one due at 2.
        Host.Advance(3);
        // Deactivating the host drops the remaining call; the next 3 seconds would otherwise have
        // brought game time to 3.
        host.Owner.SetActive(false);
        Host.Advance(3);
        Assert.Equal(["now", "real", "scaled"], calls);
    }

    [Fact]
    public void An_async_event_runs_its_handlers_side_by_side_and_keeps_their_order()
    {
        static async Task<float> After(float seconds)
        {
            await Wait.Seconds(seconds);
            return seconds;
        }

        var ended = new AsyncEvent<float>();
        ended += () => After(1);
        ended += () => After(0.5f);
        // Results follow the order of subscription, not of completion. One after the other the
        // handlers would need 1.5 seconds and exceed the limit of 1.1.
        Assert.Equal([1, 0.5f], Host.Run(ended.Invoke(), maxSeconds: 1.1f));
    }

    [Fact]
    public void A_worker_can_acknowledge_a_resume_from_inside_it()
    {
        var source = new PauseTokenSource();
        var paused = source.PauseAsync();
        Assert.False(paused.IsCompleted);

        async Task Work(PauseToken token)
        {
            // The acknowledgement is what completes PauseAsync; until then the pausing side keeps
            // waiting.
            token.Paused();
            await token.WaitResumeRequest();
            token.Resumed();
        }
        var work = Work(source.Token);

        Assert.True(paused.IsCompleted);
        Assert.False(work.IsCompleted);
        // The worker continues inside ResumeAsync and calls Resumed before that method has
        // returned, so the acknowledgement must not be lost.
        Assert.True(source.ResumeAsync().IsCompleted);
    }

    [Fact]
    public void Callers_of_a_running_behaviour_share_its_run()
    {
        var counter = new SceneObject("Counter").Spawn().Add<FrameCounter>();
        var (first, second) = (counter.Execute(), counter.Execute());

        // The second Execute joins the run instead of starting a new count, so both callers
        // receive 3.
        Assert.Equal((3, 3), (Host.Run(first), Host.Run(second)));
        Assert.False(counter.IsRunning);
    }

    [Fact]
    public void A_key_wait_ignores_the_frame_it_starts_in_and_cancelling_ends_a_wait_quietly()
    {
        // With the clock stopped the one-second delay cannot end by itself, which leaves
        // cancelling as its way out.
        Clock.Scale = 0;
        using var cancel = new CancellationTokenSource();
        var delay = new WaitForSecondsCancellable(1, cancel.Token).AsTask();
        Input.FeedKey(Key.Space, down: true);
        Host.Step();
        // Space went down in this very frame, so the key-down wait must ignore it and stay open,
        // while the key-up wait ends at the release below.
        var (down, up) = (InputUtils.WaitForKeyDown(Key.Space, cancel.Token), InputUtils.WaitForKeyUp(Key.Space));

        Input.FeedKey(Key.Space, down: false);
        Host.Advance(2);
        Assert.Equal((false, false, true), (delay.IsCompleted, down.IsCompleted, up.IsCompleted));

        cancel.Cancel();
        Host.Step();
        // Cancelling completes these waits successfully, so code awaiting them gets no exception.
        Assert.True(delay.IsCompletedSuccessfully && down.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_wait_on_a_handle_is_let_go_of_when_given_up_and_a_later_signal_changes_nothing()
    {
        using var signal = new ManualResetEventSlim();
        using var giveUp = new CancellationTokenSource();
        var before = TaskUtils.PendingWaits;
        var given = signal.WaitAsync(giveUp.Token);
        var kept = signal.WaitAsync(CancellationToken.None);
        Assert.Equal(before + 2, TaskUtils.PendingWaits);

        giveUp.Cancel();
        Assert.True(given.IsCanceled);
        // Giving up releases its own registration at once and leaves the other wait in place.
        Assert.Equal(before + 1, TaskUtils.PendingWaits);

        signal.Set();
        Assert.True(kept.Wait(TimeSpan.FromSeconds(10)));
        Assert.True(given.IsCanceled);
        // The count may drop slightly after the kept task completes, so it is polled instead of
        // read once.
        Assert.True(SpinWait.SpinUntil(() => TaskUtils.PendingWaits == before, TimeSpan.FromSeconds(10)));
        // A token that is already cancelled wins even though the signal is set.
        Assert.True(signal.WaitAsync(giveUp.Token).IsCanceled);
    }

    [Fact]
    public void Waiting_for_an_event_or_another_task_lets_the_events_wait_go_when_the_other_comes_first()
    {
        using var signal = new ManualResetEventSlim();
        var other = new TaskCompletionSource();
        var before = TaskUtils.PendingWaits;
        var either = signal.WaitAsyncOr(other.Task);
        Assert.Equal(before + 1, TaskUtils.PendingWaits);

        other.SetResult();
        Assert.True(either.Wait(TimeSpan.FromSeconds(10)));
        // Read without polling: the wait on the event must be released before the combined task
        // completes.
        Assert.Equal(before, TaskUtils.PendingWaits);
    }

    private sealed class FrameCounter : TaskBehaviour<int>
    {
        private int frames;

        protected override void TaskUpdate()
        {
            // The increment comes before the comparison, so the third update completes the run
            // with 3.
            if (++frames == 3)
                SetComplete(frames);
        }
    }
}
