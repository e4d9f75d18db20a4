/*
 * Follows the open part frame by frame and turns its unpainted border points into stars, a path
 * for the hand and one reward. Everything hangs on OpenPart, which is null between steps, so
 * sound, stars and reward reset themselves without being told of a step change.
 */
using SpriteColoring;

namespace SketchQuest.App;

/// <summary>Keeps a painting child company: a scribbling sound, stars where paint is still missing, and a reward for each part.</summary>
internal sealed class PaintingCoach(LoadSingleGame screen, InputController easel) : Component
{
    private const int MostStars = 8;
    private const float StarSize = 0.11f;
    private const float TwinkleRate = 5;
    private const float Twinkle = 0.2f;

    private readonly SoundLoop scribble = new(Sounds.Scribble);
    private readonly List<SceneObject> stars = [];
    private Paintable? rewarded;

    private Paintable? OpenPart => screen.stepByStepColoring?.OpenPart;

    /// <summary>A way for the hand through what is left to paint.</summary>
    public IEnumerable<Vector3> WayThroughGaps()
    {
        var gaps = OpenPart?.borderPoints.Where(point => !point.HasBeenPainted).Select(point => point.point).ToList() ?? [];
        // A single point gives no stroke to follow, so the path crosses it from one reach left to
        // one reach right.
        if (gaps is [var only]) return [only - Vector3.UnitX * BorderPoint.Reach, only + Vector3.UnitX * BorderPoint.Reach];
        return gaps.Take(MostStars).OrderByDescending(point => point.Y);
    }

    protected override void OnCreate()
    {
        Object.Add(scribble);
        var star = Art.Sprite("ui/star_full", size: 1);
        for (var i = 0; i < MostStars; i++) stars.Add(Object.AddSprite("Gap", star, layer: SortingLayer.Foreground).OnLayer(Layer.UI));
    }

    protected override void OnLateFrame()
    {
        scribble.IsOn = easel.ActivePaintable is not null;
        ShowGaps(OpenPart);
        if (OpenPart is not { IsCovered: true } part)
        {
            // Forgetting the part here lets it earn its reward again when it is reopened and
            // covered anew.
            rewarded = null;
        }
        else if (part != rewarded)
        {
            rewarded = part;
            Sounds.Right.Play();
            Effects.Sparkle(part.Transform.Position, scale: 1.5f);
        }
    }

    // Only the last few gaps get a star, and not before the child has begun.
    private void ShowGaps(Paintable? part)
    {
        using var gaps = Scratch<Vector3>.Borrow();
        for (var i = 0; i < part?.borderPoints.Count; i++)
        {
            if (!part.borderPoints[i].HasBeenPainted) gaps.List.Add(part.borderPoints[i].point);
        }

        // With 12 border points, 9 gaps show nothing and 8 show eight stars; a part of 6 points
        // shows none until one is painted.
        if (gaps.List.Count > MostStars || gaps.List.Count == part?.borderPoints.Count) gaps.List.Clear();
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SetActive(i < gaps.List.Count);
            if (i >= gaps.List.Count) continue;
            // Scaling with the camera keeps the stars equally large on screen at any zoom: at size
            // 5 they pulse between 0.44 and 0.66.
            stars[i].At(gaps.List[i]).Scaled(StarSize * Camera.Main.Size * (1 + Twinkle * MathF.Sin(TwinkleRate * Time.Game)));
        }
    }
}
