namespace fennorak.modules.ads;

/// <summary>A source of ads behind the mediator, with hooks on either side of the mediator's start.</summary>
public abstract class AdNetwork
{
    /// <summary>The network's attribution ids, as the property-list fragment that a phone build would carry.</summary>
    public abstract string DefaultSkans { get; }

    public abstract AdsService.AdNetwork Network { get; }

    public virtual Task BeforeLevelPlayInit() => Task.CompletedTask;

    public virtual Task AfterLevelPlayInit() => Task.CompletedTask;

    /// <summary>Real ids come with an account at the network, so these only hold their place.</summary>
    private protected string SampleSkans =>
        $"<dict><key>SKAdNetworkIdentifier</key><string>sample{(int)Network}.skadnetwork</string></dict>";
}

public class IronSourceNetwork : AdNetwork
{
    public override string DefaultSkans => SampleSkans;

    public override AdsService.AdNetwork Network => AdsService.AdNetwork.IronSource;
}

public class EngineAdsNetwork : AdNetwork
{
    public override string DefaultSkans => SampleSkans;

    public override AdsService.AdNetwork Network => AdsService.AdNetwork.EngineAds;
}

public class VungleNetwork : AdNetwork
{
    public string iosAppId = "";
    public string androidAppId = "";

    public override string DefaultSkans => SampleSkans;

    public override AdsService.AdNetwork Network => AdsService.AdNetwork.Vungle;
}

public class AdMobNetwork : AdNetwork
{
    public string adMobAppId = "";

    public override string DefaultSkans => SampleSkans;

    public override AdsService.AdNetwork Network => AdsService.AdNetwork.AdMob;
}
