using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace SketchQuest.Desktop;

/// <summary>The picture that a window and the taskbar show for the app.</summary>
internal static unsafe class WindowIcon
{
    // Drawn into the published folder beside the program. A build in the checkout has none, and shows the system's.
    private const string FileName = "SketchQuest.png";

    public static void Show(SDL_Window* window)
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        if (codec is null) return;

        // The window library wants colours unmixed with transparency; its ABGR, read as a whole word, is RGBA byte by byte.
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var picture = SKBitmap.Decode(codec, info);
        if (picture is null) return;
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(info.Width, info.Height, format, picture.GetPixels(), picture.RowBytes);
        if (surface is null) return;
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
