namespace QuorvinBase.Core.GameTemplates.DrivingTwoLanes;

/// <summary>Passes a colour on to the character on this object, so that it can blink along with a group of sprites.</summary>
public sealed class Paintwork(Character body) : Component
{
    private readonly SpriteRenderer swatch = new();

    /// <summary>Puts the swatch on the object, where a group will find it.</summary>
    public static void AddTo(Character body) => body.Object.Add(body.Object.Add(new Paintwork(body)).swatch);

    protected override void OnLateFrame() => body.Color = swatch.Color;
}
