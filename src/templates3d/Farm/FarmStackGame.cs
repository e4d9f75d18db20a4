/*
 * Sets up the harvest game on the shared farm: one bed, a drop zone and tractors with carts. The
 * start runs from onGameInit to the manager's StartGame, and from its OnGameStart to the field.
 * Stacks in the hands report back to the field through NewItemStack. Each full cart adds a star,
 * and the last star ends the game after a delay of 2.
 */
using StackingGame;

namespace SketchQuest.Games;

/// <summary>The farmer harvests three crops in turn, and each fills a tractor's cart.</summary>
public sealed class FarmStackGame : FarmScene
{
    private const int Loads = 3;
    private const int Columns = 6;
    /// <summary>
    /// The bed has 12 crops with a CollectionCount of 2, so this covers four whole harvests of 24.
    /// </summary>
    private const int MostItems = 96;
    private const float CartLength = 5.3f;

    public override Collage Tile =>
        Collage.On("backdrops/farm").With("vehicles_tractor", 0.08f, 0.02f, size: 0.72f)
            .With("nature_apple", -0.26f, -0.25f, size: 0.36f);

    protected override void ComposeFarm(SceneObject root, MiniGame game)
    {
        var stars = root.Add(Hud.StarRow(Loads));
        var manager = root.Add(new StackingGameManager
        {
            _CollectorSpwanLocation = AddRoadStart(root),
            _CollectorLoadPoint = AddLoadPoint(root),
        });
        // The stars must exist by now, as the cart's template keeps their IncreaseProgress to call
        // when a cart is full.
        AddSupplies(root, Cart(onFull: stars.IncreaseProgress), vehicles: 2, MostItems);

        // The copy into a new array lets the shuffle leave Produce.All in its order.
        Item[] crops = [.. Produce.All.Select(produce => produce.Crop)];
        crops.Shuffle();
        var field = AddBed(root, x: 0, Columns, () => new CollectableState())
            .Add(new ItemField { _itemData = new() { Items = crops } });

        var (zone, arrow) = AddDropZone(root, manager);
        var farmer = AddFarmer(root);
        manager._player = farmer;
        // The camera is made here, after the farmer it follows, and must be in _cam before Employ
        // reads it.
        var hands = new PlayerHands
        {
            _holdingLimit = HoldingLimit,
            _indicator = arrow,
            Hands = ToyOf(farmer).Hands.Transform,
            _leafes = farmer.Object.AddChild("Leaves").At(0, 1).Add(Specks("fx/drop", ToyColors.Leaf, speed: 4)),
            _dynamicCamera = true,
            _cam = AddCamera(root, farmer),
        };
        Employ(root, farmer, hands, zone, hands._cam);

        game.onGameInit += manager.StartGame;
        manager.OnGameStart += field.StartItemField;
        hands.NewItemStack += field.OnCropHarvest;
        stars.onTargetReached += () => game.EndGame(delay: 2);
    }

    /// <summary>
    /// The body runs for each cart that is built, so each picks its own colour. The engine stands
    /// at z 5.3 / 2 + 1.9 = 4.55, clear of the cart's front end at 2.65. The wagon gets one pile
    /// per column of the bed, and each pile becomes a section.
    /// </summary>
    private static ObjectTemplate Cart(Action onFull) => new("Cart", self =>
    {
        AddEngine(self, FarmToys.Tractor(Rng.Pick(Palette.Red, Palette.Green, Palette.Blue)), z: CartLength / 2 + 1.9f);
        var piles = AddPiles(self.AddToy("Wagon", FarmToys.Wagon(ToyColors.Brown, CartLength)), Columns);
        self.Add(new CollectorStateManager { _topSpeed = VehicleSpeed, LeaveState = Collector.Leaving });
        var cart = self.Add(new Collector { Sections = [.. piles.Children.Select(point => new Sections(point))] });
        cart.OnFull += onFull;
        cart.OnFull += () => Confetti.Burst(piles.Position);
    });
}
