using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace SketchQuest.Desktop;

/// <summary>A native window, shown or not, with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlSurface : IDisposable
{
    private const string DriverVariable = "SDL_VIDEO_DRIVER";

    private readonly SDL_GLContextState* context;

    private GlSurface(string title, int width, int height, SDL_WindowFlags flags)
    {
        IsSeen = (flags & SDL_WindowFlags.SDL_WINDOW_HIDDEN) == 0;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null) throw new CannotStartException($"OpenGL 3.3 is not available on this machine ({SDL_GetError()}).");
        Device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GlDevice Device { get; }

    /// <summary>Whether what is drawn reaches a screen; an off-screen surface has nothing to present its frames to.</summary>
    public bool IsSeen { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>A resizable window on the user's display.</summary>
    public static GlSurface Show(string title, int width, int height, bool fullscreen)
    {
        // Looking for a compositor that is not there only puts its complaints on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display the library falls back to drivers that show nothing, which only someone who asks for them wants.
        var isOnDisplay = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy") || Environment.GetEnvironmentVariable(DriverVariable) is not null);
        if (!isOnDisplay) throw new CannotStartException("There is no display to open a window on.");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GlSurface(title, width, height, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
    }

    /// <summary>A surface that is never seen and needs no display.</summary>
    public static GlSurface Offscreen(int width = 16, int height = 16)
    {
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new CannotStartException($"Nothing can be drawn ({SDL_GetError()}).");
        return new GlSurface("", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Takes the context for the calling thread; another thread must have let go of it first.</summary>
    public void Acquire()
    {
        if (!SDL_GL_MakeCurrent(Handle, context)) throw new InvalidOperationException(SDL_GetError());
    }

    public void LetGo() => SDL_GL_MakeCurrent(Handle, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
