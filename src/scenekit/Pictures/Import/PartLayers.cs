using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>Draws a part one layer at a time, at rest and in canvas units.</summary>
public static class PartLayers
{
    private const float GuideDot = 14;
    private const float GuideDotPitch = 28;

    // As much white shows around a detail that sticks out as around the silhouette line.
    private const float DetailEdge = PictureStyle.StickerEdge - PictureStyle.SilhouetteLine + PictureStyle.DetailLine;

    private static readonly SKPoint TowardsLight = new(-20, -24);

    /// <summary>Draws one layer. Only the ink and the guide depend on <paramref name="look"/>.</summary>
    public static void DrawLayer(this SKCanvas canvas, PicturePart part, PartLayer layer, PictureLook look = default)
    {
        switch (layer)
        {
            case PartLayer.StickerEdge:
                DrawStickerEdge(canvas, part);
                break;
            case PartLayer.Silhouette:
                canvas.StrokePath(part.Shape, PictureStyle.Ink, PictureStyle.SilhouetteLine);
                break;
            case PartLayer.Mask:
                canvas.FillPath(part.Shape, SKColors.White);
                break;
            case PartLayer.Fill:
                DrawFill(canvas, part);
                break;
            case PartLayer.Shade:
                DrawShade(canvas, part);
                break;
            case PartLayer.Ink:
                canvas.StrokePath(part.Shape, PictureStyle.Ink, PictureStyle.PartLine);
                DrawDetails(canvas, part, look);
                break;
            case PartLayer.Guide:
                DrawDots(canvas, part);
                DrawDetails(canvas, part, look);
                break;
        }

        // Finalizers free the paths, and must not do so while Skia is still reading one.
        GC.KeepAlive(part);
    }

    /// <summary>A box that holds all of the layer, in any look. Leave a pixel more for smoothed edges.</summary>
    public static SKRect BoundsOf(this PicturePart part, PartLayer layer) => layer switch
    {
        PartLayer.StickerEdge => Extent(part).Grown(PictureStyle.StickerEdge / 2),
        PartLayer.Silhouette => part.Bounds.Grown(PictureStyle.SilhouetteLine / 2),
        PartLayer.Ink or PartLayer.Guide => Extent(part).Grown(PictureStyle.GlossLine / 2),
        _ => part.Bounds,
    };

    /// <summary>The bounds of the shape and of the details that are not clipped to it.</summary>
    internal static SKRect Extent(PicturePart part) => part.Details
        .Where(detail => detail.Kind is not (DetailKind.Tint or DetailKind.Spot or DetailKind.Cheek))
        .Aggregate(part.Bounds, (bounds, detail) => SKRect.Union(bounds, detail.Path.TightBounds));

    private static void DrawStickerEdge(SKCanvas canvas, PicturePart part)
    {
        canvas.FillPath(part.Shape, SKColors.White);
        canvas.StrokePath(part.Shape, SKColors.White, PictureStyle.StickerEdge);
        foreach (var detail in part.Details)
        {
            if (detail.Kind is not (DetailKind.Line or DetailKind.Dot or DetailKind.Patch or DetailKind.Eye)) continue;
            canvas.StrokePath(detail.Path, SKColors.White, DetailEdge);
        }
    }

    private static void DrawFill(SKCanvas canvas, PicturePart part)
    {
        canvas.FillPath(part.Shape, part.Fill);
        using var clip = canvas.Inside(part.Shape);
        foreach (var tint in part.Details.Where(detail => detail.Kind is DetailKind.Tint))
        {
            canvas.FillPath(tint.Path, tint.Fill);
        }
    }

    // The shade is what the shape no longer covers once it is nudged towards the light.
    private static void DrawShade(SKCanvas canvas, PicturePart part)
    {
        using var clip = canvas.Inside(part.Shape);
        canvas.Translate(TowardsLight);
        canvas.ClipPath(part.Shape, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(PictureStyle.Shade, SKBlendMode.SrcOver);
    }

    private static void DrawDetails(SKCanvas canvas, PicturePart part, PictureLook look)
    {
        foreach (var detail in part.Details)
        {
            DetailPainter.Draw(canvas, part, detail, look);
        }
    }

    private static void DrawDots(SKCanvas canvas, PicturePart part)
    {
        using var paint = Pens.Fill(PictureStyle.Ink);
        using var measure = new SKPathMeasure(part.Shape, forceClosed: true);
        do
        {
            // A whole number of dots on each contour leaves no seam where it closes.
            var dots = (int)MathF.Round(measure.Length / GuideDotPitch);
            for (var dot = 0; dot < dots; dot++)
            {
                canvas.DrawCircle(measure.GetPosition(measure.Length * dot / dots), GuideDot / 2, paint);
            }
        }
        while (measure.NextContour());
    }
}
