namespace Tithe.Platform;

/// <summary>The store's own review sheet.</summary>
public interface IStoreReview
{
    /// <summary>Without a store, the game never asks for a review.</summary>
    bool IsAvailable { get; }

    Task<ReviewInfo> RequestFlow();

    /// <summary>The store may decide to show nothing, and does not tell.</summary>
    Task LaunchFlow(ReviewInfo info);
}

public sealed record ReviewInfo(int Number);
