namespace SketchQuest.SceneKit;

/// <summary>What a tile opens.</summary>
public enum GameKind { Game, Sequence, Game3D }
