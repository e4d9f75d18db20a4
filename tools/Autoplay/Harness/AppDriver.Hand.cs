namespace SketchQuest.Autoplay;

// What the user does. Positions are in screen pixels.
public sealed partial class AppDriver
{
    private const float TapSeconds = 0.05f;
    private const float DragPixelsPerSecond = 1500;

    /// <summary>Whether presses are made by a finger instead of the mouse.</summary>
    public bool UsesFinger { get; set; }

    public void Press(Vector2 at) => Do(input => input.Press(at, UsesFinger));

    public void Release() => Do(input => input.Release());

    public void PressBack() => Do(input => input.Back());

    public void PressSpace() => Do(input => input.Space());

    public void TurnWheel(float notches) => Do(input => input.Wheel(new Vector2(0, notches)));

    /// <summary>Moves the pointer, pressed or not, in a straight line. With no time given it gets there in one frame.</summary>
    public void MoveTo(Vector2 to, float seconds = 0)
    {
        var from = Pointer.Position;
        var frames = Math.Max(1, (int)MathF.Round(seconds * options.Fps));
        for (var frame = 1f; frame <= frames; frame++) Do(input => input.Move(Vector2.Lerp(from, to, frame / frames)));
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Wait(TapSeconds);
        Release();
    }

    public void Tap(SceneObject target) => Tap(PlaceOf(target));

    public void Tap(Component target) => Tap(target.Object);

    /// <summary>Waits until an object of that name is on the screen and within reach, then taps it.</summary>
    public void Tap(string name)
    {
        WaitUntil(() => Reachable(name) is not null, what: $"\"{name}\" to be within reach");
        Tap(Reachable(name)!);
    }

    /// <summary>Presses, moves, rests for a moment at the end, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f, float rest = 0)
    {
        Press(from);
        MoveTo(to, seconds);
        if (rest > 0) Wait(rest);
        Release();
    }

    /// <summary>Carries one object onto another and gives it time to catch up before letting go.</summary>
    public void Drag(SceneObject what, SceneObject onto) => Drag(PlaceOf(what), PlaceOf(onto), rest: 0.35f);

    /// <summary>Draws one unbroken stroke through the points.</summary>
    public void Stroke(IEnumerable<Vector2> points, float pixelsPerSecond = DragPixelsPerSecond)
    {
        foreach (var point in points)
        {
            if (Pointer.IsDown) MoveTo(point, Vector2.Distance(Pointer.Position, point) / pixelsPerSecond);
            else Press(point);
        }

        Release();
    }

    private void Do(Action<InputQueue> act)
    {
        act(loop.Input);
        Frames();
    }
}
