namespace SketchQuest.SceneKit;

/// <summary>Lays one part of a setting, a ground, a wall or a row of props, into a stage's set.</summary>
public delegate void SetPiece(ToyStage stage);

/// <summary>
/// Where a toy game is played, made of set pieces laid in order: <c>ToySetting.Of("Kitchen", SetPieces.Wall(tiles), …)</c>.
/// Grounds and walls go first, since later pieces may stand on them.
/// </summary>
public sealed record ToySetting(string Name, IReadOnlyList<SetPiece> Pieces)
{
    public static ToySetting Of(string name, params SetPiece[] pieces) => new(name, pieces);
}
