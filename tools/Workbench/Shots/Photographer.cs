namespace SketchQuest.Workbench;

/// <summary>Saves the start, the middle and the end of a playthrough, and the moments that its player names.</summary>
internal sealed class Photographer
{
    // The length of a playthrough is not known beforehand, so candidates for its middle are taken at growing intervals.
    private const float IntervalGrowth = 1.3f;
    private const float FirstCandidateAt = 0.5f;

    private readonly string prefix;
    private readonly List<(float At, PixelTexture Picture)> candidates = [];
    private readonly AppDriver app;
    private float begunAt;
    private bool hasOwnMiddle;

    public Photographer(AppDriver app, string prefix)
    {
        (this.app, this.prefix) = (app, prefix);
        Directory.CreateDirectory(Path.GetDirectoryName(prefix)!);
        app.ShotWanted += name =>
        {
            hasOwnMiddle |= name == "middle";
            Save(name, app.Screenshot());
        };
    }

    private float Elapsed => Time.Real - begunAt;

    public void Begin()
    {
        begunAt = Time.Real;
        Save("start", app.Screenshot());
        app.FrameEnded += () =>
        {
            var due = candidates.Count == 0 ? FirstCandidateAt : candidates[^1].At * IntervalGrowth;
            if (Elapsed >= due) candidates.Add((Elapsed, app.Screenshot()));
        };
    }

    public void End()
    {
        if (candidates.Count > 0 && !hasOwnMiddle) Save("middle", candidates.MinBy(shot => Math.Abs(shot.At - Elapsed / 2)).Picture);
        Save("end", Graphics.CaptureScreen());
    }

    private void Save(string moment, PixelTexture picture) =>
        File.WriteAllBytes($"{prefix}{moment}.png", Png.Encode(picture.Pixels, picture.Width, picture.Height, opaque: true));
}
