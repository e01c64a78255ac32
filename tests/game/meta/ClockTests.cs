/*
 * Moves the host's clock in both directions and checks that daily offers, seasons, events, league
 * offers and quests neither pay twice nor show impossible times. The constructor starts a game for
 * each test, and a test then sets Host.UtcNow and refreshes the shop, the seasons or the quests
 * itself, since those calls are what take up the new time. Some tests also restart the game, so
 * that the claims have to be read back from disk. Two of them feed in values outside the usual
 * range, through the event settings and through the quests file.
 */
using fennorak.modules.economy;
using Zephlings.Content;

namespace Zephlings.Tests;

/// <summary>A player who moves the computer's clock about, back and forth, to be paid again.</summary>
public sealed class ClockTests : MetaTest
{
    // Days by which the clock jumps, one after the other.
    private static readonly int[] Jumps = [0, -30, 30, -1, 1, 0, -1, 1, 7, -7, -400, 400, 31, -31];

    public ClockTests() => Start();

    private static ShopDailyOffer[] DailyOffers => [ShopCatalog.DailyGift, ShopCatalog.DailyDeal];

    [Fact]
    public void A_daily_offer_pays_each_cycle_once_however_the_clock_moves()
    {
        var paid = new Dictionary<string, int>();
        foreach (var (jump, turn) in Jumps.Select((jump, turn) => (jump, turn)))
        {
            Host.UtcNow += TimeSpan.FromDays(jump);
            // Restarts on turns 2, 5, 8 and 11, after the clock has moved, so the saved claims are
            // first read at the new time.
            if (turn % 3 == 2)
                Restart();
            Host.Run(Services.Get<ShopService>().RefreshShop());

            foreach (var offer in DailyOffers)
            {
                var claim = $"{offer.Id} {offer.CurrentCycle}";
                // On a day visited before, this purchase is expected to be refused. Either way the
                // offer must then read as claimed, and a second purchase must fail.
                if (Finish(offer.Buy()))
                    paid[claim] = paid.GetValueOrDefault(claim) + 1;
                Assert.True(offer.AlreadyClaimed);
                Assert.False(Finish(offer.Buy()));
            }
        }

        Assert.All(paid, claim => Assert.Equal(1, claim.Value));
        // Adds the jumps up to the days visited: 0, -30, 0, -1, 0, 0, -1, 0, 7 and so on. Six of
        // them differ (0, -30, -1, 7, -400 and 31), so two offers make 12 paid cycles. This also
        // fails if a day not seen before, even one in the past, is refused its reward.
        var days = Jumps.Aggregate(new List<int>(), (visited, jump) => [.. visited, visited.LastOrDefault() + jump]);
        Assert.Equal(days.Distinct().Count() * DailyOffers.Length, paid.Count);
    }

    [Fact]
    public void Moving_the_clock_back_or_forth_never_shows_a_negative_timer_nor_a_wait_longer_than_its_own()
    {
        var wait = Settings.Get<MissionsSettings>().QuestExpirationTime;
        foreach (var days in Jumps)
        {
            Host.UtcNow += TimeSpan.FromDays(days) + TimeSpan.FromMinutes(3);
            Economy.RenewSeasons();
            Host.Run(Services.Get<ShopService>().RefreshShop());
            Host.Run(Quests.CheckMissions());

            TimeSpan[] timers =
            [
                .. DailyOffers.Select(offer => offer.RemainingTime),
                ShopCatalog.Pack.RemainingTime,
                Pass.RemainingTime,
                Services.Get<EventsService>().EventRemainingTime,
            ];
            // 32 days is one more than the longest month.
            Assert.All(timers, timer => Assert.InRange(timer, TimeSpan.Zero, TimeSpan.FromDays(32)));
            Assert.All(
                Quests.Slots.Where(slot => slot!.WasRewardClaimed),
                slot => Assert.InRange(slot!.RemainingTime, TimeSpan.Zero, wait)
            );

            // A quest claimed now waits through the next jump.
            var quest = Quests.Slots.First(slot => !slot!.WasRewardClaimed)!;
            quest.SetComplete();
            Finish(quest.ClaimReward());
        }
    }

