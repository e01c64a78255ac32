/*
 * Ranks subscriptions by their place in the list and tells whether moving to one is a step up or
 * down from the running tier. Initialize must run first, since it gives each tier the link back
 * through which it asks.
 */
namespace fennorak.modules.iap;

/// <summary>Subscriptions that replace one another.</summary>
public class SubscriptionGroup : ScriptableModel
{
    /// <summary>The lowest tier first.</summary>
    public List<AbstractSubscriptionIAP> subscriptions = [];
    public ProrationMode upgradeMode = ProrationMode.ImmediateAndChargeProratedPrice;
    public ProrationMode downgradeMode = ProrationMode.Deferred;

    public bool IsSubscribed => CurrentSubscriptionTier != null;

    /// <summary>
    /// If several tiers are running, the lowest one counts.
    /// </summary>
    public AbstractSubscriptionIAP? CurrentSubscriptionTier => subscriptions.Find(tier => tier.IsSubscribed);

    public void Initialize() => subscriptions.ForEach(tier => tier.group = this);

    public int GetCurrentSubscriptionTierIndex() => subscriptions.FindIndex(tier => tier.IsSubscribed);

    public int GetSubscriptionTier(AbstractSubscriptionIAP subscription) => subscriptions.IndexOf(subscription);

    public bool IsSubscriptionUpgrade(AbstractSubscriptionIAP subscription)
    {
        Fennologger.Info(IAPService.LOG, $"Check subscription upgrade {subscription.name}");
        return TiersAboveCurrent(subscription) > 0;
    }

    public bool IsSubscriptionDowngrade(AbstractSubscriptionIAP subscription)
    {
        Fennologger.Info(IAPService.LOG, $"Check subscription downgrade {subscription.name}");
        return TiersAboveCurrent(subscription) < 0;
    }

    /// <summary>
    /// Positive is an upgrade, negative a downgrade: from index 0 to 2 gives 2, and back gives -2.
    /// </summary>
    private int TiersAboveCurrent(AbstractSubscriptionIAP subscription)
    {
        var (wanted, current) = (GetSubscriptionTier(subscription), GetCurrentSubscriptionTierIndex());
        // A missing tier has index -1. Without this guard, wanting index 1 with nothing running
        // would give 2 and pass for an upgrade.
        return wanted < 0 || current < 0 ? 0 : wanted - current;
    }
}
