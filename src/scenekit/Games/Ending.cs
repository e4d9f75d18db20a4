namespace SketchQuest.SceneKit;

/// <summary>The choice at the end of a game.</summary>
internal static class Ending
{
    private const float ButtonSize = 180;
    private const float ButtonOffset = 112;
    private const float RestingY = 150;
    private const float RiseSeconds = 0.5f;
    private const float Clearance = 16;

    private static readonly Vector2 cardSize = new(520, 270);

    /// <summary>
    /// A card with back and again. It rises from the bottom edge while the scene steps back above it, so that all of the
    /// child's work stays in view.
    /// </summary>
    public static ObjectTemplate Card(Action again, Action back) => new("Ending", self =>
    {
        RoomAbove.Make(RestingY + cardSize.Y / 2 + Clearance, RiseSeconds);
        var canvas = self.Add(Hud.Canvas(order: Hud.TopOrder));
        var card = canvas.Add(Panels.Card(cardSize, Anchor.Bottom, new(0, -cardSize.Y)));
        card.UIRect.TweenAnchoredY(RestingY, RiseSeconds).Eased(Ease.OutBack).InRealTime();
        card.Add(Buttons.Round("back", position: new(-ButtonOffset, 4), size: ButtonSize, name: "Leave button")).Silent().Clicked += back;
        card.Add(Buttons.Round("again", position: new(ButtonOffset, 4), size: ButtonSize)).Clicked += again;
    });
}
