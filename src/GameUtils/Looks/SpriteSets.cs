namespace SketchQuest.GameUtils;

/// <summary>Changes the look of something that is drawn by several renderers.</summary>
public static class SpriteSets
{
    /// <summary>Gives each renderer the sprite at its own index.</summary>
    public static void Show(this SpriteRenderer[] renderers, Sprite[] sprites)
    {
        for (var i = 0; i < renderers.Length; i++) renderers[i].Sprite = sprites[i];
    }
}
