/*
 * At start-up this either asks for permission at once or, when the settings leave that for later,
 * registers the channels if the question was put before. AskForPermission sets a stored flag,
 * which AbstractNotification checks before it registers or cancels anything.
 */
namespace fennorak.modules.notifications;

/// <summary>Asks for leave to post notifications, and registers their channels.</summary>
public class Notifications : Service<NotificationSettings>
{
    public const string LOG = "Notifications";
    private const string AskedKey = "notification_asked";

    public static bool NotificationPermissionAskedOnce => Preferences.HasKey(AskedKey);

    public Task AskForPermission()
    {
        // Set before the answer is in, so notifications can be registered while the question is
        // still open; a refusal does not clear it.
        Preferences.SetInt(AskedKey, 1);
        return AskForPermissionAndroid();
    }

    protected override Task DoInit()
    {
        Fennologger.Info(LOG, "Init");
        if (settings.askPermissionOnStart)
            return AskForPermission();

        if (NotificationPermissionAskedOnce)
            InitNotificationsAndroid();
        return Task.CompletedTask;
    }

    // The answer is not kept: the platform withholds what the player has refused.
    private async Task AskForPermissionAndroid()
    {
        Fennologger.Info(LOG, "Requesting Android permissions");
        InitNotificationsAndroid();
        if (INotificationCentre.Current is not { } centre)
            return;

        centre.RequestPermission();
        await Wait.While(() => centre.Permission == NotificationPermission.Pending);
        Fennologger.Info(LOG, $"Android permissions status is {centre.Permission}");
    }

    private void InitNotificationsAndroid()
    {
        Fennologger.Info(LOG, "Init Android notifications");
        // Groups go first because channels refer to them by id.
        settings.notificationGroups.ForEach(group => group.Register());
        settings.notificationChannels.ForEach(channel => channel.Register());
    }
}
