namespace fennorak.modules.iap;

/// <summary>A subscription that grants nothing: whoever cares asks whether it is running.</summary>
public class SubscriptionIAP : AbstractSubscriptionIAP
{
    public bool isSubscriptionAvailable;

    public override bool IsSubscriptionAvailable => isSubscriptionAvailable;

    public override void Unlock() { }

    public override void Restore() { }
}
