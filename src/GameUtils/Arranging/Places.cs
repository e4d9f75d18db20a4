namespace SketchQuest.GameUtils;

internal static class Places
{
    /// <summary>Deals the world positions of some objects out among them again. One may get its own back.</summary>
    public static void Shuffle(IReadOnlyList<Transform> transforms)
    {
        var places = transforms.Select(transform => transform.Position).ToList();
        CollectionsExtension.Shuffle(places);
        for (var i = 0; i < places.Count; i++) transforms[i].Position = places[i];
    }
}