    [Theory]
    [InlineData("pass")]
    [InlineData("event")]
    public void A_season_that_ends_with_its_road_open_pays_the_next_seasons_steps_once(string road)
    {
        // Goes one minute past the end of the season without calling RenewSeasons, so the steps
        // still belong to the old one.
        Host.UtcNow += road == "pass" ? Pass.RemainingTime : Services.Get<EventsService>().EventRemainingTime;
        Host.UtcNow += TimeSpan.FromMinutes(1);
        var claimed = 0;
        Give(Currency(), 40);
        Profile.OnItemUpdated += (_, _, _) => claimed++;

        // The road is still numbered for the season gone by, whose claims the new season's balance must not pay.
        ClaimAll();
        Assert.Equal(0, claimed);

        Economy.RenewSeasons();
        // Tops the shown balance up to 40, whatever was left of it: with 12 left, 28 are given.
        Give(Currency(), 40 - Profile.GetLastItemQty(Currency()));
        ClaimAll();
        var once = claimed;
        Assert.True(once > 0);

        Host.Run(ProfileService.SaveProfile());
        Restart();
        // The counter is hooked on again after the restart and goes on from its old total, so a
        // step paid again would push it past once.
        Profile.OnItemUpdated += (_, _, _) => claimed++;
        ClaimAll();
        Assert.Equal(once, claimed);

        // Looked up at each call, because the current event, and its currency with it, can change
        // when the seasons are renewed.
        Item Currency() => road == "pass" ? Economy.Stars : CurrentEvent.Currency;

        void ClaimAll()
        {
            // Both queries are lazy: a step is claimed only when the loop below reaches it, after
            // the claim before it has finished. Steps that cannot be claimed are asked too.
            var claims =
                road == "pass"
                    ? Pass.Steps.Select(step => step.ClaimReward(true))
                    : CurrentEvent.Steps.Select(step => step.ClaimReward());
            foreach (var claim in claims)
                Finish(claim);
        }
    }

    /// <summary>
    /// With a length of one tick, a day since the debut is 864,000,000,000 cycles, so the index
    /// stops at int.MaxValue. That cycle ends 2^31 ticks after the debut, which leaves 2^31 less a
    /// day. A debut still to come stops at int.MinValue in the same way. With a length of zero, the
    /// cycle ends at the debut itself, a day ago.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, int.MaxValue, (1L << 31) - TimeSpan.TicksPerDay)]
    [InlineData(1, 1, int.MinValue, TimeSpan.TicksPerDay - (1L << 31) + 1)]
    [InlineData(-1, 0, int.MinValue, -TimeSpan.TicksPerDay)]
    public void An_event_cycle_count_beyond_an_int_stops_at_its_limit(
        int debutDays,
        long length,
        int cycle,
        long ticksLeft
    )
    {
        var events = Settings.Get<EventsSettings>();
        (events.eventsDebut, events.eventDuration) = (Host.UtcNow.AddDays(debutDays), new TimeSpan(length));
        var service = Services.Get<EventsService>();

        Assert.Equal(cycle, service.EventCycleIndex);
        // Leaves a second either way for the clock to differ between the two readings.
        Assert.InRange(service.EventRemainingTime.Ticks - ticksLeft, -TimeSpan.TicksPerSecond, TimeSpan.TicksPerSecond);
    }

    [Fact]
    public void A_league_offer_keeps_the_window_it_opened_with_whichever_way_the_clock_goes()
    {
        var offer = ShopCatalog.LeagueOffer(LeagueName.Bronze);
        Give(Economy.Trophies, 200);
        Refresh();
        var window = (offer.StartAvailabilityDate, offer.EndAvailabilityDate);

        // The days add up to -30, 0, -1, 0, 3, 0 and -30, so the loop ends thirty days before the
        // window opened, and the offer must not be available there.
        foreach (var days in new[] { -30, 30, -1, 1, 3, -3, -30 })
        {
            Host.UtcNow += TimeSpan.FromDays(days);
            Refresh();
            Assert.Equal(window, (offer.StartAvailabilityDate, offer.EndAvailabilityDate));
        }
        Assert.False(offer.IsAvailable);

        void Refresh() => Host.Run(Services.Get<ShopService>().RefreshShop());
    }

    [Fact]
    public void Dates_and_counts_beyond_their_range_in_the_quests_file_are_brought_back_into_it()
    {
        // Neither long.MaxValue nor -1 is a tick count that a DateTime can hold. The first slot
        // must stay claimed with its wait cut to the allowed range, the second must come back
        // unclaimed, and the empty third must be filled.
        string[] slots = [Slot("bump-as", long.MaxValue, true, -4), Slot("finish", -1, true, 2), "null"];
        var stored = $$"""{"firstSlot":{{slots[0]}},"secondSlot":{{slots[1]}},"thirdSlot":{{slots[2]}}}""";
        File.WriteAllText(SaveFile(nameof(MissionsSave)), stored);

        Restart();
        Assert.True(Quests.Slots[0] is { Id: "bump-as", Progress: 0, WasRewardClaimed: true });
        Assert.InRange(
            Quests.Slots[0]!.RemainingTime,
            TimeSpan.Zero,
            Settings.Get<MissionsSettings>().QuestExpirationTime
        );
        Assert.True(Quests.Slots[1] is { WasRewardClaimed: false } && Quests.Slots[2] != null);

        // Three dollar signs make three braces the mark of a value, so the two closing braces at
        // the end of the text stand for themselves.
        static string Slot(string id, long expiry, bool claimed, int progress) =>
            $$$"""{"missionId":"{{{id}}}","isNew":true,"difficulty":2,"characterId":null,"expiringDate":{"ticks":{{{expiry}}},"utc":true},"progress":{{{progress}}},"wasClaimed":{{{(claimed ? "true" : "false")}}},"isPassLocked":false,"extraData":{"$type":"MissionSaveExtra"}}""";
    }
}
