/// <summary>Something that can wear a badge: a screen, a card, a quest or an offer.</summary>
public interface INotificationSource : IModel
{
    /// <summary>Raised whenever the badge may have changed.</summary>
    event Action? OnNotificationUpdated;

    /// <summary>A fresh snapshot of the badge.</summary>
    Notification GetNotification();

    /// <summary>The player has just opened what the badge points to.</summary>
    void SetNotificationSourceOpened();
}
