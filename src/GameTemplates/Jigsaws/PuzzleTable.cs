namespace SketchQuest.Games;

/// <summary>What the picture puzzles share: a wooden frame for the picture, a tray for the pieces, and how a piece handles.</summary>
internal static class PuzzleTable
{
    /// <summary>The side of a jigsaw's picture.</summary>
    public const float PictureSide = 7.2f;

    /// <summary>The order of what lies in the frame under the pieces.</summary>
    public const int UnderPieces = -5;

    private const int FurnitureOrder = -10;
    private const float FurnitureCorner = 90;
    private const float FrameWidth = 0.5f;
    private const int TrayColumns = 2;
    private const float TrayRim = 0.3f;
    private const float CellFill = 0.9f;
    private const float SnapSeconds = 0.2f;
    private const float ShowSeconds = 0.5f;

    public static Vector2 PictureCenter => new(-1.7f, -0.4f);

    private static Rect Tray => Rect.Around(new(5.05f, PictureCenter.Y), new(4.9f, PictureSide + 2 * FrameWidth));

    /// <summary>The frame around a picture of a size, centred on its parent.</summary>
    public static ObjectTemplate Frame(Vector2 picture) => Furniture("Frame", "Jigsaws/frame", picture + new Vector2(2 * FrameWidth));

    /// <summary>Lays a jigsaw's table: a backdrop, the frame, and the tray, which is cleared away at the end.</summary>
    public static void Lay(MiniGame game, ObjectTemplate<Backdrop> backdrop)
    {
        var root = game.Object;
        root.Add(backdrop);
        root.Add(Frame(new(PictureSide))).At(PictureCenter);
        var tray = root.Add(Furniture("Tray", "Jigsaws/tray", Tray.Size)).At(Tray.Center);
        game.onGameComplete += () => tray.Transform.TweenScale(Vector3.Zero, ShowSeconds).Eased(Ease.InBack);
        ShowOffAtEnd(game, PictureCenter);
    }

    /// <summary>Has the view bring the finished picture to the middle; the ending's card then makes room for it.</summary>
    public static void ShowOffAtEnd(MiniGame game, Vector2 picture) => game.onGameComplete += () =>
    {
        var view = Camera.Main.Transform;
        view.TweenPosition(picture.WithZ(view.Position.Z), ShowSeconds).Eased(Ease.InOutSine);
    };

    /// <summary>A place on the tray for each of some sizes, by chance, with the scale at which it fits there.</summary>
    public static (Vector2 Place, float Scale)[] Scatter(IReadOnlyList<Vector2> sizes)
    {
        var area = Tray.Grow(-TrayRim);
        var cell = area.Size / new Vector2(TrayColumns, MathF.Ceiling((float)sizes.Count / TrayColumns));
        int[] cells = [.. Enumerable.Range(0, sizes.Count)];
        cells.Shuffle();
        return [.. cells.Zip(sizes, (i, size) => (
            area.Min + cell * new Vector2(i % TrayColumns + 0.5f, i / TrayColumns + 0.5f),
            Math.Min(1, CellFill * Math.Min(cell.X / size.X, cell.Y / size.Y))))];
    }

    /// <summary>A piece that grows to its true size in the hand and goes back when it is dropped astray.</summary>
    public static Draggable Piece(string tag = "")
    {
        var piece = new Draggable { tagToCompare = tag, dragDelay = 0.15f, resetDuration = 0.3f, playIncorrectFeedbackSound = true };
        (piece.shouldScale, piece.scalingDuration) = (true, SnapSeconds);
        piece.onPointerDownEvent += () => Sounds.ItemPick.Play();
        return piece;
    }

    /// <summary>Makes an object the slot into which the piece of a tag snaps, there to stay.</summary>
    public static Container AddSlot(SceneObject place, string tag = "")
    {
        place.Add(new BoxCollider2D());
        var slot = place.Add(new Container { tagToCompare = tag, animDuration = SnapSeconds, scalingDuration = SnapSeconds });
        slot.SnapToMiddle();
        slot.onHandleTweenCompletion += () =>
        {
            Sounds.Snap.Play();
            Effects.Sparkle(place.Transform.Position);
        };
        return slot;
    }

    /// <summary>The hand, carrying a piece that is still loose to its slot.</summary>
    public static ObjectTemplate<Hint> Hint(SceneObject root) => Hand.Shows(() =>
    {
        var loose = root.FindAllBelow<Draggable>().Find(piece => piece.isDraggable && piece.Transform.LocalScale.X > 0);
        if (loose is null) return null;
        var home = root.FindAllBelow<Container>().First(slot => slot.tagToCompare == loose.tagToCompare);
        return HandAnimation.Drag(loose.Transform, home.Transform);
    });

    private static ObjectTemplate Furniture(string name, string art, Vector2 size) => new(name, self =>
        self.Add(new SpriteRenderer(Art.Sprite(art) with { Border = FurnitureCorner }) { Size = size, Order = FurnitureOrder }));
}
