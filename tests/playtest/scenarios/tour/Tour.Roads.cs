/*
 * Claims rewards on the trophy road, the pass and the event road, and completes and renews quests.
 * WalkTheTrophyRoad, WalkThePass, DoTheQuests and RaceInTheEvent are the stops. Each sets its
 * balances first, through SetBalance or through PrepareForTheLobby, which also restarts the game.
 * Claims go through ClaimFrom, which ties the click, the reveal and the change of balance
 * together. NearestClaim finds a button to click on the two roads whose steps are not picked by
 * index.
 */
using fennorak.modules.economy;
using fennorak.modules.localization;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

// The three roads and the quests.
public sealed partial class Tour
{
    private static ZephPassBase Pass => Economy.ZephPass;

    private void WalkTheTrophyRoad()
    {
        // At least 76 trophies are needed for the two claims below, and a higher balance is kept.
        PrepareForTheLobby(Economy.Trophies, Math.Max(Profile[Economy.Trophies], 76));
        var page = Open<TrophyRoadController>(MainMenu.MenuOption.TrophyRoad, "trophy-road");
        for (var claims = 0; claims < 2; claims++)
        {
            // Searched anew on each round, since a claimed step should no longer offer an
            // interactable button.
            var view = NearestClaim<TrophyRoadRewardUI>();
            var step = view.Model;
            ClaimFrom(view.button, step.Reward!.Content, "trophy-road");
            play.Check(step.RewardClaimed);
        }

        See<TrophyRoadController>("trophy-road-claimed");
        play.Click(page.leaderboard);
        play.Click(See<ScorePanel>("scores").Dismiss);
        play.Click(page.close);
    }

    private void WalkThePass()
    {
        SetBalance(Economy.Gems, 100);
        PrepareForTheLobby(Economy.Stars, 28);
        LookAtThePassInEachLanguage();
        var page = Open<ZephPassController>(MainMenu.MenuOption.ZephPass, "pass");
        ClaimFrom(StepView(0).freeReward.button, Pass.Steps[0].FreeTier!.Content, "pass-free");
        // Buying the step takes gems and pays stars: from the 28 set above, 12 more make 40, if
        // the free reward held no stars. The amounts belong to that starting balance.
        Expect(() => play.Click(StepView(2).buyStepButton), (Economy.Gems, -25), (Economy.Stars, 12));

        play.Click(page.buyPass);
        BuyInStore(See<PopupPassController>("premium-pass").buyButton, "premium-pass");
        ClaimFrom(StepView(0).premiumReward.button, Pass.Steps[0].PremiumTier!.Content, "pass-premium");
        play.Check(Pass.HasPremiumPass && Pass.Steps[0] is { FreeTierClaimed: true, PremiumTierClaimed: true });
        See<ZephPassController>("pass-premium-owned");

        // This covers the whole road and two recurrent steps: a road of 1000 with steps of 50
        // gives 1100. Claiming the first must therefore leave the same view showing the second.
        SetBalance(Economy.Stars, Pass.RoadTotalPrice + 2 * Pass.recurrentStepTemplate.Price);
        // The balance changed while the page was open, so it is told to refresh before its end is
        // used.
        page.RefreshScreen();
        play.ScrollTo(page.afterSteps);
        See<ZephPassController>("pass-end");
        ClaimFrom(page.recurrentReward.button, Pass.RecurrentSteps[0].FreeTier!.Content, "pass-bonus");
        play.Check(page.recurrentReward.Model == Pass.RecurrentSteps[1]);
        play.Click(page.home);

        // Looked up on each call, so no view is held across a purchase or reveal. Single throws
        // unless exactly one view has the index.
        ZephPassStepUI StepView(int index) =>
            play.WaitFor<ZephPassController>().stepsView.Views.Single(view => view.Model.Index == index);
    }

    /// <summary>The pass and its lobby button, whose words are of different lengths in each language.</summary>
    private void LookAtThePassInEachLanguage()
    {
        foreach (var language in new[] { LanguageId.English, LanguageId.Spanish, LanguageId.Arabic })
        {
            Localization.Translation.SetLanguage(language);
            See<MainMenuController>($"lobby-{language}");
            Open<ZephPassController>(MainMenu.MenuOption.ZephPass, $"pass-{language}");
            play.Press(Key.Escape);
            play.SettleInLobby();
        }
        // The language of the options is put back, or later stops would run in the last one tried.
        Localization.Translation.SetLanguage(play.Options.Language);
    }

