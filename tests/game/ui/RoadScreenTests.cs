/*
 * Checks the trophy road, the pass and the quests, where rewards are reached, claimed and renewed.
 * Tests set a balance that counts as already seen, open the screen from the lobby and act on its
 * views. Claims show a reward on top, which has to be tapped away before the screen can be used
 * again.
 */
namespace Zephlings.Tests;

public class RoadScreenTests : LobbyTest
{
    [Fact]
    public void A_step_of_the_pass_with_one_track_empty_shows_only_the_other()
    {
        var step = Economy.ZephPass.RecurrentSteps[0];
        Assert.Null(step.PremiumTier);
        var view = Open<ZephPassController>(MainMenu.MenuOption.ZephPass).stepsView.Views[0];

        view.SetModel(step);
        // Sets and refreshes the premium side on its own as well, since a refresh must not bring
        // the empty card back.
        view.premiumReward.SetModel(step);
        view.premiumReward.Refresh();

        Assert.Equal((true, false), (view.freeReward.Owner.ActiveSelf, view.premiumReward.Owner.ActiveSelf));
    }

    [Fact]
    public void A_tap_on_a_reward_not_yet_reached_shakes_its_card_and_then_lets_it_rest()
    {
        Open<TrophyRoadController>(MainMenu.MenuOption.TrophyRoad);
        Play.Advance(1);
        var card = Scenes
            .FindComponents<TrophyRoadRewardUI>()
            .Where(each => each.Model is { CanClaimReward: false, RewardClaimed: false })
            .Select(each => each.button.UiRect)
            .First(rect => PointerDispatcher.HitAt(rect.ScreenRect.Center)?.IsChildOf(rect) == true);

        Play.Click(card.ScreenRect.Center);
        Assert.NotEqual(0, card.LocalEulerAngles.Z);
        Play.Advance(1);
        Assert.Equal(Vector3.Zero, card.LocalEulerAngles);
    }

    [Fact]
    public void A_claim_made_after_the_pass_screen_has_gone_does_not_redraw_it()
    {
        var pass = Economy.ZephPass;
        // The whole road plus three recurring steps: with a road of 1000 and steps of 100, a
        // balance of 1300 leaves 3 to claim.
        SetBalance(Economy.Stars, pass.RoadTotalPrice + 3 * pass.RecurrentSteps[0].Price);
        var view = Open<ZephPassController>(MainMenu.MenuOption.ZephPass);
        Assert.Equal("3", view.recurrentNotification.message!.Text);
        Play.Press(Key.Escape);
        Play.Host.Run(Screens.Get<ZephPassScreen>().UnloadAsync());

        var claim = pass.RecurrentSteps[0].ClaimReward(true);
        // The claim waits for taps on the reward it shows, so tapping goes on until it is done.
        while (!claim.IsCompleted)
            Tap();

        Assert.True(claim.IsCompletedSuccessfully);
        // One of the three is claimed by now, so a redraw would have changed the text.
        Assert.Equal("3", view.recurrentNotification.message.Text);
    }

    [Fact]
    public void Only_the_first_claimed_quest_renews_for_an_ad_and_gems_paid_for_another_stay_spent()
    {
        SetBalance(Economy.Gems, 100);
        Services.Get<Missions>().Slots.ForEach(quest => quest!.SetComplete());
        var quests = Open<QuestsController>(MainMenu.MenuOption.Quests);
        // The order matters, as only the quest claimed first is offered a renewal for an ad.
        foreach (var slot in new[] { quests.firstSlot, quests.secondSlot })
        {
            Play.Click(slot.claim);
            Play.Advance(1);
            Tap();
        }
        Assert.Equal(
            (true, false),
            (quests.firstSlot.renewWithAdGO.ActiveSelf, quests.secondSlot.renewWithAdGO.ActiveSelf)
        );

        Play.Click(quests.secondSlot.renewWithGemsButton);
        var left = Profile[Economy.Gems];
        Play.RestartGame();
        Play.WaitUntil(() => ProfileService.HasProfile);

        // At most 99 of the 100 gems proves that something was paid, and the same number after the
        // restart proves that the payment was saved.
        Assert.InRange(left, 0, 99);
        Assert.Equal(left, Profile[Economy.Gems]);
    }

    [Fact]
    public void A_claimed_quest_whose_wait_ends_on_the_screen_is_replaced_for_nothing()
    {
        SetBalance(Economy.Gems, 100);
        var claimed = Services.Get<Missions>()[0]!;
        claimed.SetComplete();
        var slot = Open<QuestsController>(MainMenu.MenuOption.Quests).firstSlot;
        Play.Click(slot.claim);
        Play.Advance(1);
        Tap();
        Assert.True(slot.inactiveMode.ActiveInHierarchy);

        // Moves the clock on by exactly the time left, so the wait ends while the screen is open.
        Play.Host.UtcNow += claimed.RemainingTime;
        Play.Advance(1);

        Assert.True(slot.activeMode.ActiveInHierarchy && !IsShown<Desktop.PlaceholderAd>());
        Assert.Equal(100, Profile[Economy.Gems]);
    }
}
