using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SketchQuest.Desktop;

/// <summary>Runs a game loop in a window: feeds it what the user does, keeps the pace and shows its frames.</summary>
public sealed unsafe class AppWindow : IDisposable
{
    /// <summary>The lines that the log gets when the launch frame and the first drawn frame are on the screen, and when the
    /// window is minimised.</summary>
    public const string LaunchFrameShown = "Launch frame shown.", FirstFrameShown = "First frame shown.", Minimised = "Minimised, so paused.";

    private const float RateWithoutVsync = 60;
    private const int MinimisedPollMilliseconds = 250;

    // A window that nobody has touched for a while runs fewer frames, for a software driver pays for every one: slow idle
    // motion looks the same at a lower rate, down to what keeps the frames within a share of one core, and a window that
    // shows nothing new for a while needs only to notice when that ends. Any input wakes it at once, at the full rate.
    private const float RestingRate = 30;
    private const float LeastRestingRate = 10;
    private const float RestingCores = 0.3f;
    private const float StillRate = 5;
    private const int UnchangedFramesBeforeStill = 15;
    private const float CostSmoothing = 0.1f;
    private static readonly TimeSpan restAfter = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long after a scene came or the last input the window gives back what the scene's first seconds left behind, as
    /// its pictures were drawn and its sounds made: it is at rest by then, and a pause of a frame or two goes unseen.
    /// </summary>
    public static readonly TimeSpan SettleAfter = TimeSpan.FromSeconds(5);

    private readonly GlSurface surface;
    private readonly RegionPresenter? regions;
    private readonly bool hasVsync;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrameAt;
    private TimeSpan nextFrameAt;
    private bool isMinimised;
    private bool hasShownAFrame;
    private TimeSpan lastInputAt;
    private long inputSeen;
    private int unchangedFrames;
    private TimeSpan processorBefore;
    private double processorPerFrame;
    private Scene? sceneAt;
    private TimeSpan sceneCameAt;
    private bool hasSettled;
    private SdlAudio? audio;

    public AppWindow(GlSurface surface)
    {
        this.surface = surface;
        hasVsync = SDL_GL_SetSwapInterval(1);
        regions = surface.IsSeen ? RegionPresenter.ForCurrent(surface.Handle) : null;
        Graphics.KeepsWindowPicture = regions is not null;
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public GlDevice Device => surface.Device;

    /// <summary>The sound device, opened when it is first asked for.</summary>
    public SdlAudio Audio => audio ??= new SdlAudio();

    /// <summary>The size in real pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(surface.Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>False once the user has closed the window or the app has quit.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>What the last frame cost.</summary>
    public FrameCost LastFrame { get; private set; }

    /// <summary>How many frames have been presented since the window opened.</summary>
    public long PresentedFrames { get; private set; }

    /// <summary>Runs frames until the window is closed.</summary>
    public void Run(GameLoop loop)
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        while (IsOpen) RunFrame(loop);
    }

    /// <summary>Waits until a frame is due and runs it. While minimised it only waits.</summary>
    public void RunFrame(GameLoop loop)
    {
        WaitForTurn(loop.Input);
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next, loop);
        if (isMinimised || !IsOpen) return;

