/*
 * Checks which mark a badge shows for a given notification count and upgrade flag, by joining the
 * names and texts of its visible children into one string.
 */
namespace Zephlings.Tests;

public class BadgeTests : EngineTest
{
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(0, true, "upgrade")]
    [InlineData(1, true, "new !")]
    [InlineData(2, false, "new 2")]
    public void The_new_mark_wins_over_the_upgrade_mark_and_counts_from_two(int count, bool canUpgrade, string shown)
    {
        var root = new UiRect("Badge").Spawn();
        var mark = root.AddChild(new UiRect("new"));
        var badge = root.Add(
            new NotificationUI
            {
                newContent = mark,
                upgrade = root.AddChild("upgrade"),
                message = mark.Add<TextView>(),
            }
        );
        var source = Notification.Counting(count);
        source.notifyUpgrade = canUpgrade;

        badge.SetModel(source);

        // Hidden children drop out here. The upgrade child has no TextView, so Trim removes the
        // space its missing text leaves, while a count of 1 reads "new !" because the number
        // appears only from two.
        var parts = root.Children.Where(part => part.ActiveInHierarchy);
        Assert.Equal(shown, string.Concat(parts.Select(part => $"{part.name} {part.Get<TextView>()?.Text}".Trim())));
    }
}
