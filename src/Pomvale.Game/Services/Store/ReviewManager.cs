namespace Pomvale.Game.Services.Store;

/// <summary>What the game needs of a store's review prompt.</summary>
public interface IReviewManager
{
    Task<ReviewOperation> RequestReviewFlow();

    Task<ReviewOperation> LaunchReviewFlow(object? reviewInfo);
}

/// <summary>How a step of the review flow ended. The error is the name of the store's error code.</summary>
public sealed record ReviewOperation(bool IsDone, bool IsSuccessful, string? Error = null, object? ReviewInfo = null);

/// <summary>A desktop has no store: both steps complete without showing anything.</summary>
public sealed class DesktopReviewManager : IReviewManager
{
    public Task<ReviewOperation> RequestReviewFlow() => Complete();

    public Task<ReviewOperation> LaunchReviewFlow(object? reviewInfo) => Complete();

    private static async Task<ReviewOperation> Complete()
    {
        await Wait.NextFrame;
        return new(IsDone: true, IsSuccessful: true);
    }
}
