/// <summary>Cards of a power-up, counted into its progress bar.</summary>
public class PowerUpCardReward : RewardController
{
    public TextView title = null!;
    public TextView quantity = null!;
    public PowerUpCardUI card = null!;

    /// <summary>
    /// Started but not awaited, so ShowReward can already be waiting for its tap while the bar is
    /// filling.
    /// </summary>
    public override void Animate(float duration) => card.ProgressBar.Animate(duration).FireAndForget();

    protected override void OnModelSet()
    {
        var powerUp = ((PowerUpCard)model.item).powerUp!;
        title.Text = powerUp.Name;
        quantity.Text = QuantityText;
        card.SetModel(ProfileService.Profile[powerUp]);
        // Has to follow SetModel on the card, which hands over the profile's entry; Animate then
        // counts up from zero.
        card.ProgressBar.UpdateAnimatedValues(0, 0);
    }
}
