/*
 * Decides from the store listing's receipt whether a subscription is running, and offers it only
 * while it is not. Moves between plans are judged by the group, which compares tiers.
 */
namespace fennorak.modules.iap;

/// <summary>A product that lasts for as long as the store's receipt says.</summary>
public abstract class AbstractSubscriptionIAP : AbstractIAP
{
    /// <summary>
    /// Set by SubscriptionGroup.Initialize; while it is null, the subscription counts as neither
    /// upgrade nor downgrade.
    /// </summary>
    [Runtime]
    public SubscriptionGroup? group;

    public override ProductType IAPType => ProductType.Subscription;

    public override bool IsAvailable => IsProductAvailable && IsSubscriptionAvailable && !IsSubscribed;

    public abstract bool IsSubscriptionAvailable { get; }

    public bool IsSubscribed
    {
        get
        {
            if (Product is not { AvailableToPurchase: true, Receipt: not null } || Platform.IsEditor)
                return false;

            try
            {
                // Only a definite true counts as subscribed; an exception is logged and read as
                // not subscribed.
                return Product.ReadSubscription() == true;
            }
            catch (Exception error)
            {
                Fennologger.Error(IAPService.LOG, $"Error retrieving subscription status for {name} : {error.Message}");
                return false;
            }
        }
    }

    public bool IsSubscriptionUpgrade => !IsSubscribed && group != null && group.IsSubscriptionUpgrade(this);

    public bool IsSubscriptionDowngrade => !IsSubscribed && group != null && group.IsSubscriptionDowngrade(this);
}
