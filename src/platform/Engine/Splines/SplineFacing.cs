namespace SketchQuest.Engine;

/// <summary>How a follower turns its object.</summary>
public enum SplineFacing
{
    /// <summary>It leaves the rotation alone.</summary>
    Unchanged,

    /// <summary>In the plane of the screen, with x along the path.</summary>
    Flat,

    /// <summary>In space, with z along the path and y to the path's up.</summary>
    Forward,
}
