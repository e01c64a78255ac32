/// <summary>A section that is there until the premium pass is bought.</summary>
public class ZephPassSection : ShopSection
{
    public override void CreateUI(UiRect parent)
    {
        if (!Economy.ZephPass.HasPremiumPass)
            base.CreateUI(parent);
    }
}
