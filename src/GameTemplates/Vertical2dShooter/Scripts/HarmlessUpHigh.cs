namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Switches a bullet's collider off near the top of the view, so that nothing is hit before the child has seen it.</summary>
public sealed class HarmlessUpHigh(Collider2D collider) : Component
{
    private const float Height = 3.4f;

    protected override void OnFrame() => collider.Enabled = Transform.Position.Y < Height;
}
