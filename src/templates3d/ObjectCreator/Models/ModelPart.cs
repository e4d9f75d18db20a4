namespace SketchQuest.Games;

/// <summary>One part of a toy to build: where it goes, and how it is made about that place in each style.</summary>
internal sealed record ModelPart(string Name, Vector3 Place, Func<int, Color, ToyPart[]> Recipe)
{
    public const int Styles = 3;

    /// <summary>How far in front of its middle the part has a face, if it has one.</summary>
    public float? FaceDepth { get; init; }

    public float FaceWidth { get; init; } = 1;

    public Mesh MeshOf(int style, Color color) => ToyMesh.Shared(() => Recipe(style, color), (Recipe.Method, style, color));

    /// <summary>Adds the part as it looks when it is finished.</summary>
    public SceneObject AddTo(SceneObject parent, int style, Color color)
    {
        var look = parent.AddToy(Name, MeshOf(style, color));
        if (FaceDepth is { } depth) look.Add(ToyFace.OnFlat(FaceWidth)).Object.At(0, 0.08f, depth);
        return look;
    }
}
