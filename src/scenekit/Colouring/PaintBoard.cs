/*
 * Stacks a page's regions, a paint surface and its ink on one object, and returns the engine's
 * manager added to it.
 */
using SketchQuest.Engines.RegionColoring;

namespace SketchQuest.SceneKit;

/// <summary>A page under the single-sprite colouring engine, with the bucket in hand.</summary>
public static class PaintBoard
{
    private const float FillSeconds = 0.5f;
    private const float BrushSize = 0.28f;

    public static ObjectTemplate<ColoringManager> Of(ColouringPage page) => ObjectTemplate.Of("Board", self =>
    {
        self.Add(new SpriteRenderer(page.Regions));
        self.Add(new BoxCollider2D { Size = page.Regions.Size });
        self.AddSprite("PaintBoard", sprite: null, order: 1).Add<PaintSurface>();
        // At order 100 the ink covers the paint at 1, hiding the edges where fills stop at the
        // thin parting lines.
        self.AddSprite("Ink", new Sprite(page.Ink), ColouringPage.AboveParts);
        return self.Add(new ColoringManager
        {
            IsBucketColoring = true,
            FillDuration = FillSeconds,
            CurrentBrushData = { BrushColor = Paints.Colors[0], BrushSize = BrushSize },
        });
    });
}
