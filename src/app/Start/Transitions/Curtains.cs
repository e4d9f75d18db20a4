namespace SketchQuest.App;

/// <summary>The ways of covering the screen. Each is large enough for the widest one.</summary>
internal static class Curtains
{
    private const float StripeWidth = Screen.Height / 7f;
    private const float CrayonLength = 520;
    private const float Paleness = 0.3f;

    // The share of a sweep by which the last stripe or shape follows the first.
    private const float Stagger = 0.3f;

    private const float BloomPitch = 360;

    // Enough for the narrow waist of a star to reach the corners of its cell.
    private const float BloomSize = 4 * BloomPitch;

    /// <summary>Crayons colour the screen in from both sides, and their strokes then run on out of it.</summary>
    public static Curtain Crayons(float angle) => transition =>
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        var length = cos * Screen.WidestWidth + sin * Screen.Height;
        var count = (int)MathF.Ceiling((sin * Screen.WidestWidth + cos * Screen.Height) / StripeWidth - 0.01f);
        var sheet = transition.AddUI("Stripes", Anchor.Center).Turned(angle);
        var strokes = Enumerable.Range(0, count).Select(index =>
        {
            var height = ((count - 1) / 2f - index) * StripeWidth;
            var lane = sheet.AddUI("Lane", Anchor.Center, new(0, height)).Scaled(index % 2 == 0 ? 1 : -1, 1);
            return AddStroke(lane, length, Palette.Bright[index % Palette.Bright.Count]);
        }).ToArray();

        var travel = length + CrayonLength + StripeWidth;
        return phase =>
        {
            for (var i = 0; i < count; i++)
            {
                strokes[i].AnchoredPosition = new((Staggered(phase, (float)i / count) - 1) * travel, 0);
            }
        };
    };

    /// <summary>The screen fades to the colour of the sky.</summary>
    public static Curtain Fade() => transition =>
    {
        var veil = transition.AddUI("Veil").Add(new Image { Color = Palette.Sky });
        return phase => veil.Alpha = Maths.PingPong(phase, 1);
    };

    /// <summary>A field of shapes swells from left to right until they run together.</summary>
    public static Curtain Bloom(string art, Color color) => transition =>
    {
        var (columns, rows) = ((int)(Screen.WidestWidth / BloomPitch), (int)(Screen.Height / BloomPitch));
        var face = Art.Sprite(art, BloomSize / Sprite.DefaultPixelsPerUnit);
        var shapes = Enumerable.Range(0, columns * rows).Select(index =>
        {
            var place = new Vector2(index / rows - (columns - 1) / 2f, index % rows - (rows - 1) / 2f) * BloomPitch;
            var shape = transition.AddPicture("Shape", face, position: place);
            shape.Color = Color.Lerp(color, Color.White, Paleness + 0.1f * (index % 4));
            return shape.Object;
        }).ToArray();

        return phase =>
        {
            for (var i = 0; i < shapes.Length; i++)
            {
                shapes[i].Scaled(Ease.InQuad.At(Maths.PingPong(Staggered(phase, (float)i / shapes.Length), 1)));
            }
        };
    };

    /// <summary>The phase of one piece, which is late by a share of the stagger but still on time at 0, 1 and 2.</summary>
    private static float Staggered(float phase, float lateness)
    {
        var start = lateness * Stagger;
        var half = MathF.Floor(phase);
        return half + Ease.InOutSine.At(Maths.InverseLerp(start, start + 1 - Stagger, phase - half));
    }

    private static UIRect AddStroke(SceneObject lane, float length, Color color)
    {
        // A hair wider than its lane, so that no seam shows between two strokes.
        var stroke = lane.AddUI("Stroke", Anchor.Center, size: new(length, StripeWidth + 2));
        var paint = stroke.Add(new Image { Color = Color.Lerp(color, Color.White, Paleness) });
        var tip = Art.Sprite("Start/stroke_end", (StripeWidth + 2) / Sprite.DefaultPixelsPerUnit);
        stroke.AddPicture("Tail", tip, Anchor.Left).Color = paint.Color;
        stroke.AddPicture("Head", tip, Anchor.Right).Color = paint.Color;
        var crayon = Art.Sprite("Start/crayon", CrayonLength / Sprite.DefaultPixelsPerUnit);
        stroke.AddPicture("Crayon", crayon, Anchor.Right, new(CrayonLength / 2 + 20, 0)).Color = color;
        return stroke.UIRect;
    }
}
