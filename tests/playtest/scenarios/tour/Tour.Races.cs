/*
 * Plays races to their end and goes through what follows them: results, bonus, crates and revealed
 * prizes. RaceForTheBonus, LoseTheConnection, RepeatTheFirstRun and RevealEveryKindOfPrize are
 * stops. OpenCrate and Collect are the shared steps that click a crate open and then click its
 * rewards away. OpenCrate ends in Collect, so a caller uses one or the other depending on whether
 * a crate comes first. Both return the rewards shown, which lets callers compare them with the
 * profile.
 */
using fennorak.modules.economy;
using Zephlings.Content;

namespace Zephlings.Playtests;

// The screens round a race, and those of the first run.
public sealed partial class Tour
{
    private static readonly Vector2 Anywhere = new(960, 300);

    /// <summary>Stands still until the others have finished and the countdown has run out, then watches the ad.</summary>
    private void RaceForTheBonus()
    {
        // Read before the race, since the check needs the old balance. Trophy lines are summed, so
        // several add up and none counts as zero: 100 with lines of 5 and 3 must give 108.
        var trophies = Profile[Economy.Trophies];
        play.StartRace(play.WaitFor<MainMenuController>());
        See<RaceUIController>("race-hud");
        play.WaitUntil(MainRoad.IsRunning<RaceTimerScreen>, maxSeconds: 300);
        See<RaceUIController>("race-countdown", settleSeconds: 12);
        play.WaitUntil(MainRoad.IsRunning<RaceResultsScreen>, maxSeconds: 60);
        var earned = Screens.Get<RaceResultsScreen>().positionReward.items;
        play.Check(
            Profile[Economy.Trophies]
                == trophies + earned.Where(line => line.item == Economy.Trophies).Sum(line => line.quantity)
        );
        play.Click(See<RaceResultsController>("results-last", settleSeconds: 1.5f).continueButton);

        var offer = See<RaceRewardController>("race-bonus");
        var bonus = offer.Model.RaceReward.content;
        // Only a currency has a balance to compare. For a crate or another item the list is empty,
        // and Claim merely has to get through the reveal.
        Expect(Claim, bonus.item is TrovixCurrency ? [(bonus.item, bonus.quantity)] : []);

        void Claim()
        {
            play.Click(offer.adButton);
            if (bonus.item is Crate)
                OpenCrate("race-bonus");
            else
                Collect("race-bonus");
        }
    }

    private void LoseTheConnection()
    {
        var network = play.Host.Options.Reachability;
        play.Host.Options.Reachability = Reachability.NotReachable;
        // The service notices the change after a delay, so the stop waits for its status before
        // clicking, and waits again once the network is back, leaving later stops connected.
        play.WaitUntil(
            () => InternetService.InternetStatus != InternetService.ConnectionStatus.Connected,
            maxSeconds: 120
        );
        play.Click(Open<ConnectionLostController>(MainMenu.MenuOption.Race, "no-connection").okButton);

        play.Host.Options.Reachability = network;
        play.WaitUntil(
            () => InternetService.InternetStatus == InternetService.ConnectionStatus.Connected,
            maxSeconds: 120
        );
    }

    private void RepeatTheFirstRun()
    {
        // Resetting the state brings the tutorial back. The order after it is fixed: skip, crate,
        // welcome, then a race that starts without a click in the lobby.
        RestartAt(Profile.TutoState.NotStarted);
        play.Click(See<TutorialBehaviour>("tutorial", settleSeconds: 3).skipButton);
        OpenCrate("first");
        play.Click(See<WelcomeScreenController>("welcome").continueButton);
        play.RunToFinish(play.AwaitStart());
        play.WaitUntil(MainRoad.IsRunning<RaceResultsScreen>);
        play.Click(See<RaceResultsController>("results", settleSeconds: 1.5f).continueButton);
    }

    /// <summary>Crates hold what chance gives them, so one of each kind of prize is granted here to be sure of seeing it.</summary>
    private void RevealEveryKindOfPrize()
    {
        // The runner must still be locked, because the skin prize is expected to unlock its owner
        // too, as the last check shows. Last throws if no runner is locked.
        var (runner, powerUp) = (
            Profile.Characters.Last(each => !each.IsUnlocked).Character,
            PowerUpCatalog.Thundercloud
        );
        Item[] prizes =
        [
            Economy.Gems,
            Asset.Create<CharacterCard>(card => card.character = Profile.Character),
            Asset.Create<PowerUpCard>(card => card.powerUp = Profile.Deck[0]!),
            Asset.Create<NewPowerUp>(prize => prize.powerUp = powerUp),
            Asset.Create<NewSkin>(prize => prize.skin = runner.skins[1]),
        ];
        var granted = play.Host.Run(
            Services.Get<ProfileService>().AddRewardsAndSave(prizes.Select(prize => prize.Times(6)), "Debug", "Tour")
        );
        // The reveal is not awaited, because it finishes only through the clicks that Collect
        // makes below.
        RewardScreen.Reveal(granted).FireAndForget();
        // The quantity of six does not multiply the reveals: five prizes must give five rewards,
        // one for each kind.
        play.Check(
            Collect("prize").Count == prizes.Length && Profile[runner].IsUnlocked && Profile[powerUp].IsUnlocked
        );
    }

    /// <summary>Opens the crate that is coming, and collects what is in it.</summary>
    private List<ItemQuantity> OpenCrate(string picture)
    {
        See<OpenCrateController>($"{picture}-crate", settleSeconds: 1);
        play.Click(Anywhere);
        play.Advance(0.6f);
        play.Shot($"{picture}-crate-bursting");
        return Collect(picture);
    }

    /// <summary>Clicks through the reveal that is coming, and returns what it showed.</summary>
    private List<ItemQuantity> Collect(string picture)
    {
        // No settling here, as the loop waits 1.4 seconds for each reward itself.
        var reveal = play.WaitFor<RewardScreenController>(settleSeconds: 0);
        var rewards = reveal.Model.Rewards;
        // One click is made per reward, and the screen must then be gone: with 3 rewards, a screen
        // still running after the third click fails the check.
        foreach (var reward in rewards)
        {
            See<RewardController>($"{picture}-{reward.item.GetType().Name}", settleSeconds: 1.4f);
            play.Click(Anywhere);
        }
        play.Check(!MainRoad.IsRunning<RewardScreen>(), "one click for each reward");
        return rewards;
    }
}
