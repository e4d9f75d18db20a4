namespace QuorvinBase.GameTemplates.JumpOnPlatforms.Scripts;

/// <summary>Switches a box off while it is at the top of the view, so that no child aims at it through a banner.</summary>
public sealed class TouchableBelowBanner(BoxCollider2D box) : Component
{
    // A banner's height, and a little more for a view that is on the move.
    private const float Headroom = 2;

    protected override void OnFrame() => box.Enabled = Transform.Position.Y + box.Size.Y / 2 < Camera.Main.View.Top - Headroom;
}
