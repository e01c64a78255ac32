namespace fennorak.modules.rateus;

/// <summary>
/// The store's way of asking for a review. The host provides it; whether anything is shown is up to it.
/// </summary>
public interface IReviewManager
{
    /// <summary>Prepares a flow, which only the manager can make sense of.</summary>
    Task<(ReviewError error, object? flow)> RequestFlow();

    Task<ReviewError> Launch(object flow);
}

public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
    StoreNotFound,
}
