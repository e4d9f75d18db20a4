namespace SketchQuest.Services;

/// <summary>The store's way of asking for a review from inside the app.</summary>
public interface IStoreReview
{
    /// <summary>Asks what is needed for a review. Without an error the information may still be missing.</summary>
    Task<(ReviewError Error, string? Info)> RequestInfo();

    /// <summary>Lets the store show its review flow.</summary>
    Task<ReviewError> Launch(string info);
}

public enum ReviewError { None, StoreNotFound, CouldNotOpen }
