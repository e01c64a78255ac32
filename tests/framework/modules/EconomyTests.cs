/*
 * Checks the economy module: paying costs, opening loot boxes, weighted draws with their bonus and
 * bank, products limited in time, and reward roads. The product tests set the host clock through
 * SetLocalTime and then read properties computed from it, with Start as the usual anchor. Small
 * private subclasses at the end supply the abstract members that the module's base classes ask
 * for. Loot boxes and draws keep their running values in field assets, which Linked creates afresh
 * for each use so that no two share a counter.
 */
using fennorak.modules.economy;
using static fennorak.modules.economy.PeriodicProduct;

namespace Zephlings.Tests;

public class EconomyTests : CoreTest
{
    /// <summary>
    /// The 31st is chosen with care: a monthly window anchored here has to shorten to the last day
    /// of February.
    /// </summary>
    private static readonly DateTime Start = new(2026, 1, 31, 10, 0, 0);

    /// <summary>
    /// The first row refuses before any payment, so the last line is asked but not paid. In the
    /// second row the first line agrees and then fails to pay; the last line is still paid once,
    /// although the whole cost reports false.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, 0)]
    [InlineData(true, false, false, 1)]
    [InlineData(true, true, true, 1)]
    public void A_price_asks_every_line_first_and_then_pays_every_line(bool canPay, bool pays, bool paid, int payments)
    {
        // This line comes second in the cost, so its counters show whether a refusal or failure of
        // the first line cut the loop short.
        var last = new Line(true, true);

        Assert.Equal(paid, Host.Run(new Cost(new Line(canPay, pays), last).Pay("Shop", "Buy")));
        Assert.Equal((1, payments), (last.Asked, last.Paid));
    }

    [Fact]
    public void A_box_gives_copies_and_opens_inner_boxes_on_their_own_counters()
    {
        var coin = Asset.Create<Item>(item => item.id = "coin");
        var inner = Box(
            new ItemLootBoxContent
            {
                item = new() { item = coin, quantity = 2 },
            },
            new ItemLootBoxContent
            {
                item = new() { item = coin, quantity = 0 },
            }
        );
        var outer = Box(
            new SubBoxContent { subBox = inner, quantity = 3 },
            new RandomQuantityContent { item = coin, quantities = [new() { probability = 100 }] },
            new RandomItemContent { items = [new() { probability = 100, item = coin }] }
        );

        var rewards = outer.Open();
        // The three 2s come from the three openings of the inner box, whose line of quantity 0
        // adds no reward. The two random contents leave a single reward of quantity 0 between
        // them.
        Assert.Equal([2, 2, 2, 0], rewards.Select(reward => reward.quantity));
        Assert.All(rewards, reward => Assert.Equal("coin", reward.item.Id));
        // Four rewards plus the authored coin make five distinct objects, so no reward hands out
        // the asset itself or shares its copy with another.
        Assert.Equal(5, rewards.Select(reward => reward.item).Append(coin).Distinct().Count());
        Assert.Equal((1, 3), (outer.openCounter.Value, inner.openCounter.Value));
    }

    /// <summary>
    /// Chances of 30 and 20 are used as they are, leaving 50 in 100 for no pick. Chances of 100 and
    /// 50 add up to 150, so the first becomes 100 / 150 = 0.667 and nothing is left over.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 0.3, 0.5)]
    [InlineData(100, 50, 0.667, 0)]
    public void Chances_below_a_hundred_leave_room_for_nothing_and_above_are_scaled_down(
        float first,
        float second,
        double wins,
        double nothing
    )
    {
        List<QuantityProbability> entries = [new() { probability = first }, new() { probability = second }];
        // Over 5000 draws a share near one half has a standard deviation of about 0.007, so the
        // tolerance of 0.02 is close to three of them.
        var picks = Enumerable.Range(0, 5000).Select(_ => entries.Evaluate()).ToList();

        Assert.Equal(wins, picks.Count(pick => pick == entries[0]) / 5000.0, 0.02);
        Assert.Equal(nothing, picks.Count(pick => pick is null) / 5000.0, 0.02);
        Assert.Equal(wins, entries.GetProbabilityAbsolute(0), 0.001);
    }

    [Fact]
    public void A_bonus_grows_with_each_loss_and_a_win_drops_it_below_zero()
    {
        var entry = new QuantityProbability
        {
            bonus = Linked<FloatField, float>(),
            failBonus = 6,
            successMalus = 5,
        };
        // The Select is lazy: results are recorded while the assertion walks the sequence, and
        // each value builds on the one before.
        var history = new[] { false, false, true, true }.Select(won =>
        {
            entry.SetEvaluationResult(won);
            return entry.bonus.Value;
        });

        // Two losses add 6 each. The first win discards the 12 before taking 5, giving -5 and not
        // 7; the second takes 5 more.
        Assert.Equal([6, 12, -5, -10], history);
    }

