/// <summary>A price in coins.</summary>
public class CoinsCost : ShopCurrencyCost
{
    public int coins;

    public override TrovixCurrency Currency => Economy.Coins;

    public override int Quantity => coins;
}
