namespace QuorvinBase.GameTemplates.DragAndBounceGame.Scripts;

/// <summary>Keeps its object level while the body that carries it rolls, as a friend inside a ball stays on its feet.</summary>
public sealed class Upright : Component
{
    // After the physics has turned the ball and the animators have moved what is inside, before anything is drawn.
    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
