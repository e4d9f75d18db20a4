namespace SketchQuest.Engine;

/// <summary>
/// What the user has done and the frames have not yet seen. It hands the events on so that a press and its release never
/// fall in one frame and neither is lost. Positions are in screen pixels.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Kind Kind, Vector2 Value, bool IsFinger)> events = [];

    private enum Kind { Move, Press, Release, Wheel, Back, Space }

    /// <summary>How many events have arrived since the run began.</summary>
    public long Received { get; private set; }

    public void Move(Vector2 position) => Enqueue(Kind.Move, position);

    public void Press(Vector2 position, bool isFinger = false) => Enqueue(Kind.Press, position, isFinger);

    /// <summary>Lets go where the pointer last was. Harmless when nothing is pressed.</summary>
    public void Release() => Enqueue(Kind.Release);

    /// <summary>Turns the wheel by a number of notches, positive up and to the right.</summary>
    public void Wheel(Vector2 notches) => Enqueue(Kind.Wheel, notches);

    public void Back() => Enqueue(Kind.Back);

    public void Space() => Enqueue(Kind.Space);

    internal void Apply()
    {
        Pointer.BeginFrame();
        (BackKey.WasPressed, SpaceKey.WasPressed) = (false, false);
        while (events.TryPeek(out var next) && FitsThisFrame(next.Kind))
        {
            events.Dequeue();
            switch (next.Kind)
            {
                case Kind.Move: Pointer.MoveTo(next.Value); break;
                case Kind.Press: Pointer.Press(next.Value, next.IsFinger); break;
                case Kind.Release: Pointer.Release(); break;
                case Kind.Wheel: Pointer.Wheel += next.Value; break;
                case Kind.Back: BackKey.WasPressed = true; break;
                case Kind.Space: SpaceKey.WasPressed = true; break;
            }
        }
    }

    private void Enqueue(Kind kind, Vector2 value = default, bool isFinger = false)
    {
        events.Enqueue((kind, value, isFinger));
        Received++;
    }

    // A release also waits for the last stretch of its drag to be seen as a frame of its own.
    private static bool FitsThisFrame(Kind kind) =>
        !Pointer.WentDown && !Pointer.WentUp && !BackKey.WasPressed && !(kind == Kind.Release && Pointer.Delta != default);
}