    private void DoTheQuests()
    {
        var quests = Services.Get<Missions>();
        // Exactly the price of one renewal. The quests pay stars, so the 10 gems are still there
        // when the second slot is renewed, and the first is renewed by an ad.
        SetBalance(Economy.Gems, 10);
        quests[0]!.SetComplete();
        quests[1]!.SetComplete();
        var page = Open<QuestsController>(MainMenu.MenuOption.Quests, "quests");
        ClaimFrom(page.firstSlot.claim, Economy.Stars.Times(quests[0]!.RewardQty), "quest");
        ClaimFrom(page.secondSlot.claim, Economy.Stars.Times(quests[1]!.RewardQty), "second-quest");
        See<QuestsController>("quests-claimed");

        Expect(() => play.Click(page.secondSlot.renewWithGemsButton), (Economy.Gems, -10));
        play.Click(page.firstSlot.renewWithAdButton);
        play.WaitUntil(() => quests.Slots.All(quest => !quest!.WasRewardClaimed));
        See<QuestsController>("quests-renewed");
        play.Click(page.back);
    }

    private void RaceInTheEvent()
    {
        var events = Services.Get<EventsService>();
        PrepareForTheLobby(events.CurrentEvent.Currency, 8);
        // PrepareForTheLobby has restarted the game, so the service is fetched again rather than
        // kept from the earlier run.
        events = Services.Get<EventsService>();
        var tickets = events.CurrentEvent.Currency;
        play.Click(Open<EventScreenController>(MainMenu.MenuOption.Events, "event").playButton);

        var race = play.AwaitStart();
        play.Check(race.HumanPlayer.isEvent);
        var position = play.RunToFinish(race);
        play.LeaveResults();
        play.SettleInLobby();
        var won = events.GetPositionRewards(position).items.Single(line => line.item == tickets).quantity;
        // The last quantity is what the lobby has counted up, so this waits for the count to
        // finish: 8 held and 5 won must reach 13. The 8 has to match the balance set above.
        play.WaitUntil(() => Profile.GetLastItemQty(tickets) == 8 + won);

        var page = Open<EventScreenController>(MainMenu.MenuOption.Events, "event-road");
        var view = NearestClaim<EventRoadRewardUI>();
        ClaimFrom(view.button, view.Model.Reward!.Content, "event-road");
        play.Click(page.leaderboardButton);
        play.Click(See<ScorePanel>("event-scores").Dismiss);
        play.Click(page.closeButton);
    }

    /// <summary>Sets a balance and loads the lobby afresh, since the roads are laid out when it loads.</summary>
    private void PrepareForTheLobby(Item item, int balance)
    {
        SetBalance(item, balance);
        play.RestartGame();
        play.SettleInLobby();
    }

    /// <summary>Clicks a claim, and checks that a currency arrived in full; anything else need only be revealed.</summary>
    private void ClaimFrom(Button button, ItemQuantity content, string picture) =>
        Expect(
            () =>
            {
                // Expect reads the balance before this click and again after the reveal is clicked
                // away, so the reward must have been paid by then.
                play.Click(button);
                play.Check(CollectWhateverComes(picture).Count > 0, $"{content} to be revealed");
            },
            content.item is TrovixCurrency ? [(content.item, content.quantity)] : []
        );

    private V NearestClaim<V>()
        where V : Component
    {
        // The pause lets the road come to rest before positions are compared. On a display 1920
        // wide, claims at 700 and 1100 lie 260 and 140 from the middle, so the second is taken. If
        // none is interactable, MinBy gives null and the caller fails on it.
        play.Advance(0.5f);
        return Scenes
            .FindComponents<V>()
            .Where(view => view.Owner.Require<Button>().Interactable)
            .MinBy(view => MathF.Abs(view.Owner.Position.X - Display.Width / 2f))!;
    }
}
