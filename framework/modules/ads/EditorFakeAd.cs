namespace fennorak.modules.ads;

/// <summary>The notice that stands in for an ad inside an editor.</summary>
public class EditorFakeAd : ModelBehaviour<AdUnit>
{
    public TextView text = null!;

    protected override void OnModelSet()
    {
        var kind = model switch
        {
            RewardedAd => "REWARDED AD",
            InterstitialAd => "INTERSTITIAL AD",
            _ => "UNKNOWN AD TYPE",
        };
        text.Text = $"SHOWING {kind}\n {model.PlacementId}";
    }
}
