/// <summary>A currency. Its balance is kept under its id, so a new id starts from nothing.</summary>
public class TrovixCurrency : DisplayableItem
{
    public string analyticsName = "";

    public string AnalyticsName => analyticsName;
}
