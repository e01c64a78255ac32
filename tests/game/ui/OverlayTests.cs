/*
 * Checks the screens that lie over the lobby: crate openings, reward reveals, promotions and event
 * announcements. Most tests start a screen without awaiting it, drive it with taps, clicks or
 * Escape, and then look at which components are shown and what the profile holds. Where a screen
 * is loaded by hand, its Setup comes before LoadAsync.
 */
using fennorak.modules.economy;
using Zephlings.Content;
using Zephlings.Playtests;

namespace Zephlings.Tests;

public class OverlayTests : LobbyTest
{
    [Fact]
    public void A_fault_in_an_overlay_brings_the_lobby_and_the_back_key_back()
    {
        // The overlay lasts as long as this task, so the test decides when it ends and how.
        var work = new TaskCompletionSource();
        var overlay = LobbyOverlay.Reveal.Run(() => work.Task);
        Play.Press(Key.Escape);
        Assert.False(IsShown<MainMenuController>() || IsShown<CurrencyBarController>() || IsShown<QuitPopup>());

        work.SetException(new IOException());
        // The fault must reach the caller, and the lobby must still come back.
        Assert.Throws<IOException>(() => Play.Host.Run(overlay));
        Play.Press(Key.Escape);
        Assert.True(IsShown<MainMenuController>() && IsShown<CurrencyBarController>() && IsShown<QuitPopup>());
    }

    [Fact]
    public void A_crate_grants_nothing_until_it_is_opened_and_a_second_tap_cuts_the_opening_short()
    {
        var crate = Screens.Get<OpenCrate>();
        crate.Setup(Crates.Gold, "gift");
        crate.Execute();
        Play.Advance(3);
        // The first tap starts the opening and the second ends it early. The reward is booked only
        // with the second, under the id given to Setup.
        Tap();
        Assert.True(IsShown<OpenCrateController>());
        Assert.False(Profile.HasReward("gift"));

        Tap();
        Assert.True(IsShown<RewardScreenController>());
        Assert.True(Profile.HasReward("gift"));
    }

    [Fact]
    public void The_reveal_counts_down_ignores_hasty_taps_and_skips_what_it_has_no_view_for()
    {
        // Made at run time with an id that no reward view is set up for.
        var unknown = Asset.Create<Item>(item => item.id = "unknown");
        var reveal = RewardScreen.Reveal([Economy.Coins.Times(5), unknown.Times(1), Economy.Gems.Times(2)]);
        var view = Scenes.FindComponent<RewardScreenController>()!;

        Tap();
        // The coins are on show with 2 rewards behind them, the unknown item and the gems. The
        // count is read before WaitFor runs, as tuple members are evaluated from left to right.
        Assert.Equal(("2", "x5"), (view.rewardCount.Text, Play.WaitFor<CurrencyRewardController>().quantity.Text));
        // This one tap passes over the unknown item, which reports exactly one error, and lands on
        // the gems. Nothing is left after them, so the counter is hidden.
        Play.Expect(Fault.Error, 1, Tap);
        Assert.Equal(
            (false, "x2"),
            (view.rewardCountParent.ActiveSelf, Play.WaitFor<CurrencyRewardController>().quantity.Text)
        );
        Tap();
        Assert.True(reveal.IsCompletedSuccessfully && IsShown<MainMenuController>());
    }

    [Fact]
    public void Trophies_that_cross_two_leagues_show_both_promotions_in_order()
    {
        var steps = Economy.TrophyRoad.Steps.Where(step => step.IsLeagueUp && !step.Unlocked).Take(2).ToList();
        // The price is cumulative, so adding the second step's price carries the balance past both
        // steps.
        Profile.AddItem(Economy.Trophies, steps[1].CumulatedPrice, "Test", "Test");
        Lobby.PlayAnimations();

        List<League> shown = [];
        var screen = Screens.Get<LeagueUpScreen>();
        // One screen object serves both promotions, so its league is noted each time it starts to
        // execute. Reading it afterwards would give only the last.
        screen.OnChangeState += (_, state) => shown.AddRange(state == ScreenState.Executing ? [screen.League] : []);
        Play.WaitFor<LeagueUpController>(settleSeconds: 5);
        Playtests.MainRoad.SettleInLobby(Play);

        Assert.Equal(steps.Select(step => step.league), shown);
        Assert.Equal(0, Profile.GetItemDelta(Economy.Trophies));
    }

