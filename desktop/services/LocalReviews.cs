using fennorak.modules.rateus;

namespace Zephlings.Desktop;

/// <summary>Counts and logs the requests for a review. With no store to review the game in, it shows nothing.</summary>
internal sealed class LocalReviews : IReviewManager
{
    private const string CountKey = "review_requests";

    public Task<(ReviewError error, object? flow)> RequestFlow() => Task.FromResult((ReviewError.None, (object?)this));

    public Task<ReviewError> Launch(object flow)
    {
        var count = Preferences.GetInt(CountKey) + 1;
        Preferences.SetInt(CountKey, count);
        Fennologger.Info(RateUs.LOG, $"Review request number {count} noted");
        return Task.FromResult(ReviewError.None);
    }
}
