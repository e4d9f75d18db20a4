/*
 * Builds a template of four rows around a field centred on its origin. Around places and turns one
 * row per edge, and AddRow fills it along the row's own x axis, with z pointing out of the field.
 */
namespace SketchQuest.Games;

/// <summary>The border of a field that the child roams: bushes and flowers, with trees behind all but the near side.</summary>
internal static class Hedge
{
    private const float Spacing = 3;

    public static ObjectTemplate Around(Vector2 field, float treesBehind = Spacing) => new("Hedge", self =>
    {
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            AddRow(self.AddChild("Side").At(side * field.X, 0).Turned(0, side * 180, 0), field.Y, treesBehind);
            // The yaw is 180 at the near end and 0 at the far one, which keeps the row's z
            // outward.
            var end = self.AddChild("End").At(0, 0, side * field.Y).Turned(0, 90 - side * 180, 0);
            AddRow(end, field.X, side > 0 ? treesBehind : null);
        }
    });

    private static void AddRow(SceneObject row, float length, float? treesBehind)
    {
        // A length of 12 puts bushes at -6, -3, 0 and 3, and trees at -6 and 0.
        for (var i = 0; i * Spacing < length; i++)
        {
            var x = i * Spacing - length / 2;
            Plant(ToyNature.Bush).At(x, 0, 0.6f);
            Plant(ToyNature.Flower(Palette.Bright[i % Palette.Bright.Count])).At(x + Spacing / 2, 0).FacingCamera();
            if (treesBehind is { } z && i % 2 == 0) Plant(ToyNature.Pine).At(x, 0, z);
        }

        SceneObject Plant(Mesh plant) => row.AddToy("Plant", plant, material: ToyMaterials.Matte);
    }
}
