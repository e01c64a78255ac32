/*
 * Checks when waits, tasks and routines resume, relative to the frames that the test steps
 * through. A test begins a wait, moves time on with Host.Step or Host.Advance, and then reads
 * IsCompleted or a counter. Nothing moves between those calls, so the number of steps before each
 * check is part of what is tested.
 */
using System.Collections;

namespace Zephlings.Tests;

public class WaitTests : EngineTest
{
    [Fact]
    public void Completing_a_task_resumes_all_its_awaiters_before_returning()
    {
        var source = new TaskCompletionSource();
        Task[] followers = [Follow(), Follow(), Follow()];

        source.SetResult();

        // No frame is stepped after SetResult, so the followers can only have been resumed inside
        // that call.
        Assert.All(followers, follower => Assert.True(follower.IsCompleted));

        async Task Follow() => await source.Task;
    }

    [Fact]
    public void A_frame_wait_never_ends_in_the_frame_that_began_it()
    {
        Task? wait = null;
        // The ??= begins one wait, in the first frame; later frames leave it alone.
        new SceneObject("Holder").Spawn().Add(new Probe([], "") { OnFrame = () => wait ??= Wait.NextFrame.AsTask() });

        Host.Step();
        Assert.False(wait!.IsCompleted);
        Host.Step();
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void A_wait_begun_on_another_thread_resumes_on_the_main_one()
    {
        var resumedOnMain = Task.Run(async () =>
        {
            await Wait.NextFrame;
            return MainThread.IsCurrent;
        });

        Assert.True(Host.Run(resumedOnMain, maxSeconds: 3600));
    }

    [Fact]
    public void Only_real_waits_end_while_the_game_is_frozen()
    {
        Clock.Scale = 0;
        // Even a game wait of zero seconds must hang while the scale is 0.
        var (game, real) = (Wait.Seconds(0).AsTask(), Wait.RealSeconds(1).AsTask());

        Host.Advance(0.9f);
        Assert.False(real.IsCompleted);
        Host.Advance(0.1f);

        Assert.True(real.IsCompleted);
        Assert.False(game.IsCompleted);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        int steps = 0;
        var host = new SceneObject("Holder").Spawn().Add(new Probe([], ""));
        host.StartRoutine(Count());
        host.Enabled = false;
        Host.Step(2);
        // Starting runs the routine to its first yield, which counts 1, and two frames make it 3.
        Assert.Equal(3, steps);

        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        Host.Step(2);
        Assert.Equal(3, steps);

        IEnumerator Count()
        {
            for (steps++; ; steps++)
                yield return null;
        }
    }
}
