namespace SketchQuest.Engine;

/// <summary>Where a canvas stands.</summary>
public enum CanvasMode
{
    /// <summary>Over everything that the cameras draw. World positions on it are screen pixels.</summary>
    Overlay,

    /// <summary>Filling a camera's view, sorted among that camera's sprites.</summary>
    Camera,

    /// <summary>Wherever its object is put, at whatever size its rectangle is given.</summary>
    World,
}
