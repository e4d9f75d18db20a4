namespace Popit3D;

/// <summary>A side of the toy: the parent of its bubbles, and the turn that leads on to the next side.</summary>
public sealed record Sides(SceneObject PoppablesParent, TweenSet TweenAnimation)
{
    /// <summary>The bubbles among the children of <see cref="PoppablesParent"/>, in order; set on the first frame.</summary>
    public IReadOnlyList<Poppable> Poppables { get; private set; } = [];

    public IReadOnlyList<Poppable> GetPoppables() => Poppables;

    public void SetPoppables(IReadOnlyList<Poppable> poppables) => Poppables = poppables;
}
