/// <summary>A section that is always there. Its buttons name their own products.</summary>
public class ShopSection : ShopSectionBase
{
    public SceneObject template = null!;

    [Runtime]
    public SceneObject? instance;

    public override void CreateUI(UiRect parent) => instance = EngineObject.Instantiate(template, parent);
}
