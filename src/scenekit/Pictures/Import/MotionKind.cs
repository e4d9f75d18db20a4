namespace SketchQuest.SceneKit;

/// <summary>The ways a part can move in the "Final" animation, and what a motion's amount means for each.</summary>
public enum MotionKind
{
    /// <summary>Rocks by degrees, clockwise first.</summary>
    Swing,

    /// <summary>Makes whole turns: 1 is clockwise, -1 the other way.</summary>
    Spin,

    /// <summary>Floats by canvas units, up first.</summary>
    Bob,

    /// <summary>Moves sideways by canvas units, right first.</summary>
    Slide,

    /// <summary>Bounces upward by canvas units.</summary>
    Hop,

    /// <summary>Grows and shrinks by a share of its size.</summary>
    Pulse,

    /// <summary>Squeezes its width by a share.</summary>
    Flap,

    /// <summary>Squeezes its height by a share.</summary>
    Flutter,
}
