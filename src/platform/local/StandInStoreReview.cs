namespace Tithe.Platform.Local;

/// <summary>A store that notes each request for a review and, as stores may, shows no sheet.</summary>
sealed class StandInStoreReview(Settings settings, LogFile log, Switchboard calls) : IStoreReview
{
    int requests;

    public bool IsAvailable => settings.standIns;

    public Task<ReviewInfo> RequestFlow() => calls.Run("review.request", () =>
        IsAvailable ? new ReviewInfo(Interlocked.Increment(ref requests)) : throw new InvalidOperationException("There is no store."));

    public Task LaunchFlow(ReviewInfo info) => calls.Run("review.launch", () => log.Append($"Review flow {info.Number} launched"));
}
