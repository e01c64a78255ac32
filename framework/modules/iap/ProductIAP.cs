namespace fennorak.modules.iap;

/// <summary>A product that grants nothing itself, for use in a price.</summary>
public class ProductIAP : AbstractProductIAP
{
    public bool isContentAvailable = true;

    public override bool IsContentAvailable => isContentAvailable;

    public override void Unlock() => Fennologger.Info(IAPService.LOG, $"Basic IAP {id}:{name} unlocked");

    public override void Restore() => Fennologger.Info(IAPService.LOG, $"Basic IAP {id}:{name} restored");
}
