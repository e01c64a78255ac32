/// <summary>A price in gems.</summary>
public class GemsCost : ShopCurrencyCost
{
    public int gems;

    public override TrovixCurrency Currency => Economy.Gems;

    public override int Quantity => gems;
}
