namespace fennorak.modules.notifications;

/// <summary>The app's notification channels, and when it asks for permission.</summary>
public class NotificationSettings : Settings
{
    public bool askPermissionOnStart = true;
    public List<NotificationChannelGroup> notificationGroups = [];
    public List<NotificationChannel> notificationChannels = [];
}
