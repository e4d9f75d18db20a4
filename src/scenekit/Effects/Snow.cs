using SketchQuest.Shell;

namespace SketchQuest.SceneKit;

/// <summary>The seasonal snow: a switch for one screen, and flakes for any screen that follows it.</summary>
public static class Snow
{
    private const float FallSeconds = 13;

    /// <summary>Flakes over the main 2D camera's whole view, for as long as the snow is switched on.</summary>
    public static ObjectTemplate Overlay() => new("Snow", self =>
    {
        self.OnLayer(Layer.UI).Add<AboveView>();
        self.Add<ChristmasSnowObject>();
        self.Add(new ParticleEmitter
        {
            PlaysOnEnable = true,
            Loops = true,
            IsLocal = true,
            SortingLayer = SortingLayer.Overlay,
            Sprites = [Art.Sprite("fx/snowflake"), Art.Sprite("fx/dot"), Art.Sprite("fx/snowflake")],
            Shape = EmitterShape.Box(2 * Camera.StandardSize * Screen.Aspect, 0),
            HeadStart = FallSeconds,
            Lifetime = FallSeconds,
            Rate = 12,
            Speed = (-1.9f, -1),
            Flutter = 0.25f,
            Size = (0.15f, 0.5f),
            Spin = (-50, 50),
        });
    });

    /// <summary>The button that switches the snow, for a canvas.</summary>
    public static ObjectTemplate Switch(Anchor anchor, Vector2 position) => new("Snow switch", self => self.AsUI().Add(
        new ChristmasSnowHandler
        {
            snowButton = self.Add(Buttons.Round("snow_off", anchor, position, name: "Snow button")),
            snowEnabledSprite = Buttons.Face("snow_on"),
            snowDisabledSprite = Buttons.Face("snow_off"),
        }));
}
