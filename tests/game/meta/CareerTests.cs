/*
 * Plays 300 simulated races in one seeded run and checks after each that no balance is below zero
 * and that no reward was paid twice. Each turn of the main loop moves the clock, enters the lobby,
 * races, enters the lobby again, claims and spends, in that order. The keys in paid and the random
 * state in luck are carried through the whole run, so one more draw anywhere changes what follows
 * it. At fixed races the run also checks early progress and that a restart brings back the same
 * state.
 */
using fennorak.modules.economy;
using Xunit.Abstractions;
using Zephlings.Content;

namespace Zephlings.Tests;

/// <summary>Two months of a player who finishes anywhere, claims everything and never visits the store.</summary>
public sealed class CareerTests(ITestOutputHelper output) : MetaTest
{
    private const int Races = 300;
    private const int Days = 60;

    // By the calendar and not by claim id, so that a reward paid twice under two ids is caught.
    private readonly HashSet<string> paid = [];

    private RandomState luck = new(7);

    [Fact]
    public void A_long_career_never_goes_into_debt_or_is_paid_twice_and_starts_generously()
    {
        Start();
        for (var race = 1; race <= Races; race++)
        {
            // 60 / 300 is 0.2, so 4.8 hours pass before each race. The cast keeps the integer
            // division from giving 0.
            Host.UtcNow += TimeSpan.FromDays((double)Days / Races);
            EnterLobby();
            // Event races begin at race 33 and come every third time, 90 in all, so the start
            // judged after race 30 rests on ordinary races alone.
            RunRace(isEvent: race > 30 && race % 3 == 0);
            EnterLobby();
            ClaimEverything();
            Spend();
            Assert.All(Profile.Items, balance => Assert.True(balance.quantity >= 0, balance.id));

            if (race == 30)
            {
                output.WriteLine($"After 30 races: {Figures()}");
                AssertAGoodStart();
            }
            if (race % 23 == 0)
                RestartAndCompare();
        }

        output.WriteLine($"After {Races} races: {Figures()}, {paid.Count} rewards claimed");
        string[] eachMonthsFirstStep = ["pass 3 0", "pass 4 0", "pass 5 0"];
        // Subset takes the larger set first: the first pass step of months 3, 4 and 5 must each be
        // among the paid.
        Assert.Subset(paid, eachMonthsFirstStep.ToHashSet());
        // Sixty days hold eight full weeks, and each must have paid its step 1. The space before
        // the 1 keeps out steps such as 11 and 21.
        Assert.True(paid.Count(claim => claim.StartsWith("event") && claim.EndsWith(" 1")) >= 8);
        Assert.True(paid.Count(claim => claim.StartsWith("daily-gift")) >= Days);
    }

    private static void AssertAGoodStart()
    {
        Assert.True(Profile.AvailableCharacters.Count >= 1 + 2);
        Assert.True(Profile.AvailablePowerUps.Count >= 5 + 4);
        Assert.True(Profile.CurrentLeague.GlobalTierIndex >= 2);
    }

    private static string Figures() =>
        $"{Profile.AvailableCharacters.Count} runners, {Profile.AvailablePowerUps.Count} power-ups, "
        + $"tier {Profile.CurrentLeague.GlobalTierIndex} ({Profile[Economy.Trophies]} trophies), "
        + $"{Profile[Economy.Coins]} coins, {Profile[Economy.Gems]} gems, "
        + $"levels {string.Join("/", Profile.AvailableCharacters.Select(c => c.Progress.Level))}";

    private static string Snapshot() =>
        FieldJson.Write(ProfileSave.From(Profile))
        + string.Concat(Quests.Slots.Select(quest => FieldJson.Write(quest!.ToMissionSave())));

    private void EnterLobby()
    {
        Economy.RenewSeasons();
        Host.Run(Quests.CheckMissions());
        CountUp();
    }

    private void CountUp()
    {
        // The league follows the trophies last shown and not the balance, so a reward has to be
        // counted up here before it moves the player on.
        new Item[] { Economy.Trophies, Economy.Stars, CurrentEvent.Currency }.ForEach(Profile.UpdateLastItemQty);
        Host.Run(ProfileService.SaveProfile());
        Host.Run(Services.Get<ShopService>().RefreshShop());
    }

