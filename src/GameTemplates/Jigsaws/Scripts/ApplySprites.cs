namespace QuorvinBase.JigsawPuzzleSimple.Scripts;

/// <summary>Puts one picture on all the pieces of a jigsaw.</summary>
public sealed class ApplySprites : Component
{
    public required Sprite puzzleSprite;
    public SpriteRenderer[] puzzlePieces = [];

    public void AddSpritesOnObjects()
    {
        foreach (var piece in puzzlePieces) piece.Sprite = puzzleSprite;
    }
}
