using SketchQuest.Shell;
using SpriteColoring;

namespace SketchQuest.App;

/// <summary>What the buttons of the brush test panel do, and the dustbin.</summary>
public sealed class DemoUI : Component
{
    private BrushController brush = null!;

    public void Stroke() => brush.SetBrushType(BrushType.Stroke);

    public void Marker() => brush.SetBrushType(BrushType.Marker);

    public void Spray() => brush.SetBrushType(BrushType.Spray);

    public void Pattern() => brush.SetBrushType(BrushType.Pattern);

    public void Fill() => brush.SetBrushType(BrushType.Fill);

    public void Eraser() => brush.SetBrushType(BrushType.Eraser);

    public void Mirror() => (brush.brushType, brush.useMultipleColors) = (BrushType.Mirror, true);

    public void Color()
    {
        brush.useMultipleColors = false;
        brush.SetBrushColor(Engine.Color.FromHsv(Rng.Value, Rng.Value, Rng.Value));
    }

    /// <summary>Does nothing: a part saves itself when its step ends.</summary>
    public void Save() { }

    /// <summary>Throws the picture's paint, thumbnail and progress away, and starts it again.</summary>
    public void DeleteAllPNG()
    {
        if (Stage.Find<Step_by_Step_Coloring>() is not { } steps) return;

        // The scene runs on behind the transition, and must save nothing more.
        (steps.alreadyColored, steps.Enabled) = (false, false);
        steps.StopAllRoutines();
        Camera.Main.Object.KillTweens();

        SaveLoad.DeleteAllPNG(steps.folderName);
        PaintableScreenshot.Delete(PaintableScreenshot.ThumbnailFolder, AllInOnHomeScene.SelectionSceneName);
        Preferences.SetInt(steps.folderName, 0);
        Preferences.SetInt(steps.folderName + Step_by_Step_Coloring.resume, 0);
        Preferences.Save();
        PluginManager.Instance.ReloadCurrentScene();
    }

    protected override void OnCreate()
    {
        brush = Stage.Find<BrushController>()!;
        Stroke();
    }
}