    private void RunRace(bool isEvent)
    {
        var human = Player.FromProfile(Profile);
        var rivals = Settings.Get<Elo>().GetAIsFromElo(human);
        // Range leaves out its upper bound, as its use for list positions further down needs, so
        // the place is 1 to 6 and the bumps are 0 to 19.
        human.racePosition = luck.Range(1, 7);
        for (var bumps = luck.Range(0, 20); bumps > 0; bumps--)
            Quests.OnBump(rivals[0], human);

        RaceSteps.RecordResult(human);
        Profile.RaceCount++;
        var (prize, extra) = Economy.GetRaceRewards(human.racePosition);
        // An event race pays by the event's table in place of the usual prize; the extra reward
        // can follow either.
        RaceSteps.Grant(isEvent ? Services.Get<EventsService>().GetPositionRewards(human.racePosition) : prize);
        if (luck.Value < 0.3f)
            Finish(RewardReveal.Claim(extra.Content, Economy.Context.RACE, "Test", null));
    }

    private void ClaimEverything()
    {
        // Power-ups are not raced here, so their quests are finished by hand now and then.
        if (luck.Value < 0.3f)
            Quests[luck.Range(0, 3)]!.SetComplete();
        Quests.Slots.Where(quest => quest!.HasRewardToClaim).ForEach(quest => Finish(quest!.ClaimReward()));
        CountUp();

        // Whole weeks since the debut: 13 days give 1, and 14 give 2.
        var week = (Host.UtcNow - Settings.Get<EventsSettings>().EventsDebut).Days / 7;
        // The filter runs as the loop goes, so each step is asked just before its claim. The
        // road's key holds no date, because a step of it may pay once in the whole career, while a
        // pass step may pay again in another month.
        foreach (var step in Economy.TrophyRoad.Steps.Where(step => step.CanClaimReward))
            Claim($"road {step.Index}", step.ClaimReward());
        foreach (var step in CurrentEvent.Steps.Where(step => step.CanClaimReward))
            Claim($"event {week} {step.Index}", step.ClaimReward());
        foreach (var step in Pass.AllSteps.Where(step => step.CanClaimReward(free: true)))
            Claim($"pass {Host.UtcNow.Month} {step.Index}", step.ClaimReward(free: true));
        foreach (
            var offer in new[] { ShopCatalog.DailyGift, ShopCatalog.DailyDeal }.Where(offer => !offer.AlreadyClaimed)
        )
            Claim($"{offer.Id} {Clock.LocalNow.DayOfYear}", offer.Buy());
    }

    private void Claim(string what, Task claim)
    {
        Assert.True(paid.Add(what), $"{what} was paid twice");
        Finish(claim);
    }

    private void Spend()
    {
        foreach (var owned in Profile.AvailableCharacters.Where(each => each.Progress.CanUpgrade))
            Host.Run(ProfileService.UpgradeCharacterAndSave(owned.Character));
        // Loops over a copy, so an upgrade that changes the deck cannot break the loop.
        foreach (var powerUp in Profile.Deck.PowerUps.ToList())
            Host.Run(ProfileService.UpgradePowerUpAndSave(powerUp));

        // Whether or not there is enough to pay with.
        StoreProduct[] wishes =
        [
            .. ShopCatalog.CrateShelf,
            ShopCatalog.CoinShelf[0],
            ShopCatalog.OutfitOfTheDay,
            .. Settings.Get<ShopSettings>().temporaryProducts,
        ];
        if (wishes[luck.Range(0, wishes.Length)] is { IsAvailable: true } wish)
            Finish(wish.Buy());
        if (luck.Value < 0.03f)
            Finish(Pass.BuyNextStep());
    }

    private void RestartAndCompare()
    {
        // Nothing is saved between Spend and this point, so a purchase that did not save itself
        // would show up as a difference after the restart.
        var before = Snapshot();
        Restart();
        Assert.Equal(before, Snapshot());
    }
}
