namespace SketchQuest.Engine;

/// <summary>
/// Hears, after each physics step, of contacts between solid colliders of which at least one has a dynamic or a kinematic
/// body. It sits on the object of either collider or of its body.
/// </summary>
public interface IContactHandler3D
{
    void OnContactStart(Contact3D contact) { }

    /// <summary>In every further step of the contact.</summary>
    void OnContactStay(Contact3D contact) { }

    /// <summary>Also when the other was switched off or destroyed.</summary>
    void OnContactEnd(Contact3D contact) { }
}
