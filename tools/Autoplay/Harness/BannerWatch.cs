using SketchQuest.Ads;
using SketchQuest.Services;
using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

/// <summary>
/// An unseen banner for a run without ads. While a scene wants it shown, a control that rests under it fails the run; one
/// that only passes through, or is carried there, does not.
/// </summary>
/// <param name="takesRoom">
/// Whether scenes are told the banner's height. If not, they look as they ship, and one that asks is trusted to make room.
/// </param>
public sealed class BannerWatch(bool takesRoom) : BannerAdViewer
{
    private const float SecondsBetweenLooks = 0.4f;
    private const float RestingDrift = 10;
    private const int LooksToRest = 3;

    // The corners of a control's rectangle are seldom part of its picture.
    private const float Tolerance = 12;

    private Dictionary<SceneObject, (Vector2 Place, int Looks)> suspects = [];
    private SceneObject? trustedScene;
    private float nextLook;

    /// <summary>Where on the screen the app's banner lies.</summary>
    public static Rect Area
    {
        get
        {
            var size = BannerView.ToPixels(BannerView.StandardSize);
            return Rect.Around(new(Screen.Width / 2f, Screen.Height - size.Y / 2), size);
        }
    }

    /// <summary>Plugs a watch into the ad layer of the run that is about to have its first frame.</summary>
    public static void Install(bool takesRoom) => Stage.SceneLoaded += _ =>
    {
        if (Stage.Find<AdsHandler>() is not { BannerAdViewer: null } ads) return;
        ads.BannerAdViewer = ads.Object.Add(new BannerWatch(takesRoom));
        ads.HasNetworkStarted = () => true;
    };

    public override void ReloadAd() { }

    public override void DestroyAd() { }

    public override void SetAdVisibility(bool value) => IsShowing = value;

    public override float GetWidthInPixels() => takesRoom ? Area.Width : 0;

    public override float GetHeightInPixels()
    {
        if (takesRoom) return Area.Height;
        trustedScene = Stage.Root;
        return 0;
    }

    protected override void OnLateFrame()
    {
        if (Time.Real < nextLook) return;
        nextLook = Time.Real + SecondsBetweenLooks;

        var before = suspects;
        suspects = [];
        if (!IsShowing || trustedScene == Stage.Root || !PluginManager.Instance.IsTouchEnabled()) return;
        foreach (var control in Controls())
        {
            if (CoveredPlace(control) is not { } place) continue;
            var rests = before.TryGetValue(control, out var seen) && Vector2.Distance(seen.Place, place) < RestingDrift;
            suspects[control] = rests ? (seen.Place, seen.Looks + 1) : (place, 1);
            if (suspects[control].Looks == LooksToRest) throw new PlayFailedException($"{control} lies under the banner.");
        }
    }

    private static IEnumerable<SceneObject> Controls() => Stage.FindAll<Component>()
        .Where(component => component is IPressHandler or IDragHandler and not Scroller && component.IsRunning)
        .Select(component => component.Object)
        .Where(control => !Pointer.IsDown || control != PointerEvents.Selected)
        .Distinct();

    /// <summary>A point under the banner at which a press would reach the control.</summary>
    private static Vector2? CoveredPlace(SceneObject control)
    {
        var banner = Area.Grow(-Tolerance);
        var box = ScreenBox(control);

        // A sheet to paint on or to steer by is a surface, not a control.
        if (box is not { Height: < Screen.Height / 2 } rect || !rect.Overlaps(banner)) return null;
        var place = rect.Intersect(banner).Center;
        return PointerEvents.HitTest(place) is { } hit && hit.Object.Transform.IsWithin(control.Transform) ? place : null;
    }

    // A thing in the world may reach into the banner, as long as its middle is clear.
    private static Rect? ScreenBox(SceneObject control) => control.Find<UIRect>() is { Canvas: not null } rect
        ? rect.ScreenRect
        : Camera.MainOrNull is { } camera ? Rect.Around(camera.WorldToScreen(control.Transform.Position), Vector2.One) : null;
}
