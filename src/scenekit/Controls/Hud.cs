using SketchQuest.GameUtils;

namespace SketchQuest.SceneKit;

/// <summary>What lies over a scene.</summary>
public static class Hud
{
    /// <summary>The order of the canvases that nothing of a game may cover.</summary>
    internal const int TopOrder = 100;

    /// <summary>How far down from the top of the screen a banner may reach: nothing to be touched goes there.</summary>
    public const float BannerBand = 160;

    /// <summary>A canvas, 1080 units high, over the main camera's view. It lies above the scene's sprites and below effects.</summary>
    public static ObjectTemplate Canvas(string name = "Canvas", int order = 0) =>
        new(name, self => self.Add(new Canvas { Mode = CanvasMode.Camera, Order = order }));

    /// <summary>A game's progress. The stars run down the left edge, below the back button and clear of any banner.</summary>
    public static ObjectTemplate<StarProgressPanel> StarRow(int count) =>
        ObjectTemplate.Of("Stars", self => Stars.AddTo(self.Add(Canvas()), count));

    /// <summary>The back button of a game. It is silent, because a back action makes its own click.</summary>
    internal static ObjectTemplate<Button> BackButton() =>
        ObjectTemplate.Of("Back", self => self.Add(Canvas(order: TopOrder)).Add(Buttons.Back()).Silent());

    /// <summary>The button at the top right that moves a sequence on.</summary>
    internal static ObjectTemplate<Button> SkipButton() => ObjectTemplate.Of("Skip", self =>
        self.Add(Canvas(order: TopOrder)).Add(Buttons.Round("skip", Anchor.TopRight, new(-Buttons.CornerInset))));
}
