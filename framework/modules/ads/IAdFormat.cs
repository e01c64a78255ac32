namespace fennorak.modules.ads;

/// <summary>One kind of ad, of which the mediator holds one at a time.</summary>
public interface IAdFormat
{
    event Action<AdReport>? Reported;

    bool IsReady { get; }

    void Load();

    void Show(string placement);

    bool IsCapped(string placement);
}

public enum AdMoment
{
    Ready,
    LoadFailed,
    Opened,
    Clicked,
    ShowSucceeded,
    ShowFailed,
    Rewarded,
    Closed,
}

/// <summary>News of an ad. A reward names its placement, and a failure its error.</summary>
public readonly record struct AdReport(AdMoment Moment, string Network = "", string Placement = "", string Error = "");
