using fennorak.modules.iap;

namespace Zephlings.Content;

/// <summary>What is sold through the store. Prices and subscription periods are the store's own business.</summary>
public static class StoreProducts
{
    public static ProductIAP SmallGems => Consumable("gems_small");
    public static ProductIAP MediumGems => Consumable("gems_medium");
    public static ProductIAP LargeGems => Consumable("gems_large");
    public static ProductIAP GemBargain => Consumable("gems_bargain");

    /// <summary>Consumable, because each season's is bought anew.</summary>
    public static ProductIAP PremiumPass => Consumable("premium_pass");

    public static NoAdsIAP NoAds =>
        Assets.Define<NoAdsIAP>("no_ads", iap => (iap.id, iap.noAdsItem) = (iap.name, Items.NoAds));

    public static SubscriptionIAP WeeklyVip => Subscription("vip_weekly");
    public static SubscriptionIAP MonthlyVip => Subscription("vip_monthly");

    public static SubscriptionGroup Vip =>
        Assets.Define<SubscriptionGroup>("VIP", group => group.subscriptions = [WeeklyVip, MonthlyVip]);

    internal static IAPSettings Settings =>
        Assets.Define<IAPSettings>(
            "Store",
            store =>
            {
                store.iaps = [SmallGems, MediumGems, LargeGems, GemBargain, PremiumPass, NoAds, WeeklyVip, MonthlyVip];
                store.subscriptionGroups = [Vip];
                store.useInitTimeout = true;
                (store.usePurchaseTimeOut, store.purchaseTimeout) = (true, 120);

                // No secret: with the device's id it only keeps a wallet from being copied to another computer.
                (store.savePurchases, store.savePassword) = (true, "zephlings-wallet-1");
            }
        );

    private static ProductIAP Consumable(string id) =>
        Assets.Define<ProductIAP>(id, iap => (iap.id, iap.isConsumable) = (id, true));

    private static SubscriptionIAP Subscription(string id) =>
        Assets.Define<SubscriptionIAP>(id, iap => (iap.id, iap.isSubscriptionAvailable) = (id, true));
}
