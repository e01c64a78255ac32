/*
 * Checks what follows a race: the results screen, then the bonus that can be had for an ad or by a
 * VIP. The results screen is loaded once and executed again for each case, while the bonus screen
 * is unloaded and loaded anew for each offer. ExecuteAsync and Execute are not awaited, since they
 * end only when the player answers.
 */
using fennorak.modules.economy;
using Zephlings.Desktop;

namespace Zephlings.Tests;

public class RaceEndTests : LobbyTest
{
    private static EconomySettings Rules => Settings.Get<EconomySettings>();

    private static RaceRewardScreen Bonus => Screens.Get<RaceRewardScreen>();

    [Fact]
    public void The_results_show_each_position_with_all_of_its_rewards()
    {
        string[] ordinals = ["1st", "2nd", "3rd", "4th", "5th", "6th"];
        var screen = Screens.Get<RaceResultsScreen>();
        Play.Host.Run(screen.LoadAsync());

        // Six positions, each as a normal race and as an event, make twelve runs of the same
        // loaded screen.
        foreach (var (index, ordinal) in ordinals.WithIndex())
        foreach (var isEvent in new[] { false, true })
        {
            // Events count positions from 1, while the list in the settings counts from 0.
            var earned = isEvent
                ? Services.Get<EventsService>().GetPositionRewards(index + 1)
                : Rules.PositionRewards[index];
            (screen.rank, screen.isEvent, screen.positionReward) = (index + 1, isEvent, earned);
            var run = screen.ExecuteAsync();
            var view = Play.WaitFor<RaceResultsController>(settleSeconds: 1);

            Assert.Contains(ordinal, view.rankText.PlainText);
            // Exactly one feedback may be active, and it must be the one for this rank.
            Assert.Same(view.rankFeedbacks[index], Assert.Single(view.rankFeedbacks, each => each!.ActiveSelf));
            // Reward lines must match the texts in number and order, so a missing line or a
            // leftover from the run before fails.
            Assert.Equal(
                earned.items.Select(line => $"{((DisplayableItem)line.item).TmpIcon}+{line.quantity}"),
                view.raceRewardParents.SelectMany(slot => slot.GetAllInChildren<TextView>()).Select(text => text.Text)
            );
            Play.Click(view.continueButton);
            Assert.True(run.IsCompletedSuccessfully);
        }
    }

    [Fact]
    public void Every_bonus_in_the_pool_has_a_view()
    {
        foreach (var pooled in Rules.RaceRewards)
        {
            var offer = EngineObject.Instantiate(pooled);
            offer.ConvertContent();
            Bonus.Setup(offer);
            Play.Host.Run(Bonus.LoadAsync());

            Assert.NotNull(Scenes.FindComponent<RaceRewardController>(includeInactive: true)!.reward);
            // Unloading makes the next offer choose its view afresh.
            Play.Host.Run(Bonus.UnloadAsync());
        }
    }

    [Fact]
    public void Declining_the_bonus_brings_an_ad_break_and_abandoning_its_ad_does_not()
    {
        // Sets the league that unlocks ad breaks to the current one, so that a new profile can
        // already get them.
        Rules.intersitialUnlockLeague = Profile.CurrentLeague;
        var coins = Profile[Economy.Coins];

        Play.Click(Offer(RaceReward.UnlockMode.Ads).adButton);
        // The rewards flag tells the two kinds of ad apart: true for the one watched for the
        // bonus, false for the break after declining.
        Assert.True(Play.WaitFor<PlaceholderAd>().rewards);
        Play.Press(Key.Escape);
        // Waits for the bonus screen to finish, as an ad break could only be ruled out after that.
        Play.Host.Run(Bonus.ExecutionTask);
        Assert.False(IsShown<PlaceholderAd>());

        Offer(RaceReward.UnlockMode.Ads);
        Play.Press(Key.Escape);

        Assert.False(Play.WaitFor<PlaceholderAd>().rewards);
        Assert.Equal(coins, Profile[Economy.Coins]);
    }

    [Fact]
    public void A_bonus_offered_to_a_vip_is_not_granted_once_the_subscription_has_lapsed()
    {
        var coins = Profile[Economy.Coins];
        var view = Offer(RaceReward.UnlockMode.VIP);
        Assert.False(view.closeButtonGO.ActiveSelf || view.adButtonGO.ActiveSelf);

        Play.Click(view.vipButton);

        // The offer was made in VIP mode, but the profile has no subscription at the time of the
        // click. The screen closes, back in its loaded state, and the 50 coins are not paid.
        Assert.Equal((ScreenState.Loaded, coins), (Bonus.State, Profile[Economy.Coins]));
    }

    /// <summary>
    /// Unloads first because an earlier offer may have left the screen loaded, and sets the offer
    /// before loading because the view depends on it. Returns while the screen still waits for an
    /// answer.
    /// </summary>
    private RaceRewardController Offer(RaceReward.UnlockMode mode)
    {
        Play.Host.Run(Bonus.UnloadAsync());
        Bonus.Setup(
            Asset.Create<RaceReward>(offer => (offer.content, offer.unlockMode) = (Economy.Coins.Times(50), mode))
        );
        Play.Host.Run(Bonus.LoadAsync());
        Bonus.Execute();
        return Play.WaitFor<RaceRewardController>();
    }
}
