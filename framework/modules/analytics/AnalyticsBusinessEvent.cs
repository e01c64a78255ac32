namespace fennorak.modules.analytics;

/// <summary>Something was bought in the store.</summary>
public class AnalyticsBusinessEvent : Model
{
    public string itemType { get; set; } = "";
    public string itemId { get; set; } = "";
    public string currency { get; set; } = "";

    /// <summary>In hundredths of the currency's unit.</summary>
    public int amount { get; set; }
    public string cartType { get; set; } = "";
    public string receipt { get; set; } = "";

    public override string ToString() =>
        $"Business Event (itemType: {itemType}, itemId: {itemId}, currency: {currency}, amount: {amount})";
}
