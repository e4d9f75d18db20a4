namespace QuorvinBase.GameTemplates.WhackAMole;

/// <summary>Keeps a child at one place in the world while its parent moves.</summary>
public sealed class StaysPut : Component
{
    public Vector2 Place { get; set; }

    protected override void OnLateFrame() => Transform.Position2D = Place;
}
