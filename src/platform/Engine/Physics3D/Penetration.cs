namespace SketchQuest.Engine;

/// <summary>How far one shape is stuck in another.</summary>
/// <param name="Direction">The shortest way out.</param>
/// <param name="Depth">How far it must go that way.</param>
/// <param name="Point">The point of the other shape that reaches deepest into it.</param>
public readonly record struct Penetration(Vector3 Direction, float Depth, Vector3 Point);
