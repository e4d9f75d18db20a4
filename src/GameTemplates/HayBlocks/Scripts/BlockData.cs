/// <summary>An entry of the hay palette: the picture that it shows and the piece that it makes.</summary>
public sealed record BlockData(Sprite blockSprite, ObjectTemplate blockTemplate);
