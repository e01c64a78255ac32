/*
 * Plays the whole game through interruptions, faults, an event and restarts, and checks what the
 * profile keeps. Play starts the game and clicks through it, and WarpOverTheLine ends a race
 * without running it. Where nothing may be granted, Standing is taken before the trouble and
 * compared once the lobby has settled. AssertNextRaceCounts then runs one more race to prove that
 * the lobby still works. Steps meant to raise an error run inside Play.Expect.
 */
using Zephlings.Playtests;

namespace Zephlings.Tests;

public sealed class ApplicationFlowTests : WholeGameTest
{
    /// <summary>
    /// Read from the profile at each use, so a copy kept in a local is a snapshot to compare with
    /// later.
    /// </summary>
    private static (int Races, float Rating, int Trophies, int Coins) Standing =>
        (Profile.RaceCount, Profile.Elo, Profile[Economy.Trophies], Profile[Economy.Coins]);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_connection_stops_the_race_then_shows_the_pop_up_and_changes_nothing(bool afterTheStart)
    {
        var lobby = Play.StartInLobby();
        var before = Standing;
        Play.Click(lobby.ButtonFor(MainMenu.MenuOption.Race));
        Play.WaitUntil(MainRoad.IsRunning<RaceScreen>);
        // Zero seconds cuts the connection as soon as the race screen runs; eight lets the race
        // get under way first.
        Play.Advance(afterTheStart ? 8 : 0);

        SetNetwork(Reachability.NotReachable);
        // No settling time, so the next line sees the moment the pop-up appears and proves that
        // the race had stopped by then.
        var popUp = Play.WaitFor<ConnectionLostController>(settleSeconds: 0);
        Assert.False(MainRoad.IsRunning<RaceScreen>());
        Play.Advance(0.5f);
        Play.Click(popUp.okButton);
        SetNetwork(Reachability.LocalNetwork);

        lobby = Play.SettleInLobby();
        Assert.Equal(before, Standing);
        AssertNextRaceCounts(lobby);
    }

    [Fact]
    public void A_fault_while_racing_grants_nothing_and_leaves_a_working_lobby()
    {
        var race = Play.StartRace(Play.StartInLobby());
        var before = Standing;
        // Thrown from inside the finish event, so the human does cross the line, yet the standing
        // must stay as it was.
        race.onRaceFinished += () => throw new InvalidOperationException("Sabotage");
        var lobby = Play.Expect(
            Fault.Error,
            1,
            () =>
            {
                WarpOverTheLine(race.HumanPlayer);
                return Play.SettleInLobby();
            }
        );
        Assert.Contains(Play.Host.Log, line => line.Text.StartsWith("[ERROR][Application Flow]"));
        Assert.Equal(before, Standing);
        AssertNextRaceCounts(lobby);
    }

    [Fact]
    public void A_race_that_fails_to_load_takes_the_matchmaking_down_with_it()
    {
        var lobby = Play.StartInLobby();
        var start = Screens.Get<RaceStartupScreen>();
        var scene = start.scene;
        // Only the scene's name is spoilt, so the click still opens the matchmaking and the
        // failure comes while it is on show.
        start.scene = "Nowhere";
        lobby = Play.Expect(
            Fault.Error,
            1,
            () =>
            {
                Play.Click(lobby.ButtonFor(MainMenu.MenuOption.Race));
                Play.WaitFor<GameSearchController>();
                return Play.SettleInLobby();
            }
        );
        // A search that was cut off must still leave the race mixer at full volume.
        Assert.Equal(GameSettings.FullVolume, Screens.Get<GameSearch>().raceMixer.Value);
        // Put back before the next race, which loads its scene through this same screen.
        start.scene = scene;
        AssertNextRaceCounts(lobby);
    }

    [Fact]
    public void A_fault_after_the_save_keeps_the_result_and_takes_the_cover_and_the_results_down()
    {
        var race = Play.StartRace(Play.StartInLobby());
        var offer = Screens.Get<RaceRewardScreen>();
        // The reward screen loads after the result has been saved, so this fault, unlike one in
        // the finish event, leaves the race counted.
        offer.OnChangeState += (_, state) =>
        {
            if (state == ScreenState.Loaded)
                throw new InvalidOperationException("Sabotage");
        };
        Play.Expect(
            Fault.Error,
            1,
            () =>
            {
                WarpOverTheLine(race.HumanPlayer);
                Play.SettleInLobby();
            }
        );
        // Fails if even one of the three is still loaded.
        Assert.False(offer.IsLoaded || Screens.Get<RaceResultsScreen>().IsLoaded || LoadingScreens.Blue.IsLoaded);
        Assert.Equal(1, Profile.RaceCount);
    }

