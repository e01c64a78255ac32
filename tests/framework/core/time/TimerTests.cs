/*
 * Checks that a chronometer follows unscaled time and a stopwatch follows game time, whose speed
 * FennoTime passes on to Clock.
 */
namespace Zephlings.Tests;

public sealed class TimerTests : CoreTest
{
    [Fact]
    public void A_chronometer_counts_real_time_only_while_it_runs()
    {
        var chronometer = new Chronometer();
        Clock.Scale = 0;
        Host.Advance(2);
        Assert.Equal(Clock.UnscaledTime, chronometer.Time, 0.001f);

        chronometer.Reset();
        Host.Advance(1);
        var paused = chronometer.Pause();
        Host.Advance(5);
        chronometer.Start();
        Host.Advance(1);
        // Starting while already running must not restart the count: 1 second before the pause
        // plus 1 after it gives 2.
        chronometer.Start();

        Assert.Equal(1, paused, 0.05f);
        Assert.Equal(2, chronometer.Time, 0.05f);
    }

    [Fact]
    public void Blocks_do_not_nest_and_hold_back_changes_of_speed_until_the_game_runs_again()
    {
        var watch = new StopWatch();
        var ended = 0;
        watch.onEnd += () => ended++;
        watch.Run(1, () => ended += 100);

        FennoTime.timeScale = 0.8f;
        FennoTime.BlockGame();
        FennoTime.BlockGame();
        // One unblock is enough to undo both blocks.
        FennoTime.UnblockGame();
        Assert.Equal(0.8f, Clock.Scale);

        FennoTime.BlockGame();
        FennoTime.timeScale = 0.5f;
        Host.Advance(3);
        Assert.Equal((0f, 0), (Clock.Scale, ended));

        FennoTime.UnblockGame();
        Assert.Equal(0.5f, Clock.Scale);
        // At half speed 2.1 real seconds make 1.05 game seconds, just past the watch's 1. A total
        // of 1 means onEnd ran once and the action handed to Run did not.
        Host.Advance(2.1f);
        Assert.Equal(1, ended);
    }
}
