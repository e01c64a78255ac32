/*
 * Brings up the mediator in DoInit and leaves a loader of each kind running. Placements are hooked
 * up first, then the mediator gets the privacy choices, and OnInitComplete starts the two
 * KeepLoaded loops when it reports back. The loaders keep their pending waits in this service's
 * fields, and their state changes pass through its events to the placements. In an editor DoInit
 * does not start the mediator, and placements take their status from the settings.
 */
using fennorak.modules.analytics;
using fennorak.modules.regulation;

namespace fennorak.modules.ads;

/// <summary>Starts the ad mediator with the player's privacy choices, and keeps an ad of each kind loaded.</summary>
public class AdsService : Service<AdsSettings>
{
    public const string LOG = "Ads";

    private readonly TaskCompletionSource sdkInitialized = new();
    private readonly RewardedLoader rewarded;
    private readonly InterstitialLoader interstitial;
    private IAdMediator? mediator;

    // What the loaders wait on, and where they write it. Each wait stands for the one load, show or ad in hand.
    internal TaskCompletionSource<bool>? waitForRewardedLoad;
    internal TaskCompletionSource<bool>? waitForRewardedUnavailable;
    /// <summary>
    /// Set as a rewarded show begins, then compared with the placement that the reward names. It
    /// keeps its value after the show.
    /// </summary>
    internal string rewardedPlacementShowing = "";
    internal TaskCompletionSource<bool>? waitForRewardedResult;
    internal TaskCompletionSource<bool>? waitForInterstitialLoad;
    internal TaskCompletionSource<bool>? waitForInterstitialUnavailable;
    internal TaskCompletionSource<bool>? waitForInterstitialEnd;

    /// <summary>
    /// Each loader gets the service itself, because it reads and replaces the wait fields above by
    /// reference.
    /// </summary>
    public AdsService() => (rewarded, interstitial) = (new(this), new(this));

    public enum AdUnitState
    {
        Unavailable,
        Loading,
        Available,
        Showing,
    }

    public enum AdNetwork
    {
        IronSource,
        EngineAds,
        Vungle,
        AdMob,
    }

    public event Action<AdUnitState>? onRewardedVideoStateChange
    {
        add => rewarded.StateChanged += value;
        remove => rewarded.StateChanged -= value;
    }

    public event Action<AdUnitState>? onInterstitialStateChange
    {
        add => interstitial.StateChanged += value;
        remove => interstitial.StateChanged -= value;
    }

    /// <summary>
    /// Stays false when plugins are blocked or the platform has no ads, and can turn true after
    /// DoInit has ended if the mediator answers late.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public AdUnitState rewardedVideoState => rewarded.State;

    public AdUnitState interstitialState => interstitial.State;

    internal IAdMediator? Mediator => mediator;

    /// <summary>True only when the reward was granted, and for this very placement.</summary>
    public Task<bool> ShowRewardedAd(string placementName) => rewarded.Show(placementName);

    public Task ShowInterstitial(string placementName) => interstitial.Show(placementName);

    protected override async Task DoInit()
    {
        Fennologger.Info(LOG, "Initializing...");
        agent.onApplicationPause += OnApplicationPause;
        mediator = Platform.Find<IAdMediator>();
        if (settings.blockPluginsInitialization || mediator == null)
        {
            Fennologger.Info(LOG, mediator == null ? "This platform has no ads" : "Plugins initialization blocked");
            return;
        }

        if (settings.testIntegration)
            Fennologger.Warn(
                LOG,
                "ADS SERVICE IRONSOURCE INTEGRATION TESTING IS ACTIVE, IT SHOULD BE INACTIVE IN RELEASE"
            );

        // Hooked up before the mediator starts: OnInitComplete runs the loaders, which need the
        // format and settings given by Attach, and the placements must be listening when the first
        // state goes out.
        mediator.Initialized += OnInitComplete;
        rewarded.Attach(mediator.Rewarded, settings);
        interstitial.Attach(mediator.Interstitial, settings);
        settings.ads.ForEach(ad => ad.Init());

        if (Platform.IsEditor)
            settings.ads.ForEach(ad => ad.CheckStatus());
        else
            await StartMediator(mediator);

        await WaitForMediator();
        Analytics.TrackAdImpresions();
    }

    private async Task StartMediator(IAdMediator starting)
    {
        // The hooks run one after another, and the mediator starts only once the last has
        // finished.
        foreach (var network in settings.Networks)
        {
            Fennologger.Info(LOG, $"{network.Network} : Before Levelplay Init");
            await network.BeforeLevelPlayInit();
        }

        starting.Init(BuildSetup());
    }

    private AdMediatorSetup BuildSetup()
    {
        var setup = new AdMediatorSetup
        {
            AppKey = settings.AppKey,
            GdprConsent = Regulation.WasGDPRConsentAsked ? Regulation.IsGDPRConsentGiven : null,
            PauseGameWhileShowing = Platform.Id == PlatformId.IPhonePlayer,
            TrackNetworkState = true,
            LoadRewardedManually = true,
            ValidateIntegration = true,
        };

        if (settings.testIntegration)
            setup.MetaData["is_test_suite"] = "enable";
        // The key states the reverse of the consent: given writes "false", refused writes "true",
        // and a player who was not asked gets no key.
        if (Regulation.WasCPRAConsentAsked)
            setup.MetaData["do_not_sell"] = Regulation.IsCPRAConsentGiven ? "false" : "true";

        // A mixed audience counts as child-directed here, and both flags below carry the same
        // answer.
        var mayBeAChild = Regulation.IsChildDirected || Regulation.IsMixedAudience ? "true" : "false";
        setup.MetaData["is_child_directed"] = mayBeAChild;
        setup.MetaData["is_deviceid_optout"] = mayBeAChild;
        if (Regulation.IsMixedAudience)
            setup.MetaData["Google_Family_Self_Certified_SDKS"] = "true";
        return setup;
    }

    private async Task WaitForMediator()
    {
        try
        {
            // The timeout ends only this wait. A later Initialized event still starts the loaders.
            await sdkInitialized.Task.StartWithTimeout(settings.waitForIinitializationTimeout);
        }
        catch (TimeoutException)
        {
            Fennologger.Info(LOG, "Initialization timeout, not waiting anymore");
        }
    }

    private void OnInitComplete()
    {
        Fennologger.Info(LOG, "Initialized");
        // A repeated report must stop here, since a second KeepLoaded loop would replace the waits
        // of the first.
        if (IsInitialized)
            return;

        IsInitialized = true;
        foreach (var network in settings.Networks)
        {
            Fennologger.Info(LOG, $"{network.Network} : After Levelplay Init");
            network.AfterLevelPlayInit().FireAndForget();
        }
        if (settings.testIntegration)
            mediator!.LaunchTestSuite();

        rewarded.KeepLoaded().FireAndForget();
        interstitial.KeepLoaded().FireAndForget();
        sdkInitialized.TrySetResult();
    }

    // An ad may have gone stale while the app was away.
    private void OnApplicationPause(bool paused)
    {
        if (paused)
            return;

        // Ends the hold on a loaded ad: its placements turn unavailable, and after
        // restartLoadingShow seconds the loader looks for an ad again. One being shown is left to
        // its own reports.
        rewarded.DropUnlessShowing();
        interstitial.DropUnlessShowing();
    }
}
