/// <summary>A banner in the shop: both of its buttons open the same pop-up.</summary>
public abstract class PromotionButtons : Component
{
    public Button bigButton = null!;
    public Button smallButton = null!;

    public abstract void OpenPass();

    protected override void WhenCreated()
    {
        bigButton.Clicked += OpenPass;
        smallButton.Clicked += OpenPass;
    }
}