    [Fact]
    public void Every_promotion_has_a_slot_for_each_power_up_it_unlocks()
    {
        var screen = Screens.Get<LeagueUpScreen>();
        // Except also removes duplicates, so a league shared by several steps is checked once.
        var promotions = Economy.TrophyRoad.Steps.Select(step => step.league).Except([Profile.CurrentLeague]).ToList();
        screen.Setup(Profile.CurrentLeague, promotions[0]);
        Play.Host.Run(screen.LoadAsync());
        var view = Scenes.FindComponent<LeagueUpController>(includeInactive: true)!;

        foreach (var league in promotions)
        {
            screen.Setup(Profile.CurrentLeague, league);
            // Gives the view a frame to take in the new league, as the screen stays loaded
            // throughout.
            Play.Step();

            var shown = view.Owner.GetAllInChildren<LeagueUpPowerUpUI>(includeInactive: true);
            // Compares the order as well as the number. Inactive slots are included because the
            // screen is loaded but not executed.
            Assert.Equal(league.unlockedPowerUps, shown.Select(each => each.Model));
            Assert.Equal(shown.Count == 0, view.noPowerUpsRegion.ActiveSelf);
        }
    }

    [Fact]
    public void The_details_of_an_announced_event_lead_to_its_screen_and_no_other_pop_up_follows()
    {
        // The announcement appears at the start of a game, so the settled lobby is left and the
        // game started again.
        Play.RestartGame();

        Play.Click(Play.WaitFor<EventPopupController>().detailsButton);

        Play.Click(Play.WaitFor<EventScreenController>().closeButton);
        Play.WaitFor<MainMenuController>();
        Assert.Null(Playtests.MainRoad.CloseButtonOfOverlay());
    }

    [Fact]
    public void Escape_over_an_announced_event_asks_to_quit_and_a_second_escape_returns_to_the_announcement()
    {
        Play.RestartGame();
        var announcement = Play.WaitFor<EventPopupController>();

        Play.Press(Key.Escape);
        var question = Play.WaitFor<QuitPopup>();
        // The question opens on top of the announcement and does not replace it.
        Assert.True(announcement.IsActiveAndEnabled);

        Play.Press(Key.Escape);
        Play.Advance(0.5f);
        Assert.False(question.Owner.ActiveSelf || Platform.IsQuitting);
        Assert.True(announcement.IsActiveAndEnabled);

        Play.Click(announcement.closeButton);
        Play.WaitFor<MainMenuController>();
        Assert.False(announcement.IsActiveAndEnabled);
    }

    [Fact]
    public void Every_reward_view_is_found_by_an_id_of_its_own()
    {
        // An empty id would also match the items made while the game runs, such as a card of any runner.
        var offer = EngineObject.Instantiate(Settings.Get<EconomySettings>().RaceRewards[0]);
        // Converts a copy, which leaves the offer in the settings as it was.
        offer.ConvertContent();
        Screens.Get<RaceRewardScreen>().Setup(offer);
        Play.Host.Run(Screens.Get<RaceRewardScreen>().LoadAsync());
        Play.Host.Run(Screens.Get<RewardScreen>().LoadAsync());

        // The two screens keep separate lists, so an id may occur in both but not twice in one.
        foreach (
            var setups in new List<RewardViewSetup>[]
            {
                [.. Scenes.FindComponent<RewardScreenController>(includeInactive: true)!.setups],
                [.. Scenes.FindComponent<RaceRewardController>(includeInactive: true)!.setups],
            }
        )
        {
            var ids = setups.ConvertAll(setup => setup.item.Id);
            Assert.DoesNotContain(ids, string.IsNullOrEmpty);
            Assert.Equal(ids.Count, ids.Distinct().Count());
        }
    }
}