    [Fact]
    public void The_bank_keeps_every_shortfall_and_pays_it_on_its_openings()
    {
        var fixedDraw = new QuantityProbability
        {
            minQuantity = 4,
            maxQuantity = 4,
            debank = 5,
            bank = Linked<FloatField, float>(),
        };
        fixedDraw.bank.Value = 6.5f;
        // Opening 9 is no multiple of debank, so it gives the plain 4. Opening 10 adds the whole
        // part of the bank, 4 + 6 = 10, and leaves 0.5. The tuple is evaluated from left to right,
        // so the bank is read after both draws.
        Assert.Equal((4, 10, 0.5f), (fixedDraw.EvaluateQty(9), fixedDraw.EvaluateQty(10), fixedDraw.bank.Value));

        var ranged = new QuantityProbability
        {
            maxQuantity = 10,
            debank = 5,
            bank = Linked<FloatField, float>(),
        };
        // 500 is 100 openings at 5, the middle of the range from 0 to 10. Whatever the draws were,
        // what was not handed out must still be in the bank.
        Assert.Equal(500, Enumerable.Range(1, 100).Sum(ranged.EvaluateQty) + ranged.bank.Value);
    }

    /// <summary>
    /// The rows step one tick outside each end: a tick early is neither open nor expired, a tick
    /// late is expired.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, true, false)]
    [InlineData(TimeSpan.TicksPerDay, true, false)]
    [InlineData(TimeSpan.TicksPerDay + 1, false, true)]
    public void A_temporary_product_includes_both_of_its_ends(long ticks, bool open, bool expired)
    {
        SetLocalTime(Start.AddTicks(ticks));
        var product = new Temporary(TimeSpan.FromDays(1));

        Assert.Equal((open, expired), (product.IsInAvailabilityPeriod, product.IsExpired));
        Assert.Equal(DateTime.MaxValue, new Temporary(TimeSpan.MaxValue).EndAvailabilityDate);
        // A span too negative to add also ends at the highest date, not the lowest.
        Assert.Equal(DateTime.MaxValue, new Temporary(TimeSpan.MinValue).EndAvailabilityDate);
    }

    /// <summary>
    /// The cycle is the elapsed time divided by the length, truncated, and it ends at start +
    /// (cycle + 1) lengths. At 71 hours that is cycle 2, ending at 72, so 1 is left. At -12 it is
    /// cycle 0, ending at 24, so 36 are left. A length of zero gives cycle 0 ending at the start,
    /// hence -5.
    /// </summary>
    [Theory]
    [InlineData(71, 24, 2, 1)]
    [InlineData(-12, 24, 0, 36)]
    [InlineData(5, 0, 0, -5)]
    public void Cycles_count_from_the_start_towards_zero(int hours, int length, int cycle, int hoursLeft)
    {
        SetLocalTime(Start.AddHours(hours));
        var product = new Cyclic(TimeSpan.FromHours(length));

        Assert.Equal((cycle, TimeSpan.FromHours(hoursLeft)), (product.CurrentCycle, product.CurrentCycleTimeLeft));
    }

    /// <summary>
    /// Columns are start, length in ticks, current time, expected cycle and expected end. The end
    /// is still start + (cycle + 1) lengths, taken from the capped cycle, and stops at
    /// DateTime.MaxValue where that sum would pass it.
    /// </summary>
    public static TheoryData<DateTime, long, DateTime, int, DateTime> FarCycles =>
        new()
        {
            // A count beyond an int is the highest int, whichever side of the start it falls on.
            {
                DateTime.MinValue,
                TimeSpan.TicksPerSecond,
                Start,
                int.MaxValue,
                DateTime.MinValue.AddSeconds(int.MaxValue + 1L)
            },
            { DateTime.MaxValue, 1, Start, int.MaxValue, DateTime.MaxValue },
            { Start, 1, Start.AddTicks(int.MinValue - 1L), int.MaxValue, Start.AddTicks(int.MaxValue + 1L) },
            // The last counts an int holds are kept as they are.
            { Start, 1, Start.AddTicks(int.MinValue), int.MinValue, Start.AddTicks(int.MinValue + 1L) },
            { Start, 1, Start.AddTicks(int.MaxValue), int.MaxValue, Start.AddTicks(int.MaxValue + 1L) },
        };

    [Theory]
    [MemberData(nameof(FarCycles))]
    public void A_cycle_count_too_large_for_an_int_is_the_highest(
        DateTime start,
        long length,
        DateTime now,
        int cycle,
        DateTime end
    )
    {
        SetLocalTime(now);
        var product = new Cyclic(new TimeSpan(length), start);

        Assert.Equal((cycle, end), (product.CurrentCycle, product.CurrentCycleEnd));
    }

