namespace fennorak.modules.notifications;

/// <summary>A kind of notification that the player can silence on its own.</summary>
public class NotificationChannel : ScriptableModel
{
    public string id = "";
    public string channelName = "";
    public NotificationChannelGroup? group;
    public string description = "";
    public ChannelImportance importance;

    public string Id => id;

    public string GroupId => group?.Id ?? "";

    public void Register() =>
        INotificationCentre.Current?.RegisterChannel(id, channelName, description, group?.Id, importance);
}
