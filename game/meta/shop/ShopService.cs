/*
 * Restores the saved state of the timed offers into the settings objects, refreshes them and
 * writes them back. The offers in the settings hold the live state; ShopSave is only built from
 * them on saving and read into them on loading.
 */
using fennorak.modules.notifications;
using fennorak.modules.save;

/// <summary>Keeps the shop's timed offers in step with the clock, and saved.</summary>
public class ShopService : Service<ShopSettings>
{
    private const string LOG = "Shop";

    private readonly Saver<ShopSave> saver = new JsonFileSaver<ShopSave>();

    public async Task Load()
    {
        Fennologger.Info(LOG, "Loading shop");
        var (loaded, save) = await saver.Load();
        if (!loaded)
            return;

        // Records are matched to offers by id. One that matches nothing is skipped, and the next
        // Save drops it, since that writes only the offers in the settings.
        foreach (var record in save.periodicProducts)
            settings.periodicProducts.Find(product => product.Id == record.productId)?.Populate(record);
        foreach (var record in save.temporaryProducts)
            settings.temporaryProducts.Find(product => product.Id == record.productId)?.Populate(record);
    }

    public Task Save()
    {
        Fennologger.Info(LOG, "Saving shop");
        return saver.Save(
            new ShopSave
            {
                periodicProducts = settings.periodicProducts.ConvertAll(product => product.ToSave()),
                temporaryProducts = settings.temporaryProducts.ConvertAll(product => product.ToSave()),
            }
        );
    }

    public async Task RefreshShop()
    {
        Fennologger.Info(LOG, "Refreshing shop");
        settings.periodicProducts.ForEach(product => product.RefreshContent());
        settings.temporaryProducts.ForEach(product => product.RefreshProductAvailability());
        await Save();
    }

    public Task DeleteShopSave() => saver.Delete();

    protected override async Task DoInit()
    {
        await Services.InitAsync<Notifications>();
        // Loading comes before the refresh, which saves at its end and would otherwise overwrite
        // the stored state with offers that were never restored. Undelivered store orders are
        // settled in between.
        await Load();
        await StoreOrders.Settle();
        await RefreshShop();
        InitNotifications();
    }

    /// <summary>
    /// Hands over the method rather than a time, so the remaining cycle time is read when it is
    /// called.
    /// </summary>
    private void InitNotifications() => settings.newFreeItemNotification?.RemindWhileAway(agent, NextFreeItemTime);

    // The platform fires by the device's clock, however far that is from the trusted one.
    private DateTime? NextFreeItemTime() =>
        settings.freeItemToNotify is { } offer ? Clock.LocalNow.AddOrLast(offer.CurrentCycleTimeLeft) : null;
}
