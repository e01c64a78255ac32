/// <summary>A snapshot of a badge. It is also a source that never changes, so a widget can be bound to it directly.</summary>
public class Notification : Model, IPolledNotificationSource
{
    public bool notifyUpgrade;
    public bool notifyNew;
    public string message = "";

    /// <summary>The badge of one item: always an exclamation mark.</summary>
    public static Notification Mark(bool isNew, bool canUpgrade = false) =>
        new()
        {
            notifyNew = isNew,
            notifyUpgrade = canUpgrade,
            message = "!",
        };

    /// <summary>The badge of a collection: whether any of it is new, or has the cards for its next level.</summary>
    public static Notification ForAny(IReadOnlyList<CardCollection> owned) =>
        Mark(owned.Any(each => each.IsNew), owned.Any(each => each.Progress.HasEnoughCardsToLevelUp));

    /// <summary>The badge of a number of things: an exclamation mark for one, the count from two on.</summary>
    public static Notification Counting(int count) =>
        new() { notifyNew = count > 0, message = count < 2 ? "!" : $"{count}" };

    public Notification GetNotification() => this;
}
