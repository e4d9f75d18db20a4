namespace SketchQuest.Utils;

/// <summary>Gives its object a soft shadow that disappears while the object is held down.</summary>
public sealed class UIShadowEffect : Component
{
    private const float SHADOW_SIZE = 10;
    private const float SHADOW_DISTANCE = 5;

    protected override void OnCreate()
    {
        var raised = (SHADOW_SIZE, SHADOW_DISTANCE);
        Object.Add(new Shadow { Size = SHADOW_SIZE, Distance = SHADOW_DISTANCE });
        Object.Add(new InteractiveShadow { Selected = raised, Hovered = raised, Pressed = (0, 0) });
    }
}