        var (start, driverBefore, bytesBefore) = (clock.Elapsed, Device.BusyTime, GC.GetAllocatedBytesForCurrentThread());
        var isNew = loop.Frame((float)(start - lastFrameAt).TotalSeconds, draw: true);
        var own = clock.Elapsed - start - (Device.BusyTime - driverBefore);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        if (isNew) Show();
        if (isNew) PresentedFrames++;
        unchangedFrames = isNew ? 0 : unchangedFrames + 1;
        var processor = Environment.CpuUsage.TotalTime;
        if (isNew) processorPerFrame += ((processor - processorBefore).TotalSeconds - processorPerFrame) * CostSmoothing;
        processorBefore = processor;
        LastFrame = new FrameCost(own, clock.Elapsed - start, bytes);
        lastFrameAt = start;
        if (ThisApp.WantsToQuit) IsOpen = false;
        Settle();
    }

    /// <summary>
    /// Fills the window with one colour at once, as a phone shows an app's launch screen, so that the window is not left
    /// empty while the first scene is built. Then gives it its icon.
    /// </summary>
    public void ShowLaunchFrame(Color color)
    {
        Device.ClearWindow(color);
        SDL_GL_SwapWindow(surface.Handle);
        AppLog.Info(LaunchFrameShown);
        WindowIcon.Show(surface.Handle);
    }

    public void Dispose()
    {
        audio?.Dispose();
        surface.Dispose();
    }

    /// <summary>
    /// Presents the frame: at rest, where the window can, by copying what the frame drew into it, which keeps the back
    /// buffer's picture for the next frame; otherwise by a swap. A surface that nobody sees waits for the frame to be drawn
    /// instead, as a present does: the driver would otherwise keep the frames that nothing waits for and draw them all at
    /// the next frame that does wait, which then pays for every one of them.
    /// </summary>
    private void Show()
    {
        if (!surface.IsSeen) Device.Finish();
        else if (regions is not null && Graphics.IsAtRest) regions.Present(Graphics.LastDrawnRegions ?? [new Rect(0, 0, Size.Width, Size.Height)]);
        else SDL_GL_SwapWindow(surface.Handle);
        if (hasShownAFrame) return;
        hasShownAFrame = true;
        AppLog.Info(FirstFrameShown);

        // Play begins after the splash, so compiling ahead can wait until the first frame is out, and not compete with it.
        CodeWarmer.Start();
    }

    /// <summary>Turns a request to end the process, as at log-out, into an orderly quit that keeps the child's work.</summary>
    private static void CloseInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void WaitForTurn(InputQueue input)
    {
        if (isMinimised)
        {
            SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
            return;
        }

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(surface.Handle));
        var displayRate = hasVsync && mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : RateWithoutVsync;
        var rate = Math.Min(displayRate, Time.TargetFrameRate);
        var now = clock.Elapsed;
        if (input.Received != inputSeen) (inputSeen, lastInputAt) = (input.Received, now);
        var isResting = now - lastInputAt > restAfter && !Time.IsFullRateWanted;
        Graphics.IsAtRest = isResting;
        if (isResting) rate = Math.Min(rate, unchangedFrames >= UnchangedFramesBeforeStill ? StillRate : RestRate());

        // Resting, the wait ends at the first input; otherwise it is kept exactly.
        var wait = nextFrameAt - now;
        if (wait > TimeSpan.Zero && isResting) SDL_WaitEventTimeout(null, Math.Max(1, (int)wait.TotalMilliseconds));
        else if (wait > TimeSpan.Zero) SDL_DelayNS((ulong)wait.TotalNanoseconds);
        now = clock.Elapsed;
        if (nextFrameAt < now) nextFrameAt = now;
        nextFrameAt += TimeSpan.FromSeconds(1 / rate);
    }

    /// <summary>Gives back the memory that the scene no longer needs, once in each rest that has lasted a while.</summary>
    private void Settle()
    {
        var now = clock.Elapsed;
        if (Stage.ActiveScene != sceneAt) (sceneAt, sceneCameAt, hasSettled) = (Stage.ActiveScene, now, false);
        if (now - lastInputAt < restAfter) hasSettled = false;
        if (hasSettled || !Graphics.IsAtRest || now - Max(lastInputAt, sceneCameAt) < SettleAfter) return;
        hasSettled = true;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    /// <summary>How many frames a second a window at rest runs, as far as they stay within their share of a core.</summary>
    private float RestRate() =>
        processorPerFrame <= 0 ? RestingRate : Math.Clamp((float)(RestingCores / processorPerFrame), LeastRestingRate, RestingRate);

    private void Handle(in SDL_Event happening, GameLoop loop)
    {
        // A finger or a pen arrives as the mouse, marked with where it came from.
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                loop.Input.Move(ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                loop.Input.Press(ToScreen(happening.button.x, happening.button.y), happening.button.which == SDL_TOUCH_MOUSEID);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                loop.Input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                loop.Input.Wheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when happening.key.key == SDL_Keycode.SDLK_ESCAPE:
                loop.Input.Back();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_SPACE && !happening.key.repeat:
                loop.Input.Space();
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when happening.key.key == SDL_Keycode.SDLK_F11:
                SDL_SetWindowFullscreen(surface.Handle, !SDL_GetWindowFlags(surface.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                Screen.Resize(Size.Width, Size.Height);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true, loop);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false, loop);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                IsOpen = false;
                break;
        }
    }

    private void SetMinimised(bool minimised, GameLoop loop)
    {
        if (minimised == isMinimised) return;
        isMinimised = minimised;
        loop.SetPaused(minimised);
        AppLog.Info(minimised ? Minimised : "Restored.");
    }

    private Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(surface.Handle);
        return Screen.FromWindow(new Vector2(x * density, Size.Height - y * density));
    }
}
