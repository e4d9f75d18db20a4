/*
 * Paints one detail onto a part's ink or guide layer, called by PartLayers for the part's details
 * in turn. The detail's kind and the look together choose what is drawn, from a plain stroke to an
 * eye built up in its own tilted frame. Clips and transforms set here are undone before control
 * returns, so one detail cannot shift or crop the next.
 */
using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>Draws the details that lie above a part's paint.</summary>
internal static class DetailPainter
{
    private const float EyeLine = 8;
    private const float PupilShare = 0.72f;
    private const float LookReach = 0.25f;

    public static void Draw(SKCanvas canvas, PicturePart part, PartDetail detail, PictureLook look)
    {
        // The order of cases counts: the guarded mouth and patch cases must come before the shared
        // one. A tint matches none, since PartLayers paints it with the fill, and neither do
        // cheeks, spots and gloss in line art.
        switch (detail.Kind)
        {
            case DetailKind.Line:
                Outline(canvas, detail.Path);
                break;
            case DetailKind.Dot:
                canvas.FillPath(detail.Path, PictureStyle.Ink);
                break;
            case DetailKind.Eye:
                DrawEye(canvas, (EyeDetail)detail, look.EyesShut);
                break;
            case DetailKind.Mouth when !look.IsLineArt:
                DrawMouth(canvas, detail.Path);
                break;
            case DetailKind.Patch when look.IsHollow(detail):
                Outline(canvas, detail.Path);
                break;
            // A mouth gets here only in line art, so it is filled white; a patch gets here when it
            // is not hollow.
            case DetailKind.Mouth or DetailKind.Patch:
                canvas.FillPath(detail.Path, look.IsLineArt ? SKColors.White : detail.Fill);
                Outline(canvas, detail.Path);
                break;
            case DetailKind.Cheek or DetailKind.Spot when !look.IsLineArt:
                using (canvas.Inside(part.Shape))
                {
                    canvas.FillPath(detail.Path, detail.Kind is DetailKind.Cheek ? PictureStyle.Pink : PictureStyle.Shade);
                }

                break;
            case DetailKind.Gloss when !look.IsLineArt:
                canvas.StrokePath(detail.Path, PictureStyle.Gloss, PictureStyle.GlossLine);
                break;
        }
    }

    private static void Outline(SKCanvas canvas, SKPath path) =>
        canvas.StrokePath(path, PictureStyle.Ink, PictureStyle.DetailLine);

    private static void DrawMouth(SKCanvas canvas, SKPath mouth)
    {
        canvas.FillPath(mouth, PictureStyle.Mouth);
        // The tongue is centred near the mouth's lowest edge, so about half of it would hang out
        // without this clip. The outline comes last to cover the seam.
        using (canvas.Inside(mouth))
        {
            var box = mouth.TightBounds;
            canvas.FillOval(box.MidX + (0.04f * box.Width), box.Bottom, 0.3f * box.Width, 0.42f * box.Height, PictureStyle.Pink);
        }

        Outline(canvas, mouth);
    }

    private static void DrawEye(SKCanvas canvas, EyeDetail eye, bool shut)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Moving before turning puts the origin at the eye's centre, so the tilt turns the eye
        // about itself.
        canvas.Translate(eye.Centre.X, eye.Centre.Y);
        canvas.RotateDegrees(eye.Tilt);
        var (rx, ry) = (eye.Radii.X, eye.Radii.Y);

        using var pen = Pens.Stroke(PictureStyle.Ink, shut ? PictureStyle.PartLine : EyeLine);
        if (shut)
        {
            // Angles run clockwise from the right, so 195 to 345 degrees passes over the top and
            // gives an upward arch.
            canvas.DrawArc(new SKRect(-0.85f * rx, -0.3f * ry, 0.85f * rx, ry), 195, 150, useCenter: false, pen);
            return;
        }

        canvas.FillOval(0, 0, rx, ry, SKColors.White);
        canvas.DrawOval(0, 0, rx, ry, pen);

        // A look longer than 1 is shortened to 1: (1, 1) becomes about (0.71, 0.71) and moves the
        // pupil 0.18 of each radius. At most the pupil reaches 0.25 + 0.72 = 0.97 of the radius,
        // so it stays within the white.
        var gaze = eye.Look / MathF.Max(1, eye.Look.Length()) * eye.Radii * LookReach;
        canvas.Translate(gaze.X, gaze.Y);
        canvas.FillOval(0, 0, PupilShare * rx, PupilShare * ry, PictureStyle.Ink);

        // The smaller radius sizes the glints, which keeps them round in a narrow eye. They are
        // drawn after the shift, so they travel with the pupil.
        var glint = 0.28f * MathF.Min(rx, ry);
        canvas.FillOval(-0.23f * rx, -0.3f * ry, glint, glint, SKColors.White);
        canvas.FillOval(0.28f * rx, 0.35f * ry, 0.45f * glint, 0.45f * glint, SKColors.White);
    }
}
