namespace SketchQuest.SceneKit;

/// <summary>A mesh with a colour and a place, ready to be merged with others. Steps apply in the order given.</summary>
public readonly record struct ToyPart(Mesh Mesh, Color Color, Matrix4x4 Place)
{
    public ToyPart At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public ToyPart At(Vector3 offset) => Then(Matrix4x4.CreateTranslation(offset));

    public ToyPart Turned(float x, float y, float z) => Then(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public ToyPart Scaled(float scale) => Scaled(scale, scale, scale);

    public ToyPart Scaled(float x, float y, float z) => Then(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This part and its mirror image, left and right: ears, wheels, handles.</summary>
    public ToyPart[] Paired() => [this, Scaled(-1, 1, 1)];

    /// <summary>Copies of this part spaced evenly around the y axis: petals, legs, candles.</summary>
    public IEnumerable<ToyPart> Around(int count)
    {
        for (var i = 0; i < count; i++) yield return Turned(0, 360f * i / count, 0);
    }

    private ToyPart Then(Matrix4x4 step) => this with { Place = Place * step };
}
