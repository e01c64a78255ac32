namespace fennorak.modules.analytics;

/// <summary>The player began or ended a step of the game.</summary>
public class AnalyticsProgressionEvent : Model
{
    public enum ProgressionStatus
    {
        Start,
        Complete,
        Fail,
    }

    public ProgressionStatus Status { get; set; }
    public string ProgressionStep { get; set; } = "";

    public override string ToString() => $"Progression Event (Status: {Status}, ProgressionStep: {ProgressionStep})";
}
