/*
 * Builds the template of a falling-snow object: one looping emitter in a flat box as wide as the
 * view, half a unit above its upper edge, with rate and head start worked out from the constants.
 */
namespace SketchQuest.App;

/// <summary>The snow that falls over the menus while its switch is on.</summary>
public static class Snowfall
{
    /// <summary>
    /// Multiplied by the width to give the emitter's rate: a width of 20 gives 14.
    /// </summary>
    private const float FlakesPerUnit = 0.7f;
    /// <summary>
    /// Serves as both lifetime and head start, so changing it changes both together.
    /// </summary>
    private const float FallSeconds = 10;

    public static ObjectTemplate Template() => new("Snow", self =>
    {
        var width = 2 * Camera.StandardSize * Screen.Aspect;
        self.At(0, Camera.StandardSize + 0.5f).Add<ChristmasSnowObject>();
        self.Add(new ParticleEmitter
        {
            SortingLayer = SortingLayer.Overlay,
            Sprites = [Art.Sprite("fx/snowflake"), Art.Sprite("fx/snowflake"), Art.Sprite("fx/dot")],
            Shape = EmitterShape.Box(width, 0),
            PlaysOnEnable = true,
            Loops = true,
            HeadStart = FallSeconds,
            Rate = FlakesPerUnit * width,
            Lifetime = FallSeconds,
            Speed = (-2.2f, -1.3f),
            Size = (0.15f, 0.5f),
            Spin = (-40, 40),
            Flutter = 0.25f,
        });
    });
}
