namespace SketchQuest.Services;

/// <summary>What banners and full-screen ads have in common.</summary>
public abstract class Ad
{
    /// <summary>Raised with what a showing has earned, and its currency.</summary>
    public event Action<decimal, string>? Paid;

    public event Action? ImpressionRecorded;
    public event Action? Clicked;

    /// <summary>Raised when the ad, or the page behind a banner, takes the screen.</summary>
    public event Action? Opened;

    /// <summary>Raised when it gives the screen back.</summary>
    public event Action? Closed;

    /// <summary>Names what was loaded, for the log.</summary>
    public string Response => Creative?.Listing.Name ?? "";

    private protected Creative? Creative { get; set; }

    public virtual void Destroy()
    {
        Creative?.Picture.Dispose();
        Creative = null;
    }

    private protected void RecordImpression(AdListing listing)
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(listing.Value, listing.Currency);
    }

    private protected bool Click(AdListing listing)
    {
        Clicked?.Invoke();
        return Links.OpenWebPage(listing.Link);
    }

    private protected void RaiseOpened() => Opened?.Invoke();

    private protected void RaiseClosed() => Closed?.Invoke();
}
