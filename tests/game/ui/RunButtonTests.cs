using Zephlings.Playtests;

namespace Zephlings.Tests;

public sealed class RunButtonTests : LobbyTest
{
    /// <summary>Past the end of the count-up of what a race brings, from the moment of coming back.</summary>
    private const float LatestClick = 4;

    private const float BetweenClicks = 0.4f;

    public enum Return
    {
        DeclinedBonus,
        ClosedPage,
        Restart,
    }

    /// <summary>
    /// Comes back to the lobby with winnings to count up, again and again, and clicks Run a little later each time.
    /// Every frame in which Run is drawn on top and can be used, a click on it must reach it, and the click that is
    /// made must start the search.
    /// </summary>
    [Theory]
    [InlineData(Return.DeclinedBonus)]
    [InlineData(Return.ClosedPage)]
    [InlineData(Return.Restart)]
    public void Every_click_on_run_while_it_is_shown_starts_the_search(Return way)
    {
        var race = Play.StartRace(Lobby);
        for (var wait = 0f; wait <= LatestClick; wait += BetweenClicks)
        {
            FinishAndComeBack(race, way);
            ClickRunOnceShown(after: wait);
            race = Play.AwaitStart();
        }
    }

    private void FinishAndComeBack(Race race, Return way)
    {
        race.HumanPlayer.gameState.Warp(race.FinishLine.Owner.Position + new Vector3(0, 0.5f, 1), Quaternion.Identity);
        Play.WaitUntil(MainRoad.IsRunning<RaceResultsScreen>, maxSeconds: 60);
        Play.Click(Play.WaitFor<RaceResultsController>(settleSeconds: 1.5f).continueButton);
        Play.Advance(1);
        Assert.True(MainRoad.IsRunning<RaceRewardScreen>(), "a bonus offered");
        Play.Click(Play.WaitFor<RaceRewardController>().closeButton);
        if (way == Return.DeclinedBonus)
            return;

        var lobby = Play.SettleInLobby();
        Profile.AddItem(Economy.Stars, 6, "Test", "Test");
        Play.Host.Run(Services.Get<ProfileService>().SaveProfile());
        if (way == Return.Restart)
        {
            Play.RestartGame();
            return;
        }
        Play.Click(lobby.ButtonFor(MainMenu.MenuOption.Settings));
        Play.WaitFor<SettingsController>();
        Play.Press(Key.Escape);
    }

    private void ClickRunOnceShown(float after)
    {
        var (clicks, standing) = (0, false);
        // Counted here, as a restart sets the clock going afresh.
        for (var since = 0f; !(clicks > 0 && MainRoad.IsRunning<GameSearch>()); since += Play.Host.FrameSeconds)
        {
            Assert.True(since < after + 30, standing ? "a click on Run to start the search" : "Run to be shown");
            if (
                Scenes.FindComponent<MainMenuController>() is { } lobby
                && lobby.ButtonFor(MainMenu.MenuOption.Race) is var run
                && IsShown(run)
            )
            {
                var middle = run.UiRect.ScreenRect.Center;
                Assert.True(
                    PointerDispatcher.ClickTargetAt(middle) == run.Owner,
                    $"Run shown {since:0.00} s after coming back, but a click on it hits {PointerDispatcher.HitAt(middle)?.Path}"
                );
                if (!standing && since >= after)
                {
                    Play.Click(middle);
                    clicks++;
                    // A pop-up that came up over Run while the button was held may have taken the release, and the
                    // click with it.
                    standing = MainRoad.CloseButtonOfOverlay() is null;
                    continue;
                }
            }
            // The lobby shows what it has due, such as an offer, before it acts on a choice made meanwhile. It is
            // closed at once, as a player would.
            else if (MainRoad.CloseButtonOfOverlay() is { } close && Play.CanClick(close.Owner))
            {
                Play.Click(close);
                continue;
            }
            Play.Step();
        }
    }

    /// <summary>
    /// Usable, and drawn at its middle over all else. What is not drawn at all, as it is clear or has faded out, does
    /// not hide it; what fades in over it does, from its first frame.
    /// </summary>
    private bool IsShown(Button run)
    {
        if (!run.IsUsable)
            return false;
        var frame = Play.DrawnInterface();
        var middle = run.UiRect.ScreenRect.Center;
        for (var i = frame.Drawn.Count - 1; i >= 0; i--)
        {
            if (frame.AreaOf(frame.Drawn[i]).Contains(middle))
                return frame.Drawn[i].Graphic.Owner.IsChildOf(run.Owner);
        }
        return false;
    }
}
