namespace fennorak.modules.ads;

/// <summary>The app's ad placements, and how patiently their ads are loaded. Times are real seconds.</summary>
public class AdsSettings : Settings
{
    public bool blockPluginsInitialization;
    public float waitForIinitializationTimeout = 1;
    public bool testIntegration;
    public string iOSAppKey = "";
    public string androidAppKey = "";
    public List<AdNetwork?> networks = [];
    public float loadTimeout = 10;
    public float restartLoadingShow = 1;
    public float restartLoadingError = 3;

    /// <summary>A placement that is not listed here never becomes available.</summary>
    public List<AdUnit> ads = [];

    public AdUnit.PlacementState editorAdsStatus;
    public bool editorRewardedShowFail;
    public float editorAdDuration = 3;
    public SceneObject? editorFakeAd;

    /// <summary>
    /// A show that has not ended by then counts as failed, so that a silent mediator cannot hang the game.
    /// </summary>
    public float showTimeout = 180;

    public string AppKey =>
        Platform.Id switch
        {
            PlatformId.IPhonePlayer => iOSAppKey,
            PlatformId.Android => androidAppKey,
            _ => "",
        };

    public IEnumerable<AdNetwork> Networks => networks.OfType<AdNetwork>();

    public void UpdateEditorAdsStatus() => ads.ForEach(ad => ad.Status = editorAdsStatus);
}
