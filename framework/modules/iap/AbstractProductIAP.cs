/*
 * Sorts one-off purchases into consumable and lasting, and offers one only when it is listed, its
 * content is available and the store sells it.
 */
namespace fennorak.modules.iap;

/// <summary>A product that is paid for once.</summary>
public abstract class AbstractProductIAP : AbstractIAP
{
    public bool isConsumable;

    public override ProductType IAPType => isConsumable ? ProductType.Consumable : ProductType.NonConsumable;

    public override bool IsAvailable => IsRegistered && IsContentAvailable && IsProductAvailable;

    public abstract bool IsContentAvailable { get; }
}
