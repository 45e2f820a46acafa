namespace Pomvale.Game.Services.Store;

/// <summary>Asks the store to ask the player for a review.</summary>
public interface IStoreReview
{
    Task<IStoreReviewResult> RequestReviewAsync(CancellationToken cancellation = default);
}

public interface IStoreReviewResult;

/// <summary>The name is that of the step that failed; it and the error are empty on success.</summary>
public readonly record struct AndroidStoreReviewResult(string Name, bool IsDone, bool IsSuccessful, string Error)
    : IStoreReviewResult;

public readonly record struct NullStoreReviewResult : IStoreReviewResult;

/// <summary>Requests the store's review flow, and then launches it.</summary>
public sealed class AndroidStoreReview(IReviewManager reviewManager) : IStoreReview
{
    public async Task<IStoreReviewResult> RequestReviewAsync(CancellationToken cancellation = default)
    {
        Application.Current.Log.Info("RequestReviewFlow");
        var request = await reviewManager.RequestReviewFlow().WaitAsync(cancellation);
        if (request.Error is not null) return Failure("RequestReviewFlow", request);

        var launch = await reviewManager.LaunchReviewFlow(request.ReviewInfo).WaitAsync(cancellation);
        if (launch.Error is not null) return Failure("LaunchReviewFlow", launch);

        return new AndroidStoreReviewResult("", request.IsDone && launch.IsDone, request.IsSuccessful && launch.IsSuccessful, "");
    }

    private static AndroidStoreReviewResult Failure(string name, ReviewOperation operation) =>
        new(name, operation.IsDone, operation.IsSuccessful, operation.Error!);
}

public sealed class NullStoreReview : IStoreReview
{
    public Task<IStoreReviewResult> RequestReviewAsync(CancellationToken cancellation = default) =>
        Task.FromResult<IStoreReviewResult>(new NullStoreReviewResult());
}
