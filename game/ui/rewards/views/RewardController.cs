using fennorak.modules.economy;

/// <summary>The view of one reward. On its own it shows only what was authored into it.</summary>
public class RewardController : ModelBehaviour<ItemQuantity>
{
    protected string QuantityText => $"x{model.quantity}";

    /// <summary>Starts the view's own animation, if it has one.</summary>
    public virtual void Animate(float duration) { }
}
