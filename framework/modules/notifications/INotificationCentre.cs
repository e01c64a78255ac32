namespace fennorak.modules.notifications;

/// <summary>Whatever delivers notifications on this platform. The host provides it.</summary>
public interface INotificationCentre
{
    static INotificationCentre? Current => Platform.Find<INotificationCentre>();

    NotificationPermission Permission { get; }

    /// <summary>Starts asking. <see cref="Permission"/> is pending until the player has answered.</summary>
    void RequestPermission();

    void RegisterGroup(string id, string name, string description);

    void RegisterChannel(string id, string name, string description, string? groupId, ChannelImportance importance);

    NotificationStatus StatusOf(int id);

    void Schedule(int id, string channelId, NotificationMessage message);

    void Reschedule(int id, string channelId, NotificationMessage message);

    void CancelScheduled(int id);

    void RemoveDisplayed(int id);
}

/// <summary>What a notification says, and when by the device's local clock.</summary>
public sealed record NotificationMessage(string Title, string Text, string Group, DateTime FireTime);

public enum NotificationPermission
{
    NotRequested,
    Pending,
    Allowed,
    Denied,
    DeniedForGood,
    Blocked,
}

public enum NotificationStatus
{
    None,
    Scheduled,
    Delivered,
}

public enum ChannelImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
