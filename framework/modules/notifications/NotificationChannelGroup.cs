namespace fennorak.modules.notifications;

/// <summary>A heading under which the platform lists channels.</summary>
public class NotificationChannelGroup : ScriptableModel
{
    public string id = "";
    public string groupName = "";
    public string description = "";

    public string Id => id;

    public void Register() => INotificationCentre.Current?.RegisterGroup(id, groupName, description);
}
