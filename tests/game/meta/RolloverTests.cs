using Zephlings.Playtests;

namespace Zephlings.Tests;

public sealed class RolloverTests : WholeGameTest
{
    [Fact]
    public void A_race_that_outlasts_its_event_and_month_pays_into_the_next_ones()
    {
        Play.Host.FrameSeconds = 1f / 30;
        Play.Click(Play.StartInLobby().ButtonFor(MainMenu.MenuOption.Events));
        Play.Click(Play.WaitFor<EventScreenController>().playButton);
        var race = Play.AwaitStart();

        Play.Host.UtcNow += TimeSpan.FromDays(32);
        WarpOverTheLine(race.HumanPlayer);
        Play.LeaveResults();
        Play.SettleInLobby();

        var current = Services.Get<EventsService>().CurrentEvent;
        Assert.Equal(15, Profile[current.Currency]);
        Assert.Equal($"{current.Id}-0", current.Steps[0].Id);
        Assert.Equal($"{Economy.ZephPass.Id}-0", Economy.ZephPass.Steps[0].Id);
    }
}
