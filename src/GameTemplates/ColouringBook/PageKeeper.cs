using SketchQuest.Engines.RegionColoring;

namespace SketchQuest.Games;

/// <summary>Saves a page that was painted on when it is turned, left, or the window is put away.</summary>
internal sealed class PageKeeper(ColoringMultipleSprites engine) : Component
{
    public bool WasTouched { get; private set; }

    protected override void OnCreate() => engine.OnPointerDown += _ => WasTouched = true;

    protected override void OnPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnDisable() => Save();

    private void Save()
    {
        // A page that is still being built would be saved with parts missing, over the whole one.
        if (WasTouched && engine.Loaded) Routine.RunAtOnce(engine.SaveTextureToFile());
    }
}
