namespace SketchQuest.Engine;

/// <summary>How a collider grips and bounces.</summary>
/// <param name="Friction">0 is ice and 1 is rubber.</param>
/// <param name="Bounciness">The share of its speed that a bounce gives back.</param>
public sealed record Surface(float Friction = 0.4f, float Bounciness = 0)
{
    public static Surface Default { get; } = new();

    /// <summary>The grip between two surfaces: anything slides on ice.</summary>
    internal float FrictionWith(Surface other) => MathF.Sqrt(Friction * other.Friction);

    /// <summary>The bounce between two surfaces: a ball bounces on anything.</summary>
    internal float BouncinessWith(Surface other) => Math.Max(Bounciness, other.Bounciness);
}
