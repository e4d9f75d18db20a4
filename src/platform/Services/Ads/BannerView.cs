namespace SketchQuest.Services;

/// <summary>A place for a banner. It is on the screen while it is visible and has loaded an ad.</summary>
public sealed class BannerView : Ad
{
    // Banners are measured in points; this many pixels to each make the standard one 1000 pixels wide.
    private const float PixelsPerPoint = 3.125f;

    private readonly IAdDisplay display;
    private readonly Vector2 points;
    private readonly BannerPosition position;
    private readonly Action<Action<Creative?, string?>> fetch;
    private SceneObject? shown;
    private bool isVisible = true;
    private bool isCounted;
    private bool isDestroyed;

    internal BannerView(IAdDisplay display, Vector2 points, BannerPosition position, Action<Action<Creative?, string?>> fetch) =>
        (this.display, this.points, this.position, this.fetch) = (display, points, position, fetch);

    public event Action? Loaded;
    public event Action<string?>? LoadFailed;

    /// <summary>The standard banner, in points.</summary>
    public static Vector2 StandardSize => new(320, 50);

    /// <summary>The screen's width in points.</summary>
    public static float FullWidth => Screen.Width / PixelsPerPoint;

    /// <summary>In screen pixels.</summary>
    public Vector2 Size => ToPixels(points);

    /// <summary>How large a banner of a size in points is shown. One that is wider than the screen shrinks.</summary>
    public static Vector2 ToPixels(Vector2 points) => points * Math.Min(PixelsPerPoint, Screen.Width / points.X);

    public void Load() => fetch(Receive);

    public void SetVisible(bool visible)
    {
        isVisible = visible;
        shown?.Destroy();
        shown = null;
        if (!visible || Creative is not var (listing, picture)) return;

        shown = display.ShowBanner(picture, Size, position, () => Visit(listing));
        if (!isCounted) RecordImpression(listing);
        isCounted = true;
    }

    public override void Destroy()
    {
        isDestroyed = true;
        SetVisible(false);
        base.Destroy();
    }

    private void Receive(Creative? creative, string? error)
    {
        if (isDestroyed) return;
        if (creative is null)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        Creative?.Picture.Dispose();
        (Creative, isCounted) = (creative, false);
        Loaded?.Invoke();
        SetVisible(isVisible);
    }

    private void Visit(AdListing listing)
    {
        if (!Click(listing)) return;

        // The page opens in a window of its own, so the app has its screen back at once.
        RaiseOpened();
        RaiseClosed();
    }
}
