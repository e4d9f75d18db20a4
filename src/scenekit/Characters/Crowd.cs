namespace SketchQuest.SceneKit;

/// <summary>Friends who stand on the ground and watch a game, each turned towards the middle, and cheer or wobble together.</summary>
public sealed class Crowd
{
    private const float SideMargin = 0.2f;

    private readonly Character[] friends;

    private Crowd(Character[] friends) => this.friends = friends;

    /// <summary>
    /// One standing friend for each id, taken in order, at each place whose friend fits inside the view; extra ids are left out.
    /// A place is the middle of a friend's picture.
    /// </summary>
    public static Crowd Of(SceneObject root, IEnumerable<string> ids, IEnumerable<Vector2> places, float size, int order = 0)
    {
        var reach = Camera.Main.View.Right - Camera.Main.View.Center.X - size / 2 - SideMargin;
        var fitting = places.Where(place => Math.Abs(place.X - Camera.Main.View.Center.X) <= reach);
        return new([.. ids.Zip(fitting, (id, place) =>
        {
            var friend = root.Add(Cast.Standing(id, size, order));
            friend.Object.At(place);
            friend.LookTowards(Camera.Main.View.Center.X);
            return friend;
        })]);
    }

    /// <summary>Places along one line, mirrored about the middle of the view: two for each distance.</summary>
    public static IEnumerable<Vector2> BothSides(float y, params float[] distances) =>
        distances.SelectMany(distance => (Vector2[])[new(-distance, y), new(distance, y)]);

    /// <summary>Everyone hops for joy.</summary>
    public void Cheer() => Array.ForEach(friends, friend => friend.Cheer());

    /// <summary>Everyone rocks from side to side.</summary>
    public void Wobble() => Array.ForEach(friends, friend => friend.Wobble());
}
