/*
 * Checks the countdown that begins when an opponent finishes first, and the overlay's notices of
 * power-up hits. The constructor has already started a race from the lobby, so each test begins
 * with the race running and with one computer opponent picked as rival. Warping the rival over the
 * line starts the countdown; warping the human cancels it.
 */
using fennorak.modules.localization;
using trovix.localization;
using Zephlings.Content;
using Zephlings.Playtests;

namespace Zephlings.Tests;

public sealed class RaceScreenTests : WholeGameTest
{
    private readonly Race race;
    private readonly Player rival;

    public RaceScreenTests()
    {
        race = Play.StartRace(Play.StartInLobby());
        rival = race.Players.First(player => player.isAi);
    }

    private static RaceTimerScreen Timer => Screens.Get<RaceTimerScreen>();

    [Fact]
    public void The_first_opponent_home_starts_a_countdown_that_ends_the_race()
    {
        var (ticks, urgentTicks) = (0, 0);
        Timer.timerSound!.OnPlay += () => ticks++;
        Timer.timerCriticalSound!.OnPlay += () => urgentTicks++;
        WarpOverTheLine(rival);

        Play.Advance(19.5f);
        Assert.False(race.HumanPlayer.raceFinished);
        // The human is never warped here, so the finish must come from the countdown, between 19.5
        // and 24.5 seconds after the rival's.
        Play.WaitUntil(() => race.HumanPlayer.raceFinished, maxSeconds: 5);

        Assert.Equal((5, 6), (ticks, urgentTicks));
        Assert.Equal(6, race.HumanPlayer.racePosition);
        Play.LeaveResults();
    }

    [Fact]
    public void The_countdown_shows_nothing_until_ten_seconds_are_left_then_the_end_message_and_then_nothing()
    {
        var timer = Scenes.FindComponent<RaceTimerController>(includeInactive: true)!;
        // Looks at the parts below the timer's own object, at any depth, and leaves that object
        // out.
        bool AnythingShown() => Descendants(timer.Owner).Any(part => part.ActiveInHierarchy);
        WarpOverTheLine(rival);

        Play.Advance(9.5f);
        Assert.False(AnythingShown());
        // Now 10.5 seconds in, just past the point where ten are left.
        Play.Advance(1);
        Assert.True(timer.timerText.Owner.ActiveInHierarchy);
        Assert.Equal("10", timer.timerText.Text);

        Play.WaitUntil(() => timer.timerText.Text == Localization.Translation[LK.Game_Timer_End], maxSeconds: 12);
        Assert.True(timer.timerText.Owner.ActiveInHierarchy);
        Play.WaitUntil(() => !AnythingShown(), maxSeconds: 3);

        static IEnumerable<SceneObject> Descendants(SceneObject root) =>
            root.Children.SelectMany(child => Descendants(child).Prepend(child));
    }

    [Fact]
    public void The_humans_arrival_cancels_the_countdown()
    {
        WarpOverTheLine(rival);
        Play.Advance(1);
        Assert.Equal(ScreenState.Executing, Timer.State);

        WarpOverTheLine(race.HumanPlayer);
        Play.WaitFor<RaceFinishController>();
        // False is the result of a countdown that was cancelled.
        Assert.False(Play.Host.Run(Timer.ExecutionTaskWithResult));
        Assert.Equal((1, 2), (rival.racePosition, race.HumanPlayer.racePosition));
    }

    [Fact]
    public void Waiting_notices_cut_the_one_on_show_short_and_only_hits_on_the_human_are_marked()
    {
        var hud = Play.WaitFor<RaceUIController>(settleSeconds: 0);
        for (var i = 0; i < 3; i++)
            race.OnPowerUpHit(race.HumanPlayer, PowerUpCatalog.MudBall, rival);
        // Three hits at once still show a single notice; the others wait.
        Assert.Single(hud.feedUI.Children, notice => notice.ActiveSelf);

        Play.Advance(0.8f);
        // Without a filter Single counts inactive children too, so after 0.8 seconds the other two
        // must have left the feed.
        Assert.True(Assert.Single(hud.feedUI.Children).ActiveSelf);
        Assert.False(hud.hitUI.ActiveSelf);

        // Caster and target are swapped: the earlier hits were the human's own and left the marker
        // hidden.
        race.OnPowerUpHit(rival, PowerUpCatalog.MudBall, race.HumanPlayer);
        Assert.True(hud.hitUI.ActiveInHierarchy);
    }
}
