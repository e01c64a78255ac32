/*
 * Carries one currency movement as plain data. FlowType starts as Earn, the enum's zero value, so
 * a spend must be set explicitly, while the strings start empty and not null.
 */
namespace fennorak.modules.analytics;

/// <summary>A currency was earned or spent.</summary>
public class AnalyticsResourceEvent : Model
{
    public enum ResourceFlowType
    {
        Earn,
        Spend,
    }

    public ResourceFlowType FlowType { get; set; }
    public string Currency { get; set; } = "";
    public float Amount { get; set; }
    public string Context { get; set; } = "";
    public string Action { get; set; } = "";

    public override string ToString() =>
        $"Analytics Event (FlowType: {FlowType}, Currency: {Currency}, Amount: {Amount}, "
        + $"Context: {Context}, Action: {Action})";
}
