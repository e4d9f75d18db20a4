/*
 * Defines the template that puts brush, stamp camera, input and rendering on one object. The input
 * and rendering controllers share the same brush instance, and the template yields the input
 * controller, through which the screen reaches the brush and the tray reads its gradients.
 */
using SpriteColoring;

namespace SketchQuest.App;

/// <summary>The brush, and the camera through which its stamps reach a part.</summary>
public static class Easel
{
    // With this camera, a nib of this size is about 100 pixels of a part's buffer across.
    private const float RenderSize = 5;
    /// <summary>
    /// Slightly more than the camera's full height of 10 units; change it together with RenderSize
    /// to keep the stroke's width.
    /// </summary>
    private const float NibSize = 10.5f;

    public static ObjectTemplate<InputController> Template() => ObjectTemplate.Of("Easel", self =>
    {
        var brush = self.Add(new BrushController
        {
            brushTexture = Art.Sprite("colouring/nib").Sized(NibSize),
            patternTexture = Art.Sprite("fx/star").Sized(NibSize),
            brushScale = 1,
            patternScale = 2.5f,
            lineCount = 6,
            lineColors = [.. Palette.Bright],
        });
        // It must not be the main camera, since the steps and the coach steer and measure by
        // Camera.Main.
        self.Add(new Camera { IsMain = false, Depth = -1, Size = RenderSize, CullingMask = LayerMask.None, Background = null });
        var input = self.Add(new InputController
        {
            BrushController = brush,
            isEnabled = true,
            isContinuous = true,
            steps = 14,
            layer = Layer.Default,
            m_MixedColorChangeTime = 0.45f,
            m_MixedColor = [.. Palette.Bright],
            m_BlueGradientColors = [Palette.Blue, Color.Hex("#8FE6FF"), Color.Hex("#5B7CF5"), Palette.Purple],
            m_RedGradientColors = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Pink],
            m_GreenGradientColors = [Palette.Green, Color.Hex("#D4F060"), Color.Hex("#35CDBF"), Color.Hex("#2FA85A")],
        });
        self.Add(new RenderingController { inputController = input, brushController = brush });
        return input;
    });
}
