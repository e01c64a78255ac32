/*
 * Tests the ads service against a scripted mediator that never shows anything and reports only
 * what a test tells it to. The constructor registers a rewarded ad, an interstitial and the
 * mediator; Start then initialises the service, which hands its setup to the mediator and loads
 * the ads. Tests next report moments such as Rewarded or Closed and check payment, reloading,
 * timeouts and consent. Anything that affects the first load or the setup must therefore be
 * arranged before Start.
 */
using fennorak.module.economy.ads;
using fennorak.modules.ads;
using fennorak.modules.economy;
using fennorak.modules.regulation;

namespace Zephlings.Tests;

public sealed class AdsTests : CoreTest
{
    private const string Placement = "bonus";

    private readonly ScriptedMediator mediator = new();
    private readonly RewardedAd bonus;
    private readonly InterstitialAd interstitial;
    private readonly AdsSettings settings;

    public AdsTests()
    {
        bonus = Asset.Create<RewardedAd>(ad => ad.placementId = Placement);
        interstitial = Asset.Create<InterstitialAd>(ad => ad.placementId = "break");
        settings = AddSettings<AdsSettings>(ads => ads.ads = [bonus, interstitial]);
        Platform.Provide<IAdMediator>(mediator);
    }

    /// <summary>
    /// Payment needs a Rewarded report carrying the ad's own placement: a second one changes
    /// nothing, and a reward for "another" does not count. A lone Opened leaves the ad hanging, so
    /// it ends only through the show timeout.
    /// </summary>
    [Theory]
    [InlineData(true, Placement, AdMoment.Rewarded, AdMoment.Closed)]
    [InlineData(true, Placement, AdMoment.Rewarded, AdMoment.Rewarded, AdMoment.Closed)]
    [InlineData(false, "another", AdMoment.Rewarded, AdMoment.Closed)]
    [InlineData(false, Placement, AdMoment.Closed)]
    [InlineData(false, Placement, AdMoment.ShowFailed)]
    [InlineData(false, Placement, AdMoment.Opened)]
    public void An_ad_pays_only_for_its_own_reward_and_is_replaced_however_it_ends(
        bool pays,
        string placement,
        params AdMoment[] script
    )
    {
        Start();
        var cost = new Cost(new RewardedAdCost { ad = bonus });

        var payment = cost.Pay("Shop", "Test");
        // The ad is on show and its replacement is not loaded yet, so the same cost cannot be paid
        // twice at once.
        Assert.False(cost.CanPay());
        script.ForEach(moment => mediator.Videos.Report(moment, placement));

        Assert.Equal(pays, Host.Run(payment, settings.showTimeout + 1));
        Host.RunUntil(cost.CanPay, maxSeconds: 2);
        // One load comes from the start and one follows the show, whatever the outcome was.
        Assert.Equal((1, 2), (mediator.Videos.Shows, mediator.Videos.Loads));
    }

    [Theory]
    [InlineData(AdMoment.Closed)]
    [InlineData(AdMoment.ShowFailed)]
    [InlineData(AdMoment.Opened)]
    public void An_interstitial_always_ends(AdMoment last)
    {
        Start();
        var show = interstitial.Show();
        Assert.False(show.IsCompleted);
        // Showing one format must not use up the ad loaded for the other.
        Assert.True(bonus.IsAvailable);

        mediator.Breaks.Report(last);
        // The extra second leaves room for the Opened case, in which no closing report arrives and
        // the timeout has to end the show.
        Host.Run(show, settings.showTimeout + 1);
        Host.RunUntil(() => interstitial.IsAvailable, maxSeconds: 2);
    }

    [Theory]
    [InlineData(AdMoment.LoadFailed, 3)]
    [InlineData(null, 13)]
    public void A_load_that_fails_or_times_out_is_tried_again(AdMoment? answer, float seconds)
    {
        // Set before Start because the first load is requested during initialisation. Null means
        // that the mediator never answers.
        mediator.Videos.LoadAnswer = answer;
        Start();
        Assert.False(Host.Run(bonus.Show()));

        mediator.Videos.LoadAnswer = AdMoment.Ready;
        // The two checks bracket the retry: not yet at half a second before the given time, but
        // done at half a second after. A silent load takes about ten seconds longer than a failed
        // one, since it must first time out.
        Host.Advance(seconds - 0.5f);
        Assert.False(bonus.IsAvailable);
        Host.Advance(1);
        Assert.True(bonus.IsAvailable);
    }

    [Fact]
    public void A_silent_mediator_does_not_hold_up_the_start_and_may_report_later()
    {
        // The mediator accepts its setup without raising Initialized, so Start has to finish
        // within its own limit of two seconds. Wake raises the event later, and only then can ads
        // load.
        mediator.IsSilent = true;
        Start();
        Assert.False(bonus.IsAvailable);

        mediator.Wake();
        Host.Step(2);
        Assert.True(bonus.IsAvailable);
    }

