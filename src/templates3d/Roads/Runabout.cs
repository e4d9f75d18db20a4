namespace SketchQuest.Games;

/// <summary>The little car of the road games, with the wheels on its object's origin.</summary>
internal static class Runabout
{
    public const string Tag = "Car";

    public static ObjectTemplate<MeshRenderer> Of(Color color, float scale) => ObjectTemplate.Of("Runabout", self =>
    {
        self.Scaled(scale);
        var parts = Car.Parts.Take(3).Select(part => part.AddTo(self, style: 0, color).At(part.Place)).ToList();
        return parts[0].Get<MeshRenderer>();
    });
}
