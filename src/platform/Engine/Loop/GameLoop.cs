namespace SketchQuest.Engine;

/// <summary>One run of the app, advanced a frame at a time by a window or by a simulated clock.</summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>Starts a run on a host. The first scene of the list loads in the first frame.</summary>
    public GameLoop(Host host, IEnumerable<Scene> scenes)
    {
        Host.Current = host;
        Rng.Seed(host.Seed);
        Jobs.Begin();
        Screen.Resize(host.WindowWidth, host.WindowHeight);
        Stage.Begin(scenes);
    }

    /// <summary>Where the window, or whatever stands in for it, puts what the user does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Runs one frame that stands for the given real time. Returns whether a new picture was drawn.</summary>
    public bool Frame(float seconds, bool draw)
    {
        Time.Advance(seconds);
        Jobs.Deliver();
        Stage.LoadRequestedScene();

        Input.Apply();
        PointerEvents.Dispatch();

        Steps.FirstFrame();
        while (Time.NextPhysicsStep())
        {
            Steps.PhysicsStep();
            Physics2D.Step();
            Physics3D.Step();
            Routine.ResumeAll(Moment.PhysicsStep);
        }

        Physics2D.Interpolate();
        Physics3D.Interpolate();

        Steps.Frame();
        Routine.ResumeAll(Moment.Frame);
        TweenRunner.AdvanceAll();
        Animator.AdvanceAll();

        Steps.FirstFrame();
        Steps.LateFrame();
        Host.Current.Audio.Update();

        Camera.RunAfterRenderSteps(early: true);
        var drawn = draw && Graphics.DrawScreen();
        Camera.RunAfterRenderSteps(early: false);
        Routine.ResumeAll(Moment.EndOfFrame);

        Stage.RemoveDestroyed();
        Gpu.Tidy();
        return drawn;
    }

    /// <summary>Tells the components that the window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        Steps.Pause(paused);
        Host.Current.Audio.SetPaused(paused);
        if (paused) Preferences.Save();
    }

    /// <summary>Ends the run: components hear of it, everything is destroyed and work in hand is finished.</summary>
    public void Dispose()
    {
        Steps.Quit();
        Stage.End();
        Jobs.Finish();
        Preferences.Save();
        Gpu.ReleaseAll();
    }
}
