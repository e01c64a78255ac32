/// <summary>What characters and power-ups share: a card level, and a badge for being new or ready to upgrade.</summary>
public abstract class CardCollection(CardProgress progress) : Model, INotificationSource
{
    public event Action? OnNotificationUpdated;

    public CardProgress Progress { get; } = progress;

    public bool IsNew { get; set; }

    protected abstract string Name { get; }

    public void AddCards(int quantity)
    {
        Fennologger.Info(ProfileService.LOG, $"Add {quantity} {Name} cards");
        Progress.AddCards(quantity);
        UpdateBadge();
    }

    public virtual void Upgrade()
    {
        Progress.Upgrade();
        UpdateBadge();
    }

    public virtual Notification GetNotification() => Notification.Mark(IsNew, Progress.HasEnoughCardsToLevelUp);

    public virtual void SetNotificationSourceOpened()
    {
        IsNew = false;
        UpdateBadge();
    }

    protected void UpdateBadge() => OnNotificationUpdated?.Invoke();
}
