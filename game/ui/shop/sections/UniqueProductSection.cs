using fennorak.modules.economy;

/// <summary>The section of one product, there while that is available. Every view in it is handed the product.</summary>
public class UniqueProductSection : ShopSectionBase
{
    public StoreProduct product = null!;
    public SceneObject template = null!;

    [Runtime]
    public SceneObject? sectionInstance;

    public override void CreateUI(UiRect parent)
    {
        if (!product.IsAvailable)
            return;
        sectionInstance = EngineObject.Instantiate(template, parent);
        sectionInstance.SetModel(product);
    }
}
