namespace SketchQuest.Engine;

/// <summary>Chainable ways to place an object while a scene is composed. All values are relative to the parent.</summary>
public static class Placing
{
    extension(SceneObject target)
    {
        public SceneObject At(float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector2 position) => target.At(position.WithZ(0));

        public SceneObject At(Vector3 position)
        {
            target.Transform.LocalPosition = position;
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z = 1)
        {
            target.Transform.LocalScale = new Vector3(x, y, z);
            return target;
        }

        /// <summary>Turns the object counter-clockwise in the plane of the screen.</summary>
        public SceneObject Turned(float degrees) => target.Turned(0, 0, degrees);

        public SceneObject Turned(float x, float y, float z)
        {
            target.Transform.LocalEuler = new Vector3(x, y, z);
            return target;
        }

        /// <summary>Puts the object and all its descendants on a layer.</summary>
        public SceneObject OnLayer(Layer layer)
        {
            foreach (var member in target.SelfAndDescendants()) member.Layer = layer;
            return target;
        }

        /// <summary>Switches the object off until something activates it.</summary>
        public SceneObject Hidden()
        {
            target.SetActive(false);
            return target;
        }
    }
}