    [Fact]
    public void A_capped_placement_is_not_shown()
    {
        mediator.Videos.IsCapping = true;
        Start();

        Assert.False(Host.Run(bonus.Show()));
        // The ad did load, so it is the cap and not a missing ad that blocks it; the mediator is
        // not even asked to show it.
        Assert.Equal((AdUnit.PlacementState.Capped, 0), (bonus.Status, mediator.Videos.Shows));
    }

    [Fact]
    public void Coming_back_to_the_app_drops_the_loaded_ad_but_not_the_one_on_show()
    {
        Start();
        var show = bonus.Show();
        // The interstitial is loaded but idle and is dropped on return, while the rewarded ad is
        // on show and must still pay when its reward is reported.
        Host.SetPaused(true);
        Host.SetPaused(false);
        Assert.False(interstitial.IsAvailable);

        mediator.Videos.Report(AdMoment.Rewarded, Placement);
        Assert.True(Host.Run(show));
    }

    [Theory]
    [InlineData(Regulation.RegulationType.GDPR, true, "true")]
    [InlineData(Regulation.RegulationType.CPRA, false, "false")]
    public void Consent_is_stored_and_reaches_the_ads(Regulation.RegulationType granted, bool gdpr, string doNotSell)
    {
        AddSettings<RegulationSettings>(rules =>
            (rules.isMixedAudience, rules.consentProcesses) = (true, [new Answering(granted)])
        );
        // Regulation has to finish first, because the ads service copies the stored consent into
        // the mediator's setup while it starts.
        Host.Run(Services.InitAsync<Regulation>());
        Start();

        Assert.Equal(gdpr, mediator.Setup!.GdprConsent);
        // The flag is the reverse of the CPRA consent: granting only GDPR leaves CPRA refused, so
        // do_not_sell is "true".
        Assert.Equal(doNotSell, mediator.Setup.MetaData["do_not_sell"]);
        Assert.Equal("true", mediator.Setup.MetaData["is_child_directed"]);

        Host.Restart();
        // After a restart the answers come from storage. Both count as asked although only one was
        // granted, which keeps a refusal distinct from a question never put.
        Assert.True(Regulation.WasGDPRConsentAsked && Regulation.WasCPRAConsentAsked);
        Assert.Equal((gdpr, !gdpr), (Regulation.IsGDPRConsentGiven, Regulation.IsCPRAConsentGiven));
    }

    [Fact]
    public void Consent_that_was_never_asked_is_not_reported_as_refused()
    {
        Start();

        // Null tells the mediator that nothing is known, where false would claim a refusal.
        Assert.Null(mediator.Setup!.GdprConsent);
        Assert.DoesNotContain("do_not_sell", mediator.Setup.MetaData.Keys);
    }

    private void Start() => Host.Run(Services.InitAsync<AdsService>(), maxSeconds: 2);

    /// <summary>
    /// Asks for both consents at once and immediately answers with just the one it was given,
    /// leaving the other refused.
    /// </summary>
    private sealed class Answering(Regulation.RegulationType granted) : ConsentProcess
    {
        public override Regulation.RegulationType ConsentAsked =>
            Regulation.RegulationType.GDPR | Regulation.RegulationType.CPRA;

        public override bool ShouldAskForConsent => true;

        public override Task<Regulation.RegulationType> GetConsent() => Task.FromResult(granted);
    }

    /// <summary>
    /// Stands in for the ad network. Initialized is raised from inside Init unless IsSilent is set,
    /// so the service must have subscribed before it calls Init.
    /// </summary>
    private sealed class ScriptedMediator : IAdMediator
    {
        public event Action? Initialized;

        public ScriptedFormat Videos { get; } = new();
        public ScriptedFormat Breaks { get; } = new();
        public AdMediatorSetup? Setup { get; private set; }
        public bool IsSilent { get; set; }

        public IAdFormat Rewarded => Videos;
        public IAdFormat Interstitial => Breaks;

        public void Init(AdMediatorSetup setup)
        {
            Setup = setup;
            if (!IsSilent)
                Wake();
        }

        public void Wake() => Initialized?.Invoke();

        public void LaunchTestSuite() { }
    }

    /// <summary>
    /// Counts loads and shows for one format and passes on whatever a test reports.
    /// </summary>
    private sealed class ScriptedFormat : IAdFormat
    {
        public event Action<AdReport>? Reported;

        public AdMoment? LoadAnswer { get; set; } = AdMoment.Ready;
        public bool IsCapping { get; set; }
        public int Loads { get; private set; }
        public int Shows { get; private set; }

        /// <summary>
        /// Constantly false, so an ad can become available only through a Ready report.
        /// </summary>
        public bool IsReady => false;

        /// <summary>
        /// The answer is reported before Load returns, so the caller has to be prepared for a
        /// report during its own call.
        /// </summary>
        public void Load()
        {
            Loads++;
            if (LoadAnswer is { } answer)
                Report(answer);
        }

        /// <summary>
        /// Reports nothing by itself; the test decides when and how the show ends.
        /// </summary>
        public void Show(string placement) => Shows++;

        public bool IsCapped(string placement) => IsCapping;

        public void Report(AdMoment moment, string placement = "") => Reported?.Invoke(new(moment, "test", placement));
    }
}
