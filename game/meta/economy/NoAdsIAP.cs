using fennorak.modules.iap;

/// <summary>The store's side of the no-ads entitlement.</summary>
public class NoAdsIAP : AbstractProductIAP
{
    public NoAdsItem noAdsItem = null!;

    public bool WasPurchased => ProfileService.Profile.GetItem(noAdsItem) != 0;

    public override bool IsContentAvailable => !Economy.IsVIP && !WasPurchased;

    /// <summary>Does nothing: the shop product that was paid for grants the item.</summary>
    public override void Unlock() { }

    public override void Restore() => GrantOnceStarted().FireAndForget();

    // The store restores its wallet early in start-up, when there is no profile to grant to yet.
    private async Task GrantOnceStarted()
    {
        await EventsService.Started;
        await Services
            .Get<ProfileService>()
            .AddRewardsAndSave([noAdsItem.Times(1)], Economy.Context.SHOP, "No Ads Restore");
    }
}
