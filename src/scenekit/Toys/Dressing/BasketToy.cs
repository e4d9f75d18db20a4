namespace SketchQuest.SceneKit;

/// <summary>A plain shape in a colour of its own, and how far in front of its middle a face sits.</summary>
public sealed record BasketToy(string Name, Mesh Mesh, Color Color, float FaceDepth)
{
    /// <summary>Adds the toy, smiling at the camera.</summary>
    public SceneObject AddTo(SceneObject parent)
    {
        var toy = parent.AddToy(Name, Mesh, Color).FacingCamera();
        toy.Add(ToyFace.OnFlat(0.7f)).Object.At(0, 0, FaceDepth);
        return toy;
    }
}
