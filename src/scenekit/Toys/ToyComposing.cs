namespace SketchQuest.SceneKit;

/// <summary>Shorthands for putting toys into a scene.</summary>
public static class ToyComposing
{
    extension(SceneObject parent)
    {
        /// <summary>Adds a child that shows a mesh, glossy unless another material is given, and returns the child.</summary>
        public SceneObject AddToy(string name, Mesh mesh, Color? color = null, Material? material = null) =>
            parent.AddChild(name)
                .Add(new MeshRenderer(mesh, material ?? ToyMaterials.Glossy) { Color = color ?? Color.White }).Object;

        /// <summary>As <see cref="AddToy"/>, for what casts no shadow and is matte: grounds, walls and far scenery.</summary>
        public SceneObject AddScenery(string name, Mesh mesh, Color? color = null, Material? material = null)
        {
            var scenery = parent.AddToy(name, mesh, color, material ?? ToyMaterials.Matte);
            scenery.Get<MeshRenderer>().CastsShadow = false;
            return scenery;
        }

        /// <summary>Turns a toy, whose front is its z axis, towards a stage's camera, or some degrees left of it.</summary>
        public SceneObject FacingCamera(float degreesAside = 0) => parent.Turned(0, 180 + degreesAside, 0);
    }
}
