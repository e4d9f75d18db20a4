namespace SketchQuest.SceneKit;

/// <summary>The parts of a 2D game's view where things may be put.</summary>
public static class Playfield
{
    private const float LeftMargin = 2.1f;
    private const float TopMargin = 1.7f;
    private const float WallThickness = 10;

    /// <summary>The middle of the view, as wide as the narrowest screen: what is put there is in reach on every shape.</summary>
    public static Rect Middle => Rect.Around(
        Camera.Main.View.Center, Camera.Main.View.Size * new Vector2((float)Screen.NarrowestWidth / Screen.Width, 1));

    /// <summary>The middle of the screen, as wide as the narrowest screen, in screen units.</summary>
    public static Rect MiddleOnScreen => Rect.Around(Screen.Size / 2, new(Screen.NarrowestWidth, Screen.Height));

    /// <summary>How far in from each side of a canvas the sides of <see cref="Middle"/> lie, in canvas units.</summary>
    public static float MiddleInset => (Screen.Width - Screen.NarrowestWidth) / 2f;

    /// <summary>The part of the view that is clear of the back button, the stars and a banner.</summary>
    public static Rect Area => Rect.FromCorners(
        Camera.Main.View.Min + new Vector2(LeftMargin, 0), Camera.Main.View.Max - new Vector2(0, TopMargin));

    /// <summary>The part of <see cref="Area"/> inside <see cref="Middle"/>: where what is to be touched may go on every shape.</summary>
    public static Rect Reach => Area.Intersect(Middle);

    /// <summary>Of the things of a kind that are on the field, the one nearest to the middle.</summary>
    public static Transform? Middlemost<T>(Func<T, bool>? where = null) where T : Component => Stage.FindAll<T>()
        .Where(thing => Area.Contains(thing.Transform.Position2D) && (where is null || where(thing)))
        .MinBy(thing => thing.Transform.Position2D.Length())?.Transform;

    /// <summary>Unseen walls round an area, too thick for any body to be pushed through.</summary>
    public static ObjectTemplate Walls(Rect inside) => new("Walls", self =>
    {
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            var size = inside.Size + new Vector2(WallThickness);
            self.AddChild("Wall").At(inside.Center + side * (inside.Size + size) / 2).Add(new BoxCollider2D { Size = size });
        }
    });
}
