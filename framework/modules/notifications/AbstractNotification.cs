/*
 * Turns a notification's id and texts into calls on the platform's notification centre. The centre
 * knows it by the first four bytes of the SHA-256 of id, so a changed id no longer reaches what
 * was scheduled under the old one. Register and Unregister both stop early until the permission
 * question has been put once, and with no centre present their calls come to nothing.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace fennorak.modules.notifications;

/// <summary>A local notification. Registering it again moves it; there is never a second one.</summary>
public abstract class AbstractNotification : ScriptableModel
{
    public string id = "";
    public NotificationChannel? android_channel;

    public abstract string Title { get; }

    public abstract string Body { get; }

    public abstract string Subtitle { get; }

    public string Id => id;

    /// <summary>The platform's number for it, the same on every device and in every run.</summary>
    public int IdHash => BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(id)));

    public string ChannelId => android_channel?.Id ?? "";

    public NotificationStatus AndroidNotificationStatus => Centre?.StatusOf(IdHash) ?? NotificationStatus.None;

    private static INotificationCentre? Centre => INotificationCentre.Current;

    public virtual void Register(DateTime fireTime)
    {
        Fennologger.Info(Notifications.LOG, $"Registering notification {id} for {fireTime}");
        // A time equal to now counts as past. What was scheduled earlier under this id stays as it
        // was.
        if (fireTime <= Clock.LocalNow)
        {
            Fennologger.Warn(Notifications.LOG, $"Notification {id} fire time is in the past, skip register");
            return;
        }
        if (!CheckPermissionAsked())
            return;

        var message = new NotificationMessage(Title, Body, android_channel?.GroupId ?? "", fireTime);
        // Only a waiting notification is moved; one already delivered is scheduled anew under the
        // same number.
        if (AndroidNotificationStatus == NotificationStatus.Scheduled)
            Centre?.Reschedule(IdHash, ChannelId, message);
        else
            Centre?.Schedule(IdHash, ChannelId, message);
    }

    public virtual void Unregister()
    {
        Fennologger.Info(Notifications.LOG, $"Unregistering notification {id}");
        if (!CheckPermissionAsked())
            return;

        Centre?.CancelScheduled(IdHash);
        Centre?.RemoveDisplayed(IdHash);
    }

    /// <summary>
    /// Tells whether the question was ever put, not how it was answered, so a refusal passes too.
    /// </summary>
    private static bool CheckPermissionAsked()
    {
        if (!Notifications.NotificationPermissionAskedOnce)
            Fennologger.Warn(Notifications.LOG, "Notification permission never asked, skip register");
        return Notifications.NotificationPermissionAskedOnce;
    }
}
