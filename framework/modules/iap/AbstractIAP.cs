namespace fennorak.modules.iap;

/// <summary>Something that the app sells through the store.</summary>
public abstract class AbstractIAP : ScriptableModel
{
    public string id = "";
    public string description = "";

    public string Id => id;

    public string Description => description;

    /// <summary>The store's side of it; null until the store has opened and listed it.</summary>
    public IStoreListing? Product { get; private set; }

    /// <summary>The id under which the store knows it.</summary>
    public virtual string IAPId => id + Settings.Get<IAPSettings>().IAPSuffix;

    public abstract ProductType IAPType { get; }

    public abstract bool IsAvailable { get; }

    public string Price => IsAvailable ? Product!.PriceText : "";

    public bool IsRegistered => Product != null;

    public bool IsProductAvailable => Product is { AvailableToPurchase: true };

    protected static IAPService IAPService => Services.Get<IAPService>();

    public virtual void SetProduct(IStoreListing? product) => Product = product;

    /// <summary>Grants the content after a purchase.</summary>
    public abstract void Unlock();

    /// <summary>Grants the content of an earlier purchase again.</summary>
    public abstract void Restore();
}
