using fennorak.modules.notifications;

/// <summary>The shop's timed offers, and the notification that announces the next free item.</summary>
public class ShopSettings : Settings
{
    public List<SaveablePeriodicProduct> periodicProducts = [];
    public List<SaveableTemporaryProduct> temporaryProducts = [];
    public AbstractNotification? newFreeItemNotification;
    public SaveablePeriodicProduct? freeItemToNotify;

    public IReadOnlyList<SaveablePeriodicProduct> PeriodicProducts => periodicProducts;

    public IReadOnlyList<SaveableTemporaryProduct> TemporaryProducts => temporaryProducts;
}
