namespace fennorak.modules.ads;

/// <summary>Whatever finds and plays ads on this platform. The host provides it.</summary>
public interface IAdMediator
{
    event Action? Initialized;

    IAdFormat Rewarded { get; }

    IAdFormat Interstitial { get; }

    void Init(AdMediatorSetup setup);

    void LaunchTestSuite();
}

/// <summary>What the mediator is told when it starts, the player's privacy choices among it.</summary>
public sealed record AdMediatorSetup
{
    public string AppKey { get; init; } = "";

    /// <summary>Null when the player was never asked.</summary>
    public bool? GdprConsent { get; init; }

    public Dictionary<string, string> MetaData { get; } = [];

    public bool PauseGameWhileShowing { get; init; }

    public bool TrackNetworkState { get; init; }

    public bool LoadRewardedManually { get; init; }

    public bool ValidateIntegration { get; init; }
}
