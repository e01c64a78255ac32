/*
 * Checks that levelling up pays off, for power-ups by the text on their page and for runners by
 * their raw stats. The power-up tests open the page once, then force a level, set up the screen
 * and the page again, and step a frame before they read the rows. The runner test needs no screen
 * and compares each level with the next.
 */
using Zephlings.Content;

namespace Zephlings.Tests;

public sealed class UpgradeScreenTests : LobbyTest
{
    [Fact]
    public void Every_level_of_every_power_up_changes_a_stat_that_its_page_shows()
    {
        var select = Open<PowerUpSelectController>(MainMenu.MenuOption.PowerUps);
        select.OnSelectSlot(0);
        var page = Play.WaitFor<PowerUpInfosController>();
        // The number of level-up costs is taken as the number of levels, so levels run from 1 up
        // to and including it.
        var levels = Settings.Get<PowerUps>().levelUpCosts.Count;

        List<string> alike = [];
        foreach (var powerUp in PowerUpCatalog.All)
        {
            var shown = new List<string>();
            for (var level = 1; level <= levels; level++)
            {
                Profile[powerUp].Progress.ForceLevel(level);
                // The screen is told the power-up before the page is set up, and both are repeated
                // for each level so that the rows read below belong to the level just forced.
                Screens.Get<PowerUpInfos>().Setup(powerUp);
                page.Setup();
                Play.Step();
                shown.Add(string.Join(" / ", Rows(page)));
            }
            // Pairs each level's text with that of the next. For the texts a, b, b the pairs are
            // (a, b) and (b, b); the second has index 1 and is reported as levels 2 and 3.
            alike.AddRange(
                shown
                    .Zip(shown.Skip(1), (below, above) => (below, above))
                    .Select((pair, below) => (pair, below))
                    .Where(each => each.pair.below == each.pair.above)
                    .Select(each => $"{powerUp.name} {each.below + 1} and {each.below + 2}: {each.pair.below}")
            );
        }
        // Asserted only after all power-ups are gone through, so one failure lists every pair of
        // levels that look alike.
        Assert.Empty(alike);
    }

    // Shots and targets as a count and a whole per cent, seconds whole; the charge time last, at every level alike.
    [Theory]
    [InlineData("Mud Ball", 1, "1 / 0% / 1")]
    [InlineData("Mud Ball", 2, "1 / 15% / 1")]
    [InlineData("Mud Ball", 7, "2 / 0% / 1")]
    [InlineData("Fireball", 9, "2 / 30% / 2")]
    [InlineData("Thundercloud", 4, "2 / 30% / 2")]
    [InlineData("Boost", 1, "2 / 1")]
    [InlineData("Boost", 4, "5 / 1")]
    [InlineData("Bubble", 2, "8 / 2")]
    [InlineData("Magnet", 1, "1 / 2")]
    [InlineData("Ghost", 10, "13 / 2")]
    public void A_power_ups_page_shows_its_stats_in_whole_numbers(string name, int level, string rows)
    {
        var select = Open<PowerUpSelectController>(MainMenu.MenuOption.PowerUps);
        select.OnSelectSlot(0);
        var page = Play.WaitFor<PowerUpInfosController>();
        var powerUp = PowerUpCatalog.All.Single(each => each.name == name);

        Profile[powerUp].Progress.ForceLevel(level);
        Screens.Get<PowerUpInfos>().Setup(powerUp);
        page.Setup();
        Play.Step();

        Assert.Equal(rows, string.Join(" / ", Rows(page)));
    }

    [Fact]
    public void Every_level_of_every_runner_raises_its_stats()
    {
        // The range below has levels - 1 entries, so that level + 1 stays in bounds: with 10
        // levels it compares 1 with 2 up to 9 with 10.
        var levels = Settings.Get<Characters>().levelUpCosts.Count;
        Assert.All(
            Roster.All,
            runner =>
                Assert.All(
                    Enumerable.Range(1, levels - 1),
                    level =>
                        Assert.True(
                            runner.GetSpeed(level + 1) > runner.GetSpeed(level)
                                && runner.GetHandling(level + 1) > runner.GetHandling(level)
                                && runner.GetDefense(level + 1) > runner.GetDefense(level),
                            $"{runner.name} at level {level}"
                        )
                )
        );
    }

    /// <summary>
    /// Reads the stat values in the order of the rows. Children that no longer exist are left out,
    /// as the page is set up repeatedly.
    /// </summary>
    private static IEnumerable<string> Rows(PowerUpInfosController page) =>
        page
            .statUIParent.Children.Where(row => row.Exists())
            .Select(row => row.Require<PowerUpStatUI>().value.PlainText);
}
