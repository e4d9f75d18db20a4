namespace SketchQuest.Engine;

/// <summary>
/// Hears, after each physics step, of overlaps in which one of the two colliders is a trigger. It sits on the object of
/// either collider or of its body. No body is needed: objects moved by their transform count too.
/// </summary>
public interface IOverlapHandler3D
{
    void OnOverlapStart(Collider3D other) { }

    /// <summary>In every further step of the overlap.</summary>
    void OnOverlapStay(Collider3D other) { }

    /// <summary>Also when the other was switched off or destroyed.</summary>
    void OnOverlapEnd(Collider3D other) { }
}
