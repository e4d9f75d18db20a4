namespace SketchQuest.Games;

/// <summary>The pictures that the puzzles are cut from: characters at home, so large that every piece shows some of them.</summary>
internal static class PuzzlePictures
{
    private static readonly Category[] homes =
        [Category.Dino, Category.Underwater, Category.Animal, Category.Insects, Category.Birds, Category.Vehicles];

    /// <summary>One character on a square picture.</summary>
    public static Sprite Portrait(float side)
    {
        var home = Rng.Pick(homes);
        return Collage.On(Backdrops.ArtOf(home)).With(Cast.Pick(1, home)[0], 0, -0.02f, size: 0.96f).ToSprite(new(side));
    }

    /// <summary>Two friends facing each other, each across a third of a picture that is half as wide again as it is high.</summary>
    public static Sprite Friends(float width)
    {
        var home = Rng.Pick(homes);
        var friends = Cast.Pick(2, home);
        var scene = Collage.On(Backdrops.ArtOf(home))
            .With(friends[0], -0.35f, -0.06f, size: 0.76f, mirrored: true)
            .With(friends[1], 0.35f, -0.06f, size: 0.76f);
        return scene.ToSprite(new(width, width / 1.5f));
    }
}
