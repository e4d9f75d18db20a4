using _HayBlocksGame.Scripts;

namespace SketchQuest.Games;

/// <summary>A shape of hay: its drawing, and its cells around the one by which it is held.</summary>
public sealed class Bale(string name, params Int2[] cells)
{
    // What a drawing has around its cells, on both sides together, to make room for its ink.
    private const float Margin = 0.2f;
    private const float FallSpeed = 5;

    public static IReadOnlyList<Bale> Shapes { get; } =
    [
        new("cube", new Int2(0, 0)),
        new("brick", new(0, 0), new(1, 0)),
        new("post", new(0, 0), new(0, 1)),
        new("beam", new(-1, 0), new(0, 0), new(1, 0)),
        new("corner", new(0, 0), new(0, 1), new(1, 0)),
        new("podium", new(-1, 0), new(0, 0), new(0, 1), new(1, 0)),
        new("stack", new(0, 0), new(0, 1), new(1, 0), new(1, 1)),
    ];

    /// <summary>Its picture for the palette.</summary>
    public Sprite Sprite => Cast.Sprite(Drawing, Side);

    private string Drawing => $"HayBlocks/{name}";

    private Rect Extent => cells.Select(cell => Rect.Around(cell.ToVector(), Vector2.One)).Aggregate((a, b) => a.Union(b));

    private float Side => Math.Max(Extent.Width, Extent.Height) + Margin;

    /// <summary>The piece, with the controller and the handler that a game adds to it.</summary>
    public ObjectTemplate Piece(Func<SceneObject, BlockMovementController> addControls) => new(name, self =>
    {
        var look = self.AddChild("Look").At(Extent.Center).Add(new Character(Drawing, Side) { Bobs = false });
        var boxes = self.AddChild("Boxes");
        var piece = addControls(self);
        piece.boxesParent = boxes.Transform;
        piece.boxes = [.. cells.Select(cell => AddBox(boxes, cell))];
        piece.mySprite = look;
        piece.fallSpeed = FallSpeed;
        piece.dustParticles = self.AddChild("Dust").At(Extent.Center.X, Extent.Y).Add(Dust());
        piece.onBlockPlaced += () => Sounds.Thud.PlayVaried();
    });

    private static Box AddBox(SceneObject boxes, Int2 cell)
    {
        var box = boxes.AddChild("Box").At(cell.ToVector());
        box.Add(new BoxCollider2D { Size = Vector2.One });
        return box.Add<Box>();
    }

    private static ParticleEmitter Dust() => new()
    {
        PlaysOnEnable = false,
        Sprites = [Art.Sprite("fx/puff")],
        Colors = [Palette.Cream, Color.White],
        Bursts = [new(9)],
        Shape = EmitterShape.Disc(radius: 0.4f),
        Speed = (1.5f, 3.5f),
        Drag = 4,
        Lifetime = (0.3f, 0.55f),
        Size = (0.3f, 0.55f),
        SizeOverLife = new((0, 0.5f), (0.3f, 1), (1, 0)),
        Order = 3,
    };
}
