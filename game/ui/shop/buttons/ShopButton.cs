/// <summary>A button that buys its model, unless another purchase is running.</summary>
public abstract class ShopButton<M> : ModelBehaviour<M>
    where M : class, IModel
{
    public Button button = null!;

    public virtual void Buy()
    {
        if (!ShopScreen.IsBuyProcessActive)
            BuyProcess().FireAndForget();
    }

    public abstract void Setup();

    public abstract Task BuyProcess();

    protected override void WhenCreated() => button.Clicked += Buy;

    protected override void OnModelSet() => Setup();
}
