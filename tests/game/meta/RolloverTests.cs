/*
 * Moves the clock to see that what depends on the date still holds: an event and a month that end
 * during a race, and the last days a DateTime can hold.
 */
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

        // Longer than any month, so the month changes whatever the starting date.
        Play.Host.UtcNow += TimeSpan.FromDays(32);
        WarpOverTheLine(race.HumanPlayer);
        Play.LeaveResults();
        Play.SettleInLobby();

        var current = Services.Get<EventsService>().CurrentEvent;
        // The current event is looked up after the race, so the prize must be in the new event's
        // currency.
        Assert.Equal(15, Profile[current.Currency]);
        Assert.Equal($"{current.Id}-0", current.Steps[0].Id);
        Assert.Equal($"{Economy.ZephPass.Id}-0", Economy.ZephPass.Steps[0].Id);
    }

    [Fact]
    public void At_the_end_of_the_calendar_the_game_still_starts_and_a_quest_can_be_claimed()
    {
        Play.Host.FrameSeconds = 1f / 30;
        // A day and a half before DateTime.MaxValue, so adding a month to this date would throw.
        // The pass has to end at that last moment instead.
        Play.Host.UtcNow = new DateTime(9999, 12, 30, 12, 0, 0, DateTimeKind.Utc);

        Play.StartInLobby();
        var quests = Services.Get<Missions>();
        quests[0]!.SetComplete();
        var claim = quests[0]!.ClaimReward();
        // Clicks through the reveal, as the claim completes only once it is over.
        while (!claim.IsCompleted)
            Play.Click(new Vector2(960, 300));
        Play.Host.Run(claim);

        Assert.Equal(DateTime.MaxValue, Economy.ZephPass.EndDate);
        Assert.True(quests[0]!.WasRewardClaimed);
    }
}
