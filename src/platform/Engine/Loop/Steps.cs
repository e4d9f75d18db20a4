namespace SketchQuest.Engine;

/// <summary>Runs the recurring steps of all enabled components, in the order in which they were enabled.</summary>
internal static class Steps
{
    private static readonly List<Component> newcomers = [];
    private static readonly List<Component> running = [];

    public static void Enrol(Component component)
    {
        if (component.IsEnrolled) return;
        component.IsEnrolled = true;
        newcomers.Add(component);
    }

    /// <summary>Starts the components enabled since the last call, and those that they enable in turn.</summary>
    public static void FirstFrame()
    {
        running.RemoveAll(static component => !(component.IsEnrolled = component.IsRunning));
        for (var i = 0; i < newcomers.Count; i++)
        {
            if (newcomers[i].IsRunning) newcomers[i].StartOnce();
            running.Add(newcomers[i]);
        }

        newcomers.Clear();
    }

    public static void PhysicsStep() => ForEach(static component => component.RunPhysicsStep());

    public static void Frame() => ForEach(static component => component.RunFrame());

    public static void LateFrame() => ForEach(static component => component.RunLateFrame());

    public static void Pause(bool paused) => ForEach(component => component.RunPause(paused));

    public static void Quit() => ForEach(static component => component.RunQuit());

    private static void ForEach(Action<Component> step)
    {
        foreach (var component in running)
        {
            if (component.IsRunning && component.HasStarted) AppLog.Guard(component, step);
        }
    }
}
