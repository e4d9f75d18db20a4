namespace QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;

/// <summary>Switches a bullet's collider off near the top of the view, so that nothing is hit unseen.</summary>
public sealed class HarmlessUpHigh(Collider2D collider) : Component
{
    private const float Height = 2.6f;

    protected override void OnFrame() => collider.Enabled = Transform.Position.Y < Height;
}
