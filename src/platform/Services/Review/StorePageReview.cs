namespace SketchQuest.Services;

/// <summary>Reviews are written on the app's store page, in the browser.</summary>
public sealed class StorePageReview(string page) : IStoreReview
{
    public Task<(ReviewError Error, string? Info)> RequestInfo() =>
        Task.FromResult(page == "" ? (ReviewError.StoreNotFound, null) : (ReviewError.None, (string?)page));

    public Task<ReviewError> Launch(string info) =>
        Task.FromResult(Links.Open(info) ? ReviewError.None : ReviewError.CouldNotOpen);
}
