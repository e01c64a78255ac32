/*
 * Checks how the game picks its graphics profile: the default by renderer, the recognition of
 * software renderers by name, and the step down when a race runs too slowly. A stored choice
 * outranks both automatic rules, and neither of them writes to the preferences. FrameBudgetWatch
 * is tested inside a running game and also alone, fed with made-up frame lengths.
 */
using fennorak.modules.performance;
using Zephlings.Content;
using Zephlings.Desktop;
using Zephlings.Playtests;

namespace Zephlings.Tests;

public sealed class GraphicsProfileTests : WholeGameTest
{
    [Theory]
    [InlineData(false, null, "high")]
    [InlineData(true, null, "low")]
    [InlineData(true, "high", "high")]
    [InlineData(false, "low", "low")]
    public void A_new_player_on_a_software_renderer_starts_low_but_a_choice_stands(
        bool software,
        string? chosen,
        string expected
    )
    {
        // Stored before the game is installed, as a choice from an earlier start would be.
        if (chosen is not null)
            Preferences.SetString(Performances.ACTIVE_PROFILE_KEY, chosen);
        Play.Install();
        // The default has to be chosen before Performances initializes, because that is when the
        // active profile is settled.
        DesktopGame.ChooseDefaultProfile(software);
        Play.Host.Run(Services.InitAsync<Performances>());

        Assert.Equal(expected, Services.Get<Performances>().ActivePerformanceProfile.id);
        Assert.Equal(chosen ?? "", Preferences.GetString(Performances.ACTIVE_PROFILE_KEY));
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navy_flounder, LLVM 15.0.7, DRM 3.49)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("", false)]
    public void Drivers_that_draw_on_the_processor_are_told_apart_by_name(string renderer, bool software) =>
        Assert.Equal(software, GraphicsDriver.IsSoftware(renderer));

    [Theory]
    [InlineData(null, true)]
    [InlineData("high", false)]
    [InlineData("low", false)]
    public void A_race_that_cannot_keep_up_turns_the_graphics_down_once_for_this_start_only_unless_the_player_chose(
        string? chosen,
        bool lowered
    )
    {
        if (chosen is not null)
            Preferences.SetString(Performances.ACTIVE_PROFILE_KEY, chosen);
        Play.StartInLobby();
        var before = Services.Get<Performances>().ActivePerformanceProfile;

        // Returns whether it lowered anything: true without a stored choice, false with one, even
        // if that choice is "high".
        Assert.Equal(lowered, DesktopGame.StepDown());
        // A second call does nothing in either case, so the graphics drop at most once per start.
        Assert.False(DesktopGame.StepDown());
        Play.Advance(0.5f);
        Assert.Equal(lowered ? GraphicsProfiles.Low : before, Services.Get<Performances>().ActivePerformanceProfile);
        Assert.Equal(lowered, Scenes.FindComponent<GraphicsLoweredNoticeController>() is not null);
        // The step-down is not the player's choice, so nothing is stored for it.
        Assert.Equal(chosen, Preferences.GetString(Performances.ACTIVE_PROFILE_KEY, null!));

        Play.RestartGame();
        Play.SettleInLobby();
        // After a restart the lowered profile is gone: without a choice it is "high" again.
        Assert.Equal(chosen ?? "high", Services.Get<Performances>().ActivePerformanceProfile.id);
        Assert.Equal(chosen, Preferences.GetString(Performances.ACTIVE_PROFILE_KEY, null!));
    }

    [Theory]
    [InlineData(1 / 30f, true)]
    [InlineData(1 / 60f, false)]
    public void The_first_race_tells_the_watch_when_it_starts_and_ends(float frameSeconds, bool lowered)
    {
        var lobby = Play.StartInLobby();
        var watch = DesktopGame.WatchFirstRace();
        // The watch is given made-up frame lengths at each step, so the result doesn't depend on
        // the speed of the machine running the test.
        Play.Host.Stepped += () => watch.Take(frameSeconds, 1 / 60f);
        Play.Advance(15);
        // Fifteen seconds of slow frames in the lobby must not count, as no race has started.
        Assert.False(watch.IsOver);

        var race = Play.StartRace(lobby);
        Play.Advance(10);
        // At 1/30 against a budget of 1/60 the watch has already given its verdict; at 1/60 it
        // goes on watching.
        Assert.Equal(lowered, watch.IsOver);
        Assert.Equal(lowered, Services.Get<Performances>().ActivePerformanceProfile == GraphicsProfiles.Low);
        Assert.False(Preferences.HasKey(Performances.ACTIVE_PROFILE_KEY));

        Play.RunToFinish(race);
        Play.LeaveResults();
        // The end of the first race closes the watch even when it never called for lower graphics.
        Assert.True(watch.IsOver);
    }

    /// <summary>
    /// The hitch is about ten frames of 0.1 seconds between smooth stretches, too short to count.
    /// The slow second race would count if it came first, but the watch is over by then.
    /// </summary>
    public static TheoryData<string, float[], bool> Races =>
        new()
        {
            { "a race at sixty frames a second", [20, 1 / 60f, 1], false },
            { "a race at thirty", [20, 1 / 30f, 1], true },
            { "a second's hitch in a smooth race", [6, 1 / 60f, 1, 1, 0.1f, 1, 14, 1 / 60f, 1], false },
            { "a race that starts slowly, then keeps up", [3, 0.1f, 1, 20, 1 / 60f, 1], false },
            { "a slow second race after a smooth first", [20, 1 / 60f, 1, 5, 1 / 60f, 0, 20, 1 / 30f, 1], false },
            { "a slow lobby before a smooth race", [20, 1 / 20f, 0, 20, 1 / 60f, 1], false },
        };

    /// <summary>Each three numbers are a stretch of the run: its seconds, the length of its frames, and whether racing.</summary>
    [Theory]
    [MemberData(nameof(Races))]
    public void Only_frames_that_keep_missing_their_budget_in_the_first_race_call_for_lower_graphics(
        string run,
        float[] stretches,
        bool lowered
    )
    {
        var watch = new FrameBudgetWatch();
        var calls = 0;
        watch.KeepsMissing += () => calls++;
        var racing = false;
        for (var i = 0; i < stretches.Length; i += 3)
        {
            // Start and end are signalled only when the flag changes, so neighbouring racing
            // stretches form one race. Flags 1, 0, 1 give started, ended, started; a race still on
            // after the last stretch is never ended.
            if (racing != stretches[i + 2] > 0)
                (racing ? (Action)watch.RaceEnded : watch.RaceStarted)();
            racing = stretches[i + 2] > 0;
            for (var time = 0f; time < stretches[i]; time += stretches[i + 1])
                watch.Take(stretches[i + 1], 1 / 60f);
        }
        // A run that stays slow must raise the event exactly once, not once for each late frame.
        Assert.True(calls == (lowered ? 1 : 0), run);
    }
}
