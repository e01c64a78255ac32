/*
 * Follows a notification from registration to the calls made on the platform's notification
 * centre. The constructor builds one channel in one group, a notification on that channel, and
 * provides a ScriptedCentre that writes each call down as text. Tests start Notifications,
 * register or unregister the notification, and compare the calls in order. The scripted permission
 * decides whether the start completes at once or has to wait.
 */
using fennorak.modules.notifications;

namespace Zephlings.Tests;

public sealed class NotificationTests : CoreTest
{
    // Fixed for good: a notification scheduled by an earlier version must still be found by this id.
    private const int FreeItemId = 1440543612;

    private readonly ScriptedCentre centre = new();
    private readonly SimpleNotification freeItem;

    /// <summary>
    /// Settings and centre are in place before any test starts Notifications, which registers the
    /// group and the channel and asks for permission.
    /// </summary>
    public NotificationTests()
    {
        var group = Asset.Create<NotificationChannelGroup>(group => (group.id, group.groupName) = ("shop", "Shop"));
        var channel = Asset.Create<NotificationChannel>(channel =>
            (channel.id, channel.channelName, channel.group) = ("gifts", "Gifts", group)
        );
        freeItem = Asset.Create<SimpleNotification>(note =>
            (note.id, note.title, note.body, note.android_channel) = ("free_item", "A gift", "Come and get it", channel)
        );
        AddSettings<NotificationSettings>(settings =>
            (settings.notificationGroups, settings.notificationChannels) = ([group], [channel])
        );
        Platform.Provide<INotificationCentre>(centre);
    }

    [Fact]
    public void The_start_waits_for_the_answer_and_a_notification_is_moved_rather_than_doubled()
    {
        // The scripted answer is Pending by default, so the start keeps waiting until the test
        // changes the permission below.
        var start = Services.InitAsync<Notifications>();
        Host.Step(5);
        Assert.False(start.IsCompleted);
        centre.Permission = NotificationPermission.Denied;
        Host.Run(start);

        // A refusal is the platform's business: the game schedules as before.
        freeItem.Register(Clock.LocalNow.AddHours(1));
        // The scripted Schedule only notes the call, so the id is marked as scheduled by hand.
        // StatusOf then reports it, and the next Register becomes a reschedule.
        centre.Scheduled.Add(FreeItemId);
        freeItem.Register(Clock.LocalNow.AddHours(2));
        freeItem.Unregister();

        // The preference records that the question was asked, even though the answer was a
        // refusal.
        Assert.Equal(1, Preferences.GetInt("notification_asked"));
        Assert.Equal(FreeItemId, freeItem.IdHash);
        // The order counts: the group comes before the channel that names it, and both before the
        // question. Unregister accounts for the last two calls, one for the pending notification
        // and one for a displayed one.
        Assert.Equal(
            [
                "group shop",
                "channel gifts in shop",
                "ask",
                $"schedule {FreeItemId} on gifts: A gift / Come and get it in shop",
                $"reschedule {FreeItemId} on gifts: A gift / Come and get it in shop",
                $"cancel {FreeItemId}",
                $"remove {FreeItemId}",
            ],
            centre.Calls
        );
    }

    /// <summary>
    /// The first case asks at start but lies an hour in the past. The second is in the future, but
    /// nobody ever asked. The third does not ask now either, yet the saved preference shows that an
    /// earlier run did, so it is scheduled.
    /// </summary>
    [Theory]
    [InlineData(true, false, -1, "fire time is in the past, skip register")]
    [InlineData(false, false, 1, "Notification permission never asked, skip register")]
    [InlineData(false, true, 1, null)]
    public void Nothing_is_scheduled_for_the_past_or_before_permission_was_ever_asked(
        bool asksOnStart,
        bool askedBefore,
        int hoursAhead,
        string? warning
    )
    {
        // Changed before the start, which is when this setting decides whether to ask.
        Settings.Get<NotificationSettings>().askPermissionOnStart = asksOnStart;
        if (askedBefore)
            Preferences.SetInt("notification_asked", 1);
        // An immediate answer lets the start finish without further steps.
        centre.Answer = NotificationPermission.Allowed;
        Host.Run(Services.InitAsync<Notifications>());
        // Drops the calls made during the start, so that only those of Register are compared.
        centre.Calls.Clear();

        freeItem.Register(Clock.LocalNow.AddHours(hoursAhead));

        if (warning == null)
        {
            Assert.Equal([$"schedule {FreeItemId} on gifts: A gift / Come and get it in shop"], centre.Calls);
            Assert.DoesNotContain(Warnings, line => line.Contains("skip register"));
        }
        else
        {
            Assert.Empty(centre.Calls);
            Assert.Contains(Warnings, line => line.Contains(warning));
        }
    }

    private sealed class ScriptedCentre : INotificationCentre
    {
        public List<string> Calls { get; } = [];
        public HashSet<int> Scheduled { get; } = [];
        public NotificationPermission Answer { get; set; } = NotificationPermission.Pending;
        public NotificationPermission Permission { get; set; }

        public void RequestPermission()
        {
            Calls.Add("ask");
            // The permission takes the scripted answer within the request itself; with Pending, it
            // is the test that must settle it later.
            Permission = Answer;
        }

        public void RegisterGroup(string id, string name, string description) => Calls.Add($"group {id}");

        public void RegisterChannel(
            string id,
            string name,
            string description,
            string? groupId,
            ChannelImportance importance
        ) => Calls.Add($"channel {id} in {groupId}");

        /// <summary>
        /// Only ids that a test put into Scheduled count, since Schedule does not add any.
        /// </summary>
        public NotificationStatus StatusOf(int id) =>
            Scheduled.Contains(id) ? NotificationStatus.Scheduled : NotificationStatus.None;

        public void Schedule(int id, string channelId, NotificationMessage message) =>
            Calls.Add($"schedule {Describe(id, channelId, message)}");

        public void Reschedule(int id, string channelId, NotificationMessage message) =>
            Calls.Add($"reschedule {Describe(id, channelId, message)}");

        public void CancelScheduled(int id) => Calls.Add($"cancel {id}");

        public void RemoveDisplayed(int id) => Calls.Add($"remove {id}");

        /// <summary>
        /// Puts all the parts into one line, so that a wrong channel, text or group shows up in the
        /// comparison of calls.
        /// </summary>
        private static string Describe(int id, string channelId, NotificationMessage message) =>
            $"{id} on {channelId}: {message.Title} / {message.Text} in {message.Group}";
    }
}
