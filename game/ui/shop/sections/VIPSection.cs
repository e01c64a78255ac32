/// <summary>A section that is there until the player is a VIP.</summary>
public class VIPSection : ShopSection
{
    public override void CreateUI(UiRect parent)
    {
        if (!Economy.IsVIP)
            base.CreateUI(parent);
    }
}
