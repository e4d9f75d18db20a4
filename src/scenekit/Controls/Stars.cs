/*
 * Hangs a column of stars on a canvas and gives the progress panel a template each for an empty
 * and a full star, both sized here to suit the count.
 */
using SketchQuest.GameUtils;

namespace SketchQuest.SceneKit;

/// <summary>The look of a game's stars, on a pale ribbon that keeps them readable on any backdrop.</summary>
internal static class Stars
{
    /// <summary>
    /// A standard back button reaches down to 115 + 80 = 195, which leaves 30 units between it and
    /// the ribbon.
    /// </summary>
    private const float Top = 225;
    private const float Room = 780;
    private const float LargestStar = 96;
    private const float Padding = 14;
    private const float RibbonCorner = 50;
    private const float RibbonAlpha = 0.55f;

    public static StarProgressPanel AddTo(SceneObject canvas, int count)
    {
        // Up to 8 stars keep the full 96; 9 shrink to 780 / 9, about 86.7 each.
        var size = Math.Min(LargestStar, Room / count);
        // With the pivot at the top middle, a change of height moves only the ribbon's lower edge.
        var row = canvas.AddUI("Row", Anchor.TopLeft, new(Buttons.CornerInset, -Top), new(size + 2 * Padding), pivot: new(0.5f, 1));
        row.Add(new Image(Art.Sprite("ui/ribbon") with { Border = RibbonCorner }) { Alpha = RibbonAlpha, TakesHits = false });
        row.Add(new ColumnLayout { Padding = new(Padding), FitsHeight = true });
        return row.Add(new StarProgressPanel
        {
            TargetStars = count,
            starsParent = row.Transform,
            initialStarTemplate = new("Star", self => AddStar(self, "ui/star_empty", size)),
            completedStarTemplate = new("Star", self => AddStar(self, "ui/star_full", size).Add<EarnedStar>()),
        });
    }

    private static SceneObject AddStar(SceneObject target, string art, float size) =>
        target.AsUI(Anchor.Center, size: new(size)).Add(new Image(Art.Sprite(art)) { TakesHits = false }).Object;
}
