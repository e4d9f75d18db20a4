namespace SketchQuest.SceneKit;

/// <summary>What lies over a scene.</summary>
public static class Hud
{
    /// <summary>
    /// A canvas, 1080 units high, over the main camera's view. It lies above the scene's sprites and below effects.
    /// </summary>
    public static ObjectTemplate Canvas(string name = "Canvas", int order = 0) =>
        new(name, self => self.Add(new Canvas { Mode = CanvasMode.Camera, Order = order }));
}
