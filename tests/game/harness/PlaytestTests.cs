/*
 * Turns the playtest harness on itself: faults are provoked on purpose, and the tests check
 * whether Play.Report passes or fails the run. LogErrors writes errors straight to the log, while
 * Commit raises one of four kinds of fault by name and then steps once. Allowances are set on Play
 * before the faults they are meant to cover. The purchase tests finish with one more error, to see
 * whether any allowance is left over.
 */
using fennorak.modules.iap;
using fennorak.modules.save;
using Zephlings.Content;
using Zephlings.Desktop;
using Zephlings.Playtests;

namespace Zephlings.Tests;

/// <summary>The harness that the playtests trust: each fault it guards against must fail a run.</summary>
public sealed class PlaytestTests : MetaTest
{
    [Theory]
    [InlineData("a warning", true)]
    [InlineData("an error in harmless words", false)]
    [InlineData("a dropped task that failed", false)]
    [InlineData("a save that was not written", false)]
    public void A_run_fails_on_every_fault_by_its_kind(string fault, bool passes)
    {
        Play.Install();
        Assert.Equal(passes, Play.Report(_ => Commit(fault)));
    }

    /// <summary>
    /// Expect is exact: no fault fails the run just as two do, whereas Allow only sets an upper
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void An_expectation_holds_only_for_as_many_faults_as_it_names(int errors, bool passes) =>
        Assert.Equal(passes, Play.Report(play => play.Expect(Fault.Error, 1, () => LogErrors(errors))));

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void An_allowance_covers_that_many_faults_and_no_more(int failedSaves, bool passes)
    {
        Play.Install();
        Play.Allow(Fault.FailedSave, 2);
        Assert.Equal(passes, Play.Report(_ => Commit("a save that was not written", failedSaves)));
        // Faults that were allowed are counted as well, so the count is 2 or 3, as many as were
        // provoked.
        Assert.Equal(failedSaves, Play.Count(Fault.FailedSave));
    }

    [Fact]
    public void An_allowance_for_a_while_lapses_after_it()
    {
        Play.Install();
        Assert.False(
            Play.Report(play =>
            {
                // Only one of the two allowed errors is used inside the action. The other must not
                // carry over to the error logged right after it.
                play.Allow(Fault.Error, 2, () => LogErrors(1));
                LogErrors(1);
            })
        );
    }

    [Fact]
    public void Only_a_turned_down_purchase_may_log_its_error_and_only_once()
    {
        Start();
        Play.AllowCancelledPurchases();
        // The purchase is started but not awaited, because it cannot end before the dialog is
        // answered. Host.Run collects its result after Escape.
        var purchase = ShopCatalog.GemShelf[0].Buy();
        Play.WaitFor<StoreDialog>();
        Play.Press(Key.Escape);
        Assert.False(Host.Run(purchase));
        Assert.Equal(1, Play.Count(Fault.Error));

        // The cancelled purchase has used up its one error, so another with the same wording must
        // fail the run.
        Assert.False(Play.Report(_ => LogErrors(1)));
    }

    [Fact]
    public void A_turned_down_dialog_lets_nothing_through_once_its_purchase_is_over()
    {
        Start();
        Play.AllowCancelledPurchases();
        // No purchase waits on this dialog, so turning it down logs nothing, and leaves nothing owed.
        var answer = new StoreDialog(new Listing(), Icons.GemPile).Run();
        Play.WaitFor<StoreDialog>();
        Play.Press(Key.Escape);
        Assert.False(Host.Run(answer));
        // The closing of the dialog gets a step to be noticed before the next error is logged.
        Play.Step();

        Assert.False(Play.Report(_ => LogErrors(1)));
    }

    [Fact]
    public void A_confirmed_purchase_allows_no_error()
    {
        Start();
        Play.AllowCancelledPurchases();
        Assert.True(Finish(ShopCatalog.GemShelf[0].Buy()));

        // Cancelled purchases are allowed, but this one went through, so it leaves no error
        // covered.
        Assert.False(Play.Report(_ => LogErrors(1)));
    }

    /// <summary>
    /// The wording is that of a cancelled purchase, so in the purchase tests it is the moment and
    /// the number of errors, not the text, that decide the outcome.
    /// </summary>
    private static void LogErrors(int count)
    {
        for (var i = 0; i < count; i++)
            EngineLog.Error("Product gems_1 purchase failed : UserCancelled_EIAP");
    }

    private void Commit(string fault, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            switch (fault)
            {
                case "a warning":
                    EngineLog.Warning("Something looks odd");
                    break;
                case "an error in harmless words":
                    EngineLog.Error("All is well");
                    break;
                case "a dropped task that failed":
                    // Nobody awaits this task, so its exception can reach the harness only by way
                    // of FireAndForget.
                    Task.FromException(new IOException("No disk")).FireAndForget();
                    break;
                // "a save that was not written" ends up here, as would any misspelt name. Save
                // answers false and does not throw, and that alone must count as a failed save.
                default:
                    Assert.False(Host.Run(new RefusingSaver().Save(new Record())));
                    break;
            }
        }
        // A fault that surfaces late, such as that of a dropped task, gets one step to show before
        // the caller goes on.
        Play.Step();
    }

    private sealed class Record;

    /// <summary>
    /// Gives a StoreDialog something to show without a purchase behind it.
    /// </summary>
    private sealed class Listing : IStoreListing
    {
        public ProductDefinition Definition { get; } = new("gems_test", "gems_test", ProductType.Consumable);

        public string Title => "Gems";

        public string PriceText => "$1";

        public decimal Price => 1;

        public string CurrencyCode => "USD";

        public bool AvailableToPurchase => true;

        public string? Receipt => null;

        public bool? ReadSubscription() => null;
    }

    /// <summary>A disk that takes nothing.</summary>
    private sealed class RefusingSaver : FileSaver<Record>
    {
        /// <summary>
        /// Answers false at once and throws nothing, the quiet kind of failure that a caller could
        /// easily miss.
        /// </summary>
        protected override Task<bool> DoSave(Record data, string filepath) => Task.FromResult(false);

        protected override Task<(bool success, Record data)> DoLoad(string filepath) =>
            Task.FromResult((false, new Record()));
    }
}
