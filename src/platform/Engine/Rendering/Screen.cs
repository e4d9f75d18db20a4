namespace SketchQuest.Engine;

/// <summary>
/// The screen as game code sees it: 1080 pixels high, origin bottom left, between 4:3 and 21:9 wide. It keeps its shape
/// for as long as a scene lasts and is fitted into the window at the window's real resolution.
/// </summary>
public static class Screen
{
    public const int Height = 1080;
    public const int NarrowestWidth = 1440;
    public const int WidestWidth = 2520;

    private static Vector2 window;

    public static int Width { get; private set; }

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The part that nothing covers, which in a window is all of it unless a run says otherwise.</summary>
    public static Rect SafeArea { get; set; }

    /// <summary>Where the screen lies in the window, in real pixels from the bottom left.</summary>
    public static Rect Viewport { get; private set; }

    /// <summary>The window's size in real pixels.</summary>
    internal static Vector2 Window => window;

    /// <summary>Real pixels to one screen pixel.</summary>
    public static float Density => Viewport.Height / Height;

    /// <summary>Tells the engine the window's size in real pixels.</summary>
    public static void Resize(int width, int height)
    {
        window = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        if (Width == 0) TakeWindowShape();
        else Fit();
    }

    /// <summary>The screen position of a real pixel of the window, counted from the bottom left.</summary>
    public static Vector2 FromWindow(Vector2 pixel) => (pixel - Viewport.Min) / Viewport.Size * Size;

    internal static void TakeWindowShape()
    {
        Width = Math.Clamp((int)MathF.Round(Height * window.X / window.Y), NarrowestWidth, WidestWidth);
        SafeArea = new Rect(0, 0, Width, Height);
        Fit();
    }

    private static void Fit()
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Size * Math.Min(window.X / Width, window.Y / Height)));
        var corner = Vector2.Truncate((window - size) / 2);
        Viewport = Rect.FromCorners(corner, corner + size);
        Graphics.Invalidate();
    }
}
