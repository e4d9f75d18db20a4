namespace SketchQuest.Games;

/// <summary>The border of a field that the child roams: bushes and flowers, with trees behind all but the near side.</summary>
internal static class Hedge
{
    private const float Spacing = 3;

    public static ObjectTemplate Around(Vector2 field) => new("Hedge", self =>
    {
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            AddRow(self.AddChild("Side").At(side * field.X, 0).Turned(0, side * 180, 0), field.Y, hasTrees: true);
            AddRow(self.AddChild("End").At(0, 0, side * field.Y).Turned(0, 90 - side * 180, 0), field.X, hasTrees: side > 0);
        }
    });

    private static void AddRow(SceneObject row, float length, bool hasTrees)
    {
        for (var i = 0; i * Spacing < length; i++)
        {
            var x = i * Spacing - length / 2;
            Plant(ToyNature.Bush).At(x, 0, 0.6f);
            Plant(ToyNature.Flower(Palette.Bright[i % Palette.Bright.Count])).At(x + Spacing / 2, 0).FacingCamera();
            if (hasTrees && i % 2 == 0) Plant(ToyNature.Pine).At(x, 0, Spacing);
        }

        SceneObject Plant(Mesh plant) => row.AddToy("Plant", plant, material: ToyMaterials.Matte);
    }
}
