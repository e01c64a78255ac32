/// <summary>A badge. It hides its own object while there is nothing to say, and keeps listening meanwhile.</summary>
public class NotificationUI : ModelBehaviour<INotificationSource>
{
    /// <summary>The upgrade mark, which gives way to the new mark.</summary>
    public SceneObject? upgrade;
    public SceneObject? newContent;
    public TextView? message;

    /// <summary>Shown while the source has something new.</summary>
    public List<SceneObject?> activateGOs = [];

    /// <summary>Hidden while the source has something new.</summary>
    public List<SceneObject?> desactivateGOs = [];

    public void UpdateNotification()
    {
        var badge = model.GetNotification();
        activateGOs.ForEach(each => each?.SetActive(badge.notifyNew));
        desactivateGOs.ForEach(each => each?.SetActive(!badge.notifyNew));
        if (!this.Exists())
            return;

        Owner.SetActive(badge.notifyNew || badge.notifyUpgrade);
        newContent?.SetActive(badge.notifyNew);
        upgrade?.SetActive(badge.notifyUpgrade && !badge.notifyNew);
        message?.Text = badge.message;
    }

    protected override void OnModelSet() => UpdateNotification();

    protected override void OnWireModel() => model.OnNotificationUpdated += UpdateNotification;

    protected override void OnUnwireModel() => model.OnNotificationUpdated -= UpdateNotification;
}
