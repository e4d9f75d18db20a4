namespace SketchQuest.SceneKit;

/// <summary>The lists of 2D games that the shelf opens, in its order.</summary>
public enum GameList { Puzzles, PretendPlay, Colouring, Action, Wheels }
