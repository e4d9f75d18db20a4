namespace SketchQuest.SceneKit;

/// <summary>A toy of a setting, at a place in the set's units from where its piece puts things, turned from the camera's way.</summary>
public readonly record struct SetProp(string Name, Mesh Mesh, Vector3 Place, float Turn = 0, float Size = 1, bool IsShiny = false)
{
    /// <summary>A prop on its own place: matte, since wood, felt and leaves make up most of a room.</summary>
    public static SetProp Of(string name, Mesh mesh, float x, float y, float z = 0, float turn = 0, float size = 1) =>
        new(name, mesh, new(x, y, z), turn, size);

    /// <summary>The same prop in polished plastic.</summary>
    public SetProp Shiny => this with { IsShiny = true };

    internal void AddTo(SceneObject set, Vector3 from) =>
        set.AddToy(Name, Mesh, material: IsShiny ? ToyMaterials.Glossy : ToyMaterials.Matte)
            .At(from + Place).FacingCamera(Turn).Scaled(Size);
}
