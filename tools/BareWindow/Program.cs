/*
 * Shows one cleared frame in an OpenGL 3.3 core window and reports it on standard output, which
 * StartupBench times as the baseline for the app's own first frame. It returns 0, or 1 with SDL's
 * error text.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

// Opens the window as the app does, shows one cleared frame, says so in the words the app uses, and closes.
unsafe
{
    const int Width = 1280, Height = 720;
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return Fail();
    // The context attributes only count if they are set before the window and context are created.
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
    var window = SDL_CreateWindow("Bare window", Width, Height, flags);
    // A failed window leaves the context null too, so one check covers both.
    var context = window is null ? null : SDL_GL_CreateContext(window);
    if (context is null) return Fail();

    var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    gl.ClearColor(0.5f, 0.8f, 1, 1);
    gl.Clear(ClearBufferMask.ColorBufferBit);
    SDL_GL_SwapWindow(window);
    // Blocks until the GL commands are complete, so the line is not printed ahead of them.
    gl.Finish();
    Console.WriteLine("First frame shown.");

    SDL_GL_DestroyContext(context);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}

static int Fail()
{
    Console.Error.WriteLine(SDL_GetError());
    return 1;
}
