namespace SketchQuest.GameUtils;

/// <summary>Stretches its object until a sprite exactly fills the view.</summary>
public sealed class ScaleSpriteToScreen : Component
{
    public SpriteRenderer? spriteRenderer;

    protected override void OnFirstFrame()
    {
        if (spriteRenderer?.Sprite is { } sprite) Transform.LocalScale = (Camera.Main.View.Size / sprite.Size).WithZ(1);
        else AppLog.Error($"The sprite renderer of {Object} is not assigned.");
    }
}
