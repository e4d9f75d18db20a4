using SketchQuest.Core;

namespace SketchQuest.SceneKit;

/// <summary>A 2D game. Its stage has the camera and the back button, and its host the beginning and the ending.</summary>
public abstract class GameScene : GameScene<MiniGame>;
