/// <summary>An amount of a currency. The picture is the template's own.</summary>
public class CurrencyRewardController : RewardController
{
    public TextView title = null!;
    public TextView quantity = null!;

    protected override void OnModelSet()
    {
        title.Text = ((DisplayableItem)model.item).DisplayName;
        quantity.Text = QuantityText;
    }
}
