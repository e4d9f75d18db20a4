namespace SketchQuest.Engine;

/// <summary>The primary pointer in this frame: the left mouse button, a finger or a pen. It is also the first touch.</summary>
public static class Pointer
{
    /// <summary>In screen pixels, from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame; zero in the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }
    public static bool WentUp { get; private set; }

    /// <summary>Whether the last press was made by a real finger, which makes the device a touch device.</summary>
    public static bool IsFinger { get; private set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static Vector2 Wheel { get; internal set; }

    /// <summary>The pointer seen as a touch.</summary>
    public static TouchPhase Phase =>
        WentDown ? TouchPhase.Began
        : WentUp ? TouchPhase.Ended
        : !IsDown ? TouchPhase.None
        : Delta == default ? TouchPhase.Resting : TouchPhase.Moved;

    internal static void BeginFrame() => (Delta, Wheel, WentDown, WentUp) = (default, default, false, false);

    internal static void MoveTo(Vector2 position) => (Delta, Position) = (Delta + position - Position, position);

    internal static void Press(Vector2 position, bool isFinger)
    {
        if (!IsDown) (Position, Delta, IsDown, WentDown, IsFinger) = (position, default, true, true, isFinger);
    }

    internal static void Release() => (WentUp, IsDown) = (IsDown, false);
}

/// <summary>Where a touch is in its life; <see cref="None"/> when nothing touches.</summary>
public enum TouchPhase { None, Began, Moved, Resting, Ended }
