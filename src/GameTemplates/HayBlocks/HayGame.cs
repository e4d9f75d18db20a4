using _HayBlocksGame.Scripts;

namespace SketchQuest.Games;

/// <summary>Drag bales from the rack and stack them on the wagon, in any way at all.</summary>
public abstract class HayGame : GameScene
{
    // Closer than usual, so that a single cell is large enough for a small hand.
    private const float CameraSize = 4.4f;
    private const float RackRoom = 2.75f;
    private const float WagonY = -3.75f;
    private const float WagonHeight = 0.56f;
    private const float WagonCorner = 26;
    private const float WheelInset = 1.3f;
    private const float FriendSize = 2.7f;
    private const int RackShapes = 5;
    private const float RackX = -125;
    private const float RackY = -107;

    // Small enough to leave the corner above it to the dustbin.
    private const float RackScale = 0.94f;

    // How much taller than the tallest stack so far a stack must grow for its top to sparkle.
    private const float NewHeight = 0.5f;

    private static readonly string[] farmAnimals = ["animal_cow", "animal_pig", "animal_rabbit", "birds_rooster", "birds_duck"];

    protected abstract string Scenery { get; }

    protected sealed override void Compose(SceneObject root, MiniGame game)
    {
        Camera.Main.Size = CameraSize;

        // The wagon and the rack keep to the middle that every shape of screen shows, and the stacks below the banner.
        var view = Camera.Main.View;
        var edge = Playfield.Middle.Right;
        var (left, right) = (1 - (int)edge, (int)(edge - RackRoom));
        var top = (int)MathF.Floor(Playfield.Reach.Top - 0.5f);

        root.Add(Backdrops.Of(Scenery));
        root.Add(Wagon(width: right - left + 1)).At((left + right) / 2f, WagonY);
        var friend = root.Add(Cast.Standing(Rng.Pick(farmAnimals), FriendSize, order: -8));
        friend.Object.At(left + 2, -1.1f);
        friend.LookTowards((left + right) / 2f);

        // Above the rack, across the screen from the back button.
        var corner = new Vector2(-Buttons.CornerInset - Playfield.MiddleInset, -Buttons.CornerInset);
        var dustbin = root.Add(Hud.Canvas()).Add(Buttons.Round("dustbin", Anchor.TopRight, corner));
        var palette = root.Add(Hud.Canvas("Palette", order: -2));
        var rack = palette.Add(Rack());

        // Among the sprites, so that a new bale appears in front of the rack.
        palette.Get<Canvas>().SortingLayer = SortingLayer.Default;

        var bales = root.AddChild("Bales").Transform;
        var shapes = Bale.Shapes.OrderBy(_ => Rng.Value).Take(RackShapes);
        var field = root.Add(new HayStackGridHandler
        {
            leftOffset = (int)view.X - left,
            rightOffset = (int)view.Right - HayStackGridHandler.PaletteColumns - right,
            topOffset = top - (int)view.Top,
            bottomOffset = -1,
            deleteButton = dustbin,
            blocksGroup = bales,
            itemsPanel = rack,
            itemTemplate = RackItem(),
            blocksData = [.. shapes.Select(shape => new BlockData(shape.Sprite, shape.Piece(AddControls)))],
        });
        field.InitializeTheUI();

        var middle = root.AddChild("Middle").At(0, -0.5f).Transform;
        var source = root.AddChild("Source").At(edge - 1, -0.7f).Transform;
        root.Add(Hand.Drags(() => bales.Children.Any(bale => bale.Object.IsActive) ? null : source, () => middle));

        field.onPointerDownEvent += () => Sounds.ItemPick.PlayVaried();
        field.onDropEvent += friend.Cheer;
        field.onInCorrectPlacementEvent += friend.Wobble;
        field.onInCorrectPlacementEvent += () => Sounds.Wrong.Play();

        // A toy has no end, so a stack that grows taller than any before is its moment: its top sparkles.
        var tallest = WagonY;
        field.onDropEvent += CheerANewHeight;
        field.onClearedEvent += () => tallest = WagonY;

        void CheerANewHeight()
        {
            var tops = bales.Object.FindAllBelow<BlockMovementController>().Where(bale => bale.Object.IsActive && !bale.IsMovable)
                .SelectMany(bale => bale.boxes).Select(box => box.Transform.Position2D).ToList();
            if (tops.Count == 0) return;
            var highest = tops.MaxBy(place => place.Y);
            if (highest.Y < tallest + NewHeight) return;
            tallest = highest.Y;
            Effects.Sparkle(highest + new Vector2(0, 0.5f));
            Sounds.Sparkle.PlayVaried();
        }
    }

    /// <summary>Gives a piece its controller and its input handler.</summary>
    protected abstract BlockMovementController AddControls(SceneObject piece);

    protected abstract CreateDraggable NewMaker();

    private static ObjectTemplate Wagon(float width) => new("Wagon", self =>
    {
        var bed = Art.Sprite("HayBlocks/wagon") with { Border = WagonCorner };
        self.Add(new SpriteRenderer(bed) { Size = new(width + 0.1f, WagonHeight), Order = -5 });
        foreach (var x in (float[])[WheelInset - width / 2, width / 2 - WheelInset])
        {
            self.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(2), order: -6).At(x, -0.58f);
            self.AddSprite("Wheel", Art.Sprite("HayBlocks/wheel", size: 0.95f), order: -4).At(x, -0.18f);
        }
    });

    private static ObjectTemplate Rack() => new("Rack", self =>
    {
        // In its place and full as the curtain opens.
        self.AsUI(Anchor.Right, new(RackX - Playfield.MiddleInset, RackY), new(230, 880)).Scaled(RackScale);
        self.Add(new Image(Art.Sprite("HayBlocks/rack")));
        self.Add(new ColumnLayout { Spacing = 26 });
    });

    private ObjectTemplate RackItem() => new("Rack item", self =>
    {
        self.AsUI(Anchor.Center, size: new(170, 140));
        self.Add(NewMaker()).imageComponent = self.Add(new Image { KeepsAspect = true });
    });
}
