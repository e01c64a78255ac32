/*
 * Holds one review flow between Prepare, which fetches it, and Request, which launches it. DoInit
 * has to find the store's manager first, and the fetch must have finished, as IsPrepared tells,
 * before Request can succeed.
 */
namespace fennorak.modules.rateus;

/// <summary>Asks for a review in two steps: prepare early, and request at a happy moment.</summary>
public class RateUs : Service
{
    public const string LOG = "Rate Us";

    private IReviewManager? reviewManager;
    private object? reviewInfo;

    public bool IsPrepared => reviewInfo != null;

    public void Prepare()
    {
        Fennologger.Info(LOG, "Preparing review flow");
        // Returns before the flow has arrived; await RequestReviewFlow instead to know when it is
        // done.
        RequestReviewFlow().FireAndForget();
    }

    public void Request()
    {
        Fennologger.Info(LOG, "Requesting review flow");
        ShowReviewFlow().FireAndForget();
    }

    public async Task RequestReviewFlow()
    {
        var (error, flow) =
            reviewManager == null ? (ReviewError.StoreNotFound, null) : await reviewManager.RequestFlow();
        if (error != ReviewError.None)
            Fennologger.Error($"Error requesting review flow: {error}");
        // A failed request also drops a flow prepared earlier.
        reviewInfo = error == ReviewError.None ? flow : null;
    }

    /// <summary>Launches the prepared flow, which is good for one use.</summary>
    public async Task<bool> ShowReviewFlow()
    {
        if (reviewInfo == null)
        {
            Fennologger.Error("Review flow not initialized");
            return false;
        }

        var error = await reviewManager!.Launch(reviewInfo);
        // Dropped even when the launch reported an error, so another try needs a new Prepare.
        reviewInfo = null;
        if (error != ReviewError.None)
            Fennologger.Error($"Error launching review flow: {error}");
        return error == ReviewError.None;
    }

    protected override Task DoInit()
    {
        AndroidInit();
        return Task.CompletedTask;
    }

    private void AndroidInit() => reviewManager = Platform.Find<IReviewManager>();
}
