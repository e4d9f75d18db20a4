using QuorvinBase.Core.GameTemplates.Tracing;

namespace SketchQuest.Games;

/// <summary>Tells the game when the brush is taken hold of and let go.</summary>
public sealed class BrushGrip(TracingGameManager manager) : Component, IPressHandler
{
    void IPressHandler.OnPointerDown(PointerEvent pointer) => manager.BrushObject_OnPointerDown();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => manager.BrushObject_OnPointerUp();
}
