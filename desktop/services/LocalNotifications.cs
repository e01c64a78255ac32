/*
 * Records notification requests in a saved diary and works out their state from the clock, with no
 * timer or delivery event. Schedule writes a request, StatusOf compares its fire time with now,
 * and both removal calls go through Forget, which asks StatusOf first. Permission is held in
 * memory only and does not hold back Schedule.
 */
using fennorak.modules.notifications;

namespace Zephlings.Desktop;

/// <summary>Keeps and logs the notifications that the game asks for. None is ever shown on the desktop.</summary>
internal sealed class LocalNotifications : INotificationCentre
{
    private readonly LocalRecord<Diary> diary = new("local_notifications");

    public NotificationPermission Permission { get; private set; }

    public void RequestPermission() => Permission = NotificationPermission.Allowed;

    public void RegisterGroup(string id, string name, string description) => Log($"Group {id}: {name}");

    public void RegisterChannel(
        string id,
        string name,
        string description,
        string? groupId,
        ChannelImportance importance
    ) => Log($"Channel {id} in group {groupId}: {name}");

    /// <summary>
    /// A request for 10:00 is Scheduled at 09:59 and Delivered from 10:00 on, until it is removed.
    /// The comparison is with local time, so FireTime has to be local too.
    /// </summary>
    public NotificationStatus StatusOf(int id) =>
        diary.Data.requests.Find(request => request.id == id) is not { } found ? NotificationStatus.None
        : found.fireTime.DateTime > Clock.LocalNow ? NotificationStatus.Scheduled
        : NotificationStatus.Delivered;

    public void Schedule(int id, string channelId, NotificationMessage message)
    {
        Log($"Keeping \"{message.Text}\" for {message.FireTime}");
        // Dropping the old request first keeps one per id, which StatusOf relies on because Find
        // stops at the first match.
        diary.Data.requests.RemoveAll(request => request.id == id);
        diary.Data.requests.Add(
            new()
            {
                id = id,
                channel = channelId,
                title = message.Title,
                text = message.Text,
                fireTime = message.FireTime,
            }
        );
        diary.Save();
    }

    public void Reschedule(int id, string channelId, NotificationMessage message) => Schedule(id, channelId, message);

    public void CancelScheduled(int id) => Forget(id, NotificationStatus.Scheduled);

    public void RemoveDisplayed(int id) => Forget(id, NotificationStatus.Delivered);

    private static void Log(string message) => Fennologger.Info(Notifications.LOG, message);

    /// <summary>
    /// The status check keeps the two callers apart: cancelling leaves a request whose time has
    /// come, and removing a displayed one leaves a request still ahead. An unknown id is None, so
    /// nothing is written.
    /// </summary>
    private void Forget(int id, NotificationStatus status)
    {
        if (StatusOf(id) != status)
            return;

        diary.Data.requests.RemoveAll(request => request.id == id);
        diary.Save();
    }

    private sealed class Diary
    {
        [RecordKey]
        public List<Request> requests = [];
    }

    private sealed class Request
    {
        public int id;
        public string channel = "";
        public string title = "";
        public string text = "";
        public DateTimeSerializable fireTime = new();
    }
}
