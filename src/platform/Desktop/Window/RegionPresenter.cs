using System.Runtime.InteropServices;
using SketchQuest.Engine;
using static SDL.SDL3;

namespace SketchQuest.Desktop;

/// <summary>
/// Presents parts of a window's back buffer by copying them into the window, without a swap, so that the back buffer keeps
/// its picture for the next frame and the window is sent only what changed. Only GLX has such a copy, as the extension
/// GLX_MESA_copy_sub_buffer, which software and open-source drivers offer; elsewhere there is no presenter.
/// </summary>
internal sealed unsafe class RegionPresenter
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nint drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;

    private RegionPresenter(nint display, nint drawable, nint copySubBuffer)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copySubBuffer = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copySubBuffer;
    }

    /// <summary>The presenter for the window whose context is current, if its system has the copy.</summary>
    public static RegionPresenter? ForCurrent(SDL.SDL_Window* window)
    {
        // On X11 the library draws through GLX, whose entry points it looks up like any other; elsewhere there is none.
        if (SDL_GetCurrentVideoDriver() != "x11") return null;
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensionsOf = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        if (currentDisplay is null || currentDrawable is null || extensionsOf is null || copy == 0) return null;

        var (display, drawable) = (currentDisplay(), currentDrawable());
        if (display == 0 || drawable == 0) return null;

        // A lookup returns an entry point for any name; only the screen's list says whether the driver has it.
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensions = Marshal.PtrToStringUTF8((nint)extensionsOf(display, screen)) ?? "";
        return extensions.Split(' ').Contains(Extension) ? new RegionPresenter(display, drawable, copy) : null;
    }

    /// <summary>Copies rectangles of the back buffer, in real pixels from its lower left corner, into the window.</summary>
    public void Present(IReadOnlyList<Rect> regions)
    {
        foreach (var region in regions)
        {
            var (left, bottom) = ((int)MathF.Floor(region.X), (int)MathF.Floor(region.Y));
            var (right, top) = ((int)MathF.Ceiling(region.Right), (int)MathF.Ceiling(region.Top));
            if (right > left && top > bottom) copySubBuffer(display, drawable, left, bottom, right - left, top - bottom);
        }
    }
}