    [Fact]
    public void A_first_race_run_from_the_lobby_gets_fresh_opponents_at_each_attempt()
    {
        // With the welcome screen done but no race finished, the race started here is still the
        // first one of the tutorial.
        var abandoned = Play.StartRace(Play.StartInLobby(Profile.TutoState.WelcomeScreenDone));
        SetNetwork(Reachability.NotReachable);
        Play.Click(Play.WaitFor<ConnectionLostController>().okButton);
        SetNetwork(Reachability.LocalNetwork);

        var race = Play.StartRace(Play.SettleInLobby());
        // Abandoning a race marks its players as finished, so a second attempt that reused them
        // would begin with a line-up that is already home.
        Assert.All(abandoned.Players, player => Assert.True(player.raceFinished));
        Assert.All(race.Players, player => Assert.False(player.raceFinished));

        WarpOverTheLine(race.HumanPlayer);
        Play.LeaveResults();
        Assert.Equal(Profile.TutoState.FirstRaceDone, Profile.TutorialState);
    }

    [Fact]
    public void An_event_race_counts_and_pays_its_own_reward_but_leaves_the_first_race_as_it_was()
    {
        var lobby = Play.StartInLobby(Profile.TutoState.WelcomeScreenDone);
        var (events, before) = (Services.Get<EventsService>(), Standing);
        Play.Click(lobby.ButtonFor(MainMenu.MenuOption.Events));
        Play.Click(Play.WaitFor<EventScreenController>().playButton);
        // The human is warped over first, which is why the reward for position 1 is the one looked
        // up below.
        WarpOverTheLine(Play.AwaitStart().HumanPlayer);
        Play.LeaveResults();
        lobby = Play.SettleInLobby();

        // Single also demands that the event's currency appears exactly once among the rewards.
        var tickets = events.GetPositionRewards(1).items.Single(line => line.item == events.CurrentEvent.Currency);
        Assert.Equal(tickets.quantity, Profile.GetItem(tickets.item));
        // The race count goes from 0 to 1 while trophies stay put; rating and coins are not
        // compared.
        Assert.Equal((1, before.Trophies), (Standing.Races, Standing.Trophies));
        Assert.Equal(Profile.TutoState.WelcomeScreenDone, Profile.TutorialState);
        // A normal race after the event must carry over neither its event players nor their
        // finished state.
        Assert.DoesNotContain(Play.StartRace(lobby).Players, player => player.isEvent || player.raceFinished);
    }

    [Fact]
    public void The_first_run_resumes_after_the_last_step_that_was_finished()
    {
        Play.StartGame();
        Play.Consent();
        Play.WaitUntil(MainRoad.IsRunning<TutorialLevel>);

        // The tutorial level was only running, not finished, so the restart leads back into it.
        Play.RestartGame();
        Play.Click(Play.WaitFor<TutorialBehaviour>().skipButton);
        Play.WaitFor<OpenCrateController>(settleSeconds: 1);
        Play.Press(Key.Space);
        Play.WaitFor<RewardScreenController>();

        // The crate belongs to the tutorial's step, so both come round again.
        Play.RestartGame();
        Play.Click(Play.WaitFor<TutorialBehaviour>().skipButton);
        Play.OpenCrate();
        Play.WaitFor<WelcomeScreenController>();

        // This time the crate was opened, which completes the step, so the game resumes at the
        // welcome screen.
        Play.RestartGame();
        var welcome = Play.WaitFor<WelcomeScreenController>();
        Play.Type("A name that is far too long");
        Play.Click(welcome.continueButton);
        Play.AwaitStart();

        // The race has started but not finished, so the tutorial state stays at WelcomeScreenDone,
        // and this restart leads to the lobby.
        Play.RestartGame();
        Play.SettleInLobby();
        // The typed name is cut to its first 12 characters, the trailing space included.
        Assert.Equal((Profile.TutoState.WelcomeScreenDone, "A name that "), (Profile.TutorialState, Profile.UserName));
    }

    // Coming back from the background checks the connection at once.
    private void SetNetwork(Reachability reachability)
    {
        // Set before the pause and resume, since the check on resuming reads it.
        Play.Host.Options.Reachability = reachability;
        Play.Host.SetPaused(true);
        Play.Host.SetPaused(false);
    }

    private void AssertNextRaceCounts(MainMenuController lobby)
    {
        // Inactive objects are searched too, so a race or search that was merely hidden still
        // fails the test.
        Assert.Null(Scenes.FindComponent<RaceController>(includeInactive: true));
        Assert.Null(Scenes.FindComponent<GameSearchController>(includeInactive: true));

        WarpOverTheLine(Play.StartRace(lobby).HumanPlayer);
        Play.LeaveResults();
        // Exactly 1 means that the broken race before it was not counted; it holds only for a
        // profile that began with none.
        Assert.Equal(1, Profile.RaceCount);
    }
}
