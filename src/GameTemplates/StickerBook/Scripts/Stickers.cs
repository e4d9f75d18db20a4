namespace QuorvinBase.GameTemplates.DragAndDropStickersGame.Scripts;

/// <summary>A kind of sticker: what its button in the strip shows, and what that button makes.</summary>
public sealed record Stickers(Sprite stickerIcon, ObjectTemplate stickerPrefab);
