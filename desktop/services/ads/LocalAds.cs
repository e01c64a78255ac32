using fennorak.modules.ads;

namespace Zephlings.Desktop;

/// <summary>An ad mediator whose only ad is a short placeholder, which is always to be had.</summary>
internal sealed class LocalAds : IAdMediator
{
    private const string Network = "local";

    public event Action? Initialized;

    public IAdFormat Rewarded { get; } = new Format(seconds: 3, rewards: true);

    public IAdFormat Interstitial { get; } = new Format(seconds: 2, rewards: false);

    // The privacy choices need no heeding: the placeholder is the same for everyone, and tells nobody.
    public void Init(AdMediatorSetup setup) => Initialized?.Invoke();

    public void LaunchTestSuite() => Fennologger.Info(AdsService.LOG, "The local ads have no test suite");

    private sealed class Format(float seconds, bool rewards) : IAdFormat
    {
        public event Action<AdReport>? Reported;

        public bool IsReady { get; private set; }

        public bool IsCapped(string placement) => false;

        public void Load()
        {
            IsReady = true;
            Report(AdMoment.Ready);
        }

        public void Show(string placement) => Play(placement).FireAndForget();

        private async Task Play(string placement)
        {
            IsReady = false;
            Report(AdMoment.Opened);
            var watched = await new PlaceholderAd { seconds = seconds, rewards = rewards }.Run();
            if (watched && rewards)
                Report(AdMoment.Rewarded, placement);
            Report(AdMoment.Closed);
        }

        private void Report(AdMoment moment, string placement = "") =>
            Reported?.Invoke(new(moment, Network, placement));
    }
}
