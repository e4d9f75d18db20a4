namespace Popit3D;

/// <summary>A side of the toy: the parent of its bubbles, and the turn that leads on to the next side.</summary>
public sealed record Sides(SceneObject PoppablesParent, TweenSet TweenAnimation)
{
    public IReadOnlyList<Poppable> Poppables { get; set; } = [];
}
