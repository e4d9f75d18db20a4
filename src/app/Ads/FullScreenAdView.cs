namespace SketchQuest.App;

/// <summary>Holds the app still and silent behind a full-screen ad, and times how long the ad is watched.</summary>
/// <param name="secondsToWatch">The time until <see cref="Watched"/>; with none, that is never raised.</param>
/// <param name="progress">Fills up over that time.</param>
internal sealed class FullScreenAdView(float secondsToWatch, Image progress) : Component
{
    private float timeScaleBefore;

    public event Action? Watched;
    public event Action? Closed;

    public void Close()
    {
        Object.DestroyNow();
        Closed?.Invoke();
    }

    protected override void OnCreate()
    {
        (progress.Fill, progress.FillAmount) = (ImageFill.Rightwards, 0);
        (timeScaleBefore, Time.Scale) = (Time.Scale, 0);
        Host.Current.Audio.SetPaused(true);
    }

    protected override void OnFrame()
    {
        if (secondsToWatch <= 0 || progress.FillAmount == 1) return;
        progress.FillAmount += Time.RealDelta / secondsToWatch;
        if (progress.FillAmount == 1) Watched?.Invoke();
    }

    // Late, so that the press that closes the ad is over before the scene can hear the back key again.
    protected override void OnLateFrame()
    {
        if (BackKey.WasPressed) Close();
    }

    protected override void OnDestroy()
    {
        Time.Scale = timeScaleBefore;
        Host.Current.Audio.SetPaused(false);
    }
}
