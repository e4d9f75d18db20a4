namespace SketchQuest.Engine;

/// <summary>Shorthands for the two things that every scene is made of.</summary>
public static class Composing
{
    private const float CameraDistance = 10;

    extension(SceneObject parent)
    {
        /// <summary>Adds the main camera of a 2D scene.</summary>
        public Camera AddCamera(Color? background = null) =>
            parent.AddChild("Main Camera").At(0, 0, -CameraDistance).Add(new Camera { Background = background ?? Color.White });

        /// <summary>Adds a child that shows a sprite, and returns the child.</summary>
        public SceneObject AddSprite(string name, Sprite? sprite, int order = 0, SortingLayer layer = default, Color? color = null) =>
            parent.AddChild(name).Add(new SpriteRenderer(sprite) { Order = order, SortingLayer = layer, Color = color ?? Color.White }).Object;
    }
}
