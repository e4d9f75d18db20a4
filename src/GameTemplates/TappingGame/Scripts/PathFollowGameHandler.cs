using SketchQuest.Utils;

namespace QuorvinBase.GameTemplates.TappingGame.Scripts;

/// <summary>Holds the paths and the pictures of a game of things that travel and are tapped.</summary>
public class PathFollowGameHandler : SingletonComponent<PathFollowGameHandler>
{
    public required ObjectTemplate spawnableObject;
    public Spline[] curves = [];
    public SpriteSet[] spriteSets = [];
    public Action? onTapOnTheFollower;

    public static void Tap() => AppLog.Info("Tapped");

    /// <summary>Gives the renderer a sprite of the set after that of its present one, or of the first if it is in none.</summary>
    public void ChangeTheSprite(SpriteRenderer currentSpriteRenderer)
    {
        var present = Array.FindIndex(spriteSets, set => set.sprites.Contains(currentSpriteRenderer.Sprite));
        currentSpriteRenderer.Sprite = Rng.Pick(spriteSets[(present + 1) % spriteSets.Length].sprites);
    }

    public Sprite AssignRandomSprite() => Rng.Pick(Rng.Pick(spriteSets).sprites);

    protected SceneObject SpawningLogicAtRandomEdge()
    {
        Vector2 share = Rng.Range(0, 4) switch
        {
            0 => new(Rng.Value, 1),
            1 => new(Rng.Value, 0),
            2 => new(0, Rng.Value),
            _ => new(1, Rng.Value),
        };
        return spawnableObject.Instantiate(Object, Camera.Main.ScreenToWorld(share * Screen.Size).WithZ(0));
    }

    public sealed record SpriteSet(params Sprite[] sprites);
}
