namespace SketchQuest.Services;

/// <summary>A loaded interstitial or rewarded ad. It can be shown once.</summary>
public sealed class FullScreenAd : Ad
{
    private const float SecondsForReward = 5;

    private readonly IAdDisplay display;
    private bool isSpent;

    internal FullScreenAd(IAdDisplay display, Creative creative) => (this.display, Creative) = (display, creative);

    public event Action<string>? FailedToOpen;

    public bool CanShow => Creative is not null && !isSpent;

    /// <param name="onReward">Told the reward's type and amount if the ad is watched to its end.</param>
    public void Show(Action<string, double>? onReward = null)
    {
        if (!CanShow || display.IsCovered)
        {
            FailedToOpen?.Invoke(CanShow ? "Something else covers the screen." : "The ad has been used.");
            return;
        }

        isSpent = true;
        var (listing, picture) = Creative!;
        display.ShowFullScreen(
            picture,
            secondsToWatch: onReward is null ? 0 : SecondsForReward,
            onClick: () => Click(listing),
            onWatched: () => onReward?.Invoke(listing.RewardType, listing.RewardAmount),
            onClosed: RaiseClosed);
        RaiseOpened();
        RecordImpression(listing);
    }
}
