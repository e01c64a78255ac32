/*
 * Holds the status that both kinds of placement share, and the steps they go through. Init starts
 * at NonAvailable and hooks the subclass to its loader. Each change there brings CheckStatus,
 * which copies the status chosen for the editor or maps the loader's state. A show goes through
 * IsReadyToShow first, and in an editor PlayFakeAd takes the mediator's place.
 */
namespace fennorak.modules.ads;

/// <summary>A place in the game where an ad can be shown. Its status follows the loader of its kind.</summary>
public abstract class AdUnit : ScriptableModel
{
    public string placementId = "";

    private PlacementState status;

    public enum PlacementState
    {
        NonAvailable,
        Available,
        Capped,
    }

    public event Action<PlacementState>? OnStatusChange;

    public string PlacementId => placementId;

    public bool IsAvailable => status == PlacementState.Available;

    public PlacementState Status
    {
        get => status;
        internal set
        {
            // An unchanged value raises nothing, so listeners hear real changes only, though
            // CheckStatus runs on each loader change and before each show.
            if (status == value)
                return;

            status = value;
            OnStatusChange?.Invoke(value);
        }
    }

    protected static AdsService service => Services.Get<AdsService>();

    protected static AdsSettings settings => Settings.Get<AdsSettings>();

    public abstract void Init();

    public abstract void CheckStatus();

    private protected void Begin(string kind)
    {
        Fennologger.Info(AdsService.LOG, $"Initializing {kind} {placementId}");
        Status = PlacementState.NonAvailable;
    }

    private protected void FollowEditor(string title)
    {
        Status = settings.editorAdsStatus;
        Fennologger.Info(AdsService.LOG, $"{title} {placementId}, editor response {Status}");
    }

    /// <summary>
    /// The cap is looked up only once an ad is in hand: a loader that is Loading or Showing gives
    /// NonAvailable, one that is Available gives Capped or Available.
    /// </summary>
    private protected void FollowLoader(string title, AdsService.AdUnitState loader, Func<bool> isCapped)
    {
        var (next, word) =
            loader != AdsService.AdUnitState.Available ? (PlacementState.NonAvailable, "UNAVAILABLE")
            : isCapped() ? (PlacementState.Capped, "CAPPED")
            : (PlacementState.Available, "AVAILABLE");
        Fennologger.Info(AdsService.LOG, $"{title} {placementId} status is now : {word}");
        Status = next;
    }

    private protected bool IsReadyToShow(string kind)
    {
        Fennologger.Info(AdsService.LOG, $"Showing {kind} {placementId}");
        // Refreshes the status first, since a cap can change without any news from the loader.
        CheckStatus();
        if (!IsAvailable)
            Fennologger.Warn(AdsService.LOG, $"Cancel {kind} {placementId}, status is {status}");
        return IsAvailable;
    }

    private protected async Task PlayFakeAd()
    {
        var fake = settings.editorFakeAd.Exists() ? Instantiate(settings.editorFakeAd) : null;
        fake?.SetModel(this);
        await Wait.RealSeconds(settings.editorAdDuration);
        EngineObject.Destroy(fake);
    }
}
