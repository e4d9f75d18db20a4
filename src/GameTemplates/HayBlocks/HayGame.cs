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
    private const float RackX = -130;
    private const float DustbinY = -310;

    private static readonly string[] farmAnimals = ["animal_cow", "animal_pig", "animal_rabbit", "birds_rooster", "birds_duck"];

    protected abstract string Scenery { get; }

    protected sealed override void Compose(SceneObject root, MiniGame game)
    {
        Camera.Main.Size = CameraSize;
        var edge = Camera.Main.View.Right;
        var (left, right) = (1 - (int)edge, (int)(edge - RackRoom));

        root.Add(Backdrops.Of(Scenery));
        root.Add(Wagon(width: right - left + 1)).At((left + right) / 2f, WagonY);
        var friend = root.Add(Cast.Standing(Rng.Pick(farmAnimals), FriendSize, order: -8));
        friend.Object.At(left + 2, -1.1f);
        friend.LookTowards((left + right) / 2f);

        var dustbin = root.Add(Hud.Canvas()).Add(Buttons.Round("dustbin", Anchor.TopLeft, new(Buttons.CornerInset, DustbinY)));
        var palette = root.Add(Hud.Canvas("Palette", order: -2));
        var rack = palette.Add(Rack());

        // Among the sprites, so that a new bale appears in front of the rack.
        palette.Get<Canvas>().SortingLayer = SortingLayer.Default;

        var bales = root.AddChild("Bales").Transform;
        var shapes = Bale.Shapes.OrderBy(_ => Rng.Value).Take(RackShapes);
        var field = root.Add(new HayStackGridHandler
        {
            leftOffset = -1,
            rightOffset = (int)edge - HayStackGridHandler.PaletteColumns - right,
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

        game.onGameInit += () => rack.Get<TweenSet>().Play();
        field.onPointerDownEvent += () => Sounds.ItemPick.PlayVaried();
        field.onDropEvent += friend.Cheer;
        field.onInCorrectPlacementEvent += friend.Wobble;
        field.onInCorrectPlacementEvent += () => Sounds.Wrong.Play();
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
        self.AsUI(Anchor.Right, new(-RackX, -85), new(230, 880));
        self.Add(new Image(Art.Sprite("HayBlocks/rack")));
        self.Add(new ColumnLayout { Spacing = 26 });
        self.Add<TweenSet>().With(_ => self.UIRect.TweenAnchoredX(RackX, 0.4f).Eased(Ease.OutBack));
    });

    private ObjectTemplate RackItem() => new("Rack item", self =>
    {
        self.AsUI(Anchor.Center, size: new(170, 140)).Scaled(0);
        self.Add(NewMaker()).imageComponent = self.Add(new Image { KeepsAspect = true });
        self.Add<TweenSet>().With(set => set.Transform.TweenScale(1, 0.3f).Eased(Ease.OutBack));
    });
}
