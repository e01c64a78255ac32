/// <summary>A stretch of the shop's page, which decides for itself whether it is there.</summary>
public abstract class ShopSectionBase : Model
{
    public abstract void CreateUI(UiRect parent);
}
