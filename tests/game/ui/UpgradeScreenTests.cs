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
        var levels = Settings.Get<PowerUps>().levelUpCosts.Count;

        List<string> alike = [];
        foreach (var powerUp in PowerUpCatalog.All)
        {
            var shown = new List<string>();
            for (var level = 1; level <= levels; level++)
            {
                Profile[powerUp].Progress.ForceLevel(level);
                Screens.Get<PowerUpInfos>().Setup(powerUp);
                page.Setup();
                Play.Step();
                shown.Add(string.Join(" / ", Rows(page)));
            }
            alike.AddRange(
                shown
                    .Zip(shown.Skip(1), (below, above) => (below, above))
                    .Select((pair, below) => (pair, below))
                    .Where(each => each.pair.below == each.pair.above)
                    .Select(each => $"{powerUp.name} {each.below + 1} and {each.below + 2}: {each.pair.below}")
            );
        }
        Assert.Empty(alike);
    }

    [Fact]
    public void Every_level_of_every_runner_raises_its_stats()
    {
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

    private static IEnumerable<string> Rows(PowerUpInfosController page) =>
        page
            .statUIParent.Children.Where(row => row.Exists())
            .Select(row => row.Require<PowerUpStatUI>().value.PlainText);
}
