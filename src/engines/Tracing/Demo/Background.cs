namespace CurveTracing.Demo;

/// <summary>Points out what a set-up shows behind its picture.</summary>
public sealed class Background : Component
{
    public required SceneObject BackgroundObject;
}
