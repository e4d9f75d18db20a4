/*
 * Plays a colour-by-number round through the manager, which knows the areas and moves, and the
 * engine, which paints them. The engine must have loaded before the colour data is read. A wrong
 * tap is tried first, then the first colour is filled and checked, and the remaining moves come
 * from the manager.
 */
using QuorvinBase.GameTemplates.ColorByNumber;
using SketchQuest.Engines.RegionColoring;

namespace SketchQuest.Autoplay;

/// <summary>Taps an area of another number, and then colours every area, one number after the other.</summary>
public sealed class AreaNumbersPlayer() : GamePlayer("area_numbers")
{
    public override void PlayRound(AppDriver app)
    {
        var (manager, engine) = (app.Find<ColorByNumberManager>(), app.Find<ColoringMultipleSprites>());
        app.WaitUntil(() => engine.Loaded, within: 2);
        var (first, wrong) = (manager._colorData[0], manager._colorData[^1].ColorAreas[0]);

        app.Tap(wrong);
        app.Expect(wrong.IsActive, "an area of another number to keep its marker");

        foreach (var marker in first.ColorAreas) app.Tap(marker);
        // Fills run on over several frames, so the pixels are judged once none is active.
        app.WaitUntil(() => engine.ActiveFills == 0);
        app.Expect(engine.Parts[0].Result.GetPixels().Contains(first.Color), "the first area to take its colour");
        app.Wait(seconds: 1.6f);
        app.Shot("first colour");

        // The cap of two moves per part ends the loop even if NextMove never becomes null.
        for (var moves = 2 * engine.Parts.Count; moves > 0 && manager.NextMove is { } move; moves--) app.Tap(move);
    }
}
