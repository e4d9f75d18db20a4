using SketchQuest.Engines.RegionColoring;

namespace SketchQuest.SceneKit;

/// <summary>Answers a press on a page: the bucket splashes, and the brush scribbles for as long as it is down.</summary>
public sealed class PaintFeedback(RegionEngine engine) : Component
{
    private readonly SoundLoop scribble = new(Sounds.Scribble);

    public void Press()
    {
        scribble.IsOn = !engine.IsBucketColoring;
        if (!engine.IsBucketColoring) return;
        Sounds.Splash.PlayVaried();
        Effects.Pop(Camera.Main.ScreenToWorld(Pointer.Position), engine.CurrentBrushData.BrushColor);
    }

    protected override void OnCreate() => Object.Add(scribble);

    protected override void OnFrame() => scribble.IsOn &= Pointer.IsDown;
}
