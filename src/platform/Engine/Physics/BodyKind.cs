namespace SketchQuest.Engine;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Only its own velocity; it pushes dynamic bodies aside.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}
