namespace SpriteColoring;

// The walk of the brush's colour along a gradient. It flows only while the pointer is away from where the last step began.
public sealed partial class InputController
{
    private const float RestingPixels = 50;

    /// <summary>The seconds from one colour of a gradient to the next.</summary>
    public float m_MixedColorChangeTime;

    public Color[] m_MixedColor = [];
    public Color[] m_RedGradientColors = [];
    public Color[] m_GreenGradientColors = [];
    public Color[] m_BlueGradientColors = [];

    private Color m_PrevBrushColor;
    private Color m_NextBrushColor;
    private int m_CurrentMixedColorIndex;
    private float m_ColorLerpDelta;
    private Vector2 m_InitialMousePosition;

    public Color[] ColorsOf(GradientType type) => type switch
    {
        GradientType.RainbowGradient => m_MixedColor,
        GradientType.BlueGradient => m_BlueGradientColors,
        GradientType.RedGradient => m_RedGradientColors,
        GradientType.GreenGradient => m_GreenGradientColors,
        _ => [],
    };

    /// <summary>Begins a step: from the brush's colour if the gradient has it, else from the gradient's first.</summary>
    public void ChangeMixedColor()
    {
        (m_ColorLerpDelta, m_InitialMousePosition) = (0, Pointer.Position);
        if (ColorsOf(BrushController.GradientType) is [var first, ..] colors)
        {
            m_PrevBrushColor = colors.Contains(BrushController.BrushColor) ? BrushController.BrushColor : first;
        }

        BrushController.SetBrushColor(m_PrevBrushColor);
        m_NextBrushColor = GetMixedColor();
    }

    /// <summary>The next colour. All gradients share one place in their lists.</summary>
    public Color GetMixedColor()
    {
        m_CurrentMixedColorIndex++;
        if (ColorsOf(BrushController.GradientType) is not [_, ..] colors) return Color.Clear;
        if (m_CurrentMixedColorIndex >= colors.Length) m_CurrentMixedColorIndex = 0;
        return colors[m_CurrentMixedColorIndex];
    }

    /// <summary>Whether the pointer has gone far enough from where the step began for the colour to flow.</summary>
    public bool MouseDragComplete() => Vector2.Distance(Pointer.Position, m_InitialMousePosition) > RestingPixels;

    /// <summary>Lets the colour flow for one frame. True when the step has reached its colour.</summary>
    public bool ColorLerpComplete()
    {
        m_ColorLerpDelta += Time.Delta / m_MixedColorChangeTime;
        var isComplete = m_ColorLerpDelta >= 1;

        // The end of a step must be exactly a colour of the list, or the next step would not recognise it.
        BrushController.SetBrushColor(isComplete ? m_NextBrushColor : Color.Lerp(m_PrevBrushColor, m_NextBrushColor, m_ColorLerpDelta));
        return isComplete;
    }
}