    /// <summary>
    /// Inside the window the answer is the current time itself. The 16 hour window runs from 10:00
    /// to 02:00, and at 23:00 it counts as closed until the next 10:00. Where the next window would
    /// fall after the year 9999, the answer is DateTime.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(Periodicty.EveryDay, 2, "2026-05-03 11:00", "2026-05-03 11:00")]
    [InlineData(Periodicty.EveryDay, 2, "2026-05-03 13:00", "2026-05-04 10:00")]
    [InlineData(Periodicty.EveryDay, 16, "2026-05-03 23:00", "2026-05-04 10:00")]
    [InlineData(Periodicty.EveryMonth, 2, "2026-02-03 11:00", "2026-02-28 10:00")]
    [InlineData(Periodicty.EveryYear, 2, "2030-06-01 11:00", "2031-01-31 10:00")]
    [InlineData(Periodicty.EveryDay, 2, "9999-12-31 13:00", "9999-12-31 23:59:59.9999999")]
    [InlineData(Periodicty.EveryMonth, 2, "9999-12-31 13:00", "9999-12-31 23:59:59.9999999")]
    [InlineData(Periodicty.EveryYear, 2, "9999-06-01 11:00", "9999-12-31 23:59:59.9999999")]
    public void A_window_comes_round_again_unless_it_wraps(Periodicty period, int hours, string now, string next)
    {
        SetLocalTime(DateTime.Parse(now));

        Assert.Equal(DateTime.Parse(next), new Periodic(period, Start.AddHours(hours)).NextAvailability);
    }

    /// <summary>
    /// Prices add up to thresholds of 0, 10 and 30, then 80, 130 and 180 for the repeated step. At
    /// 15 the road is 5 of 20 past road-1, or 0.25. At 140 it is 10 of 50 past road-4, and the
    /// third repeat at 180 exists as the next goal.
    /// </summary>
    [Theory]
    [InlineData(15, "road-1", 0.25f, 1)]
    [InlineData(30, "road-2", 0, 1)]
    [InlineData(140, "road-4", 0.2f, 3)]
    public void A_road_always_has_one_more_step_to_reach(int progression, string current, float toNext, int recurrent)
    {
        var road = new Road
        {
            id = "road",
            steps = [new(), new() { stepPrice = 10 }, new() { stepPrice = 20 }],
            hasRecurrentStep = true,
            recurrentStepTemplate = new() { stepPrice = 50 },
        };
        road.Init();
        road.Progression = progression;

        Assert.Equal(
            (current, toNext, recurrent),
            (road.CurrentStep.Id, road.CurrentStep.ProgressToNext, road.RecurrentSteps.Count)
        );
        Assert.Same(road.RecurrentSteps[^1], road.GetStep(-1));
    }

    private static Reference<T> Linked<F, T>()
        where F : Field<T> => new() { reference = Asset.Create<F>() };

    private static LootBox Box(params LootBoxContent[] content) =>
        Asset.Create<LootBox>(box => (box.content, box.openCounter) = ([.. content], Linked<IntField, int>()));

    /// <summary>
    /// The tests state wall-clock times while the host holds UTC. Without the conversion the
    /// products would see times shifted by the machine's offset.
    /// </summary>
    private void SetLocalTime(DateTime local) =>
        Host.UtcNow = DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime();

    private sealed class Line(bool canPay, bool pays) : CostLine
    {
        public int Asked { get; private set; }
        public int Paid { get; private set; }
        public override string DisplayCost => "";

        /// <summary>
        /// The increment comes first, so the call is counted even when the answer is false; the
        /// comparison only joins the two in one expression.
        /// </summary>
        public override bool CanPay() => ++Asked > 0 && canPay;

        public override Task<bool> Pay(string context, string action) => Task.FromResult(++Paid > 0 && pays);
    }

    private sealed class Temporary(TimeSpan duration) : TemporaryProduct
    {
        public override string Id => "";
        public override bool IsAvailable => IsInAvailabilityPeriod;
        public override DateTime StartAvailabilityDate => Start;
        public override TimeSpan Duration => duration;

        public override Task<bool> Buy() => Task.FromResult(true);
    }

    private sealed class Cyclic(TimeSpan duration, DateTime? start = null) : CyclicProduct
    {
        public override string Id => "";
        public override bool IsAvailable => true;
        public override DateTime StartAvailabilityDate => start ?? Start;
        public override TimeSpan Duration => duration;

        public override Task<bool> Buy() => Task.FromResult(true);
    }

    private sealed class Periodic(Periodicty period, DateTime end) : PeriodicProduct
    {
        public override string Id => "";
        public override bool IsAvailable => IsInAvailabilityPeriod;
        public override DateTime AvailabilityStart => Start;
        public override DateTime AvailabilityEnd => end;
        public override Periodicty Periodicity => period;

        public override Task<bool> Buy() => Task.FromResult(true);
    }

    private sealed class Road : RewardRoad<Road, Step>
    {
        public int Progression { get; set; }
        public override int RoadProgression => Progression;
    }

    private sealed class Step : RewardRoadStep<Road, Step>;
}
